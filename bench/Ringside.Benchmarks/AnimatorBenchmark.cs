using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ringside.Engine.Animation;
using Ringside.Engine.Core;

namespace Ringside.Benchmarks;

/// <summary>One frame of the fighter's animator: sampling one clip, and sampling two in the middle of a cross-fade.</summary>
[MemoryDiagnoser]
public class AnimatorBenchmark
{
    Animator _playing = null!, _fading = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        (_, _playing) = BenchFighter.Build(Vector3.Zero);
        _playing.Play("a");
        (_, _fading) = BenchFighter.Build(Vector3.One);
        _fading.Play("a");
        // A fade that never ends, so every call blends two sampled poses.
        _fading.CrossFade("b", float.MaxValue);
        _playing.Evaluate();
        _fading.Evaluate();
    }

    [Benchmark(Baseline = true)]
    public void Sample()
    {
        _playing.Advance(1f / 60f);
        _playing.Evaluate();
    }

    [Benchmark]
    public void SampleCrossFade()
    {
        _fading.Advance(1f / 60f);
        _fading.Evaluate();
    }

    [GlobalCleanup]
    public void Cleanup() => EngineRuntime.Reset();
}
