/*
 * Times a loop frame in which the only work set up is a fixed number of tweens. Setup starts them
 * and runs one frame, so that creating and first updating them is not timed.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Benchmarks;

/// <summary>One headless frame with 500 running tweens (half float values, half transform moves) in steady state.</summary>
[MemoryDiagnoser]
public class TweenFrameBenchmark
{
    const int TweenCount = 500;
    readonly float[] _values = new float[TweenCount];
    GameLoop _loop = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        _loop = new GameLoop(new HeadlessBackend());
        for (int i = 0; i < TweenCount; i++)
        {
            // Even indices make 250 float tweens, odd ones 250 moves. The huge duration of 1e6
            // keeps them all running throughout, so the load stays constant.
            if (i % 2 == 0)
            {
                // The lambdas need their own copy: a for loop has one shared variable, which would
                // be 500 by the time they run.
                int index = i;
                Tweens.To(() => _values[index], v => _values[index] = v, 1f, 1e6f).SetLoops(-1, LoopType.Yoyo);
            }
            else
            {
                new GameObject($"mover {i}").Transform.DOMove(new Vector3(i, 1f, 2f), 1e6f).SetEase(Ease.InOutCubic);
            }
        }
        _loop.RunFrame();
    }

    [Benchmark]
    public bool Frame() => _loop.RunFrame();

    [GlobalCleanup]
    public void Cleanup() => EngineRuntime.Reset();
}
