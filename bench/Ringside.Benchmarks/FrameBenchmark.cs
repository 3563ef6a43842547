/*
 * Times a game loop frame over a crowd of Drifter components. Setup registers a scene that fills
 * itself, loads it and runs ten frames, so loading and first updates stay out of the measurement.
 */
using BenchmarkDotNet.Attributes;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;

namespace Ringside.Benchmarks;

/// <summary>One headless frame of a scene with a thousand objects, each running a small component.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    const int ObjectCount = 1000;
    GameLoop _loop = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        SceneManager.Register("Crowd", _ =>
        {
            for (int i = 0; i < ObjectCount; i++) new GameObject($"Drifter {i}").AddComponent<Drifter>();
        });
        SceneManager.LoadSceneAsync("Crowd");
        _loop = new GameLoop(new HeadlessBackend());
        for (int i = 0; i < 10; i++) _loop.RunFrame();
        // Each object carries one Drifter, so a full load gives exactly 1000 components; anything
        // else stops the run instead of timing a wrong scene.
        if (EngineContext.Current.Components.Count != ObjectCount) throw new InvalidOperationException("The crowd scene did not load.");
    }

    [Benchmark]
    public bool Frame() => _loop.RunFrame();

    [GlobalCleanup]
    public void Cleanup() => EngineRuntime.Reset();
}
