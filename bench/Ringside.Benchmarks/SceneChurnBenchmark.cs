using BenchmarkDotNet.Attributes;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;

namespace Ringside.Benchmarks;

/// <summary>
/// One headless frame of three scenes side by side (a room, a gym and an overlay) with a thousand small components
/// in all, while one short-lived object is made and one destroyed every frame, as toasts and effects come and go.
/// </summary>
[MemoryDiagnoser]
public class SceneChurnBenchmark
{
    const int ObjectsPerScene = 333;
    GameLoop _loop = null!;

    sealed class Spawner : Component
    {
        readonly Queue<GameObject> _alive = new();

        protected internal override void Update()
        {
            var effect = new GameObject("Effect");
            effect.AddComponent<Drifter>();
            _alive.Enqueue(effect);
            if (_alive.Count > 8) GameObject.Destroy(_alive.Dequeue());
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        foreach (var name in new[] { "Room", "Gym", "Overlay" })
            SceneManager.Register(name, _ =>
            {
                for (int i = 0; i < ObjectsPerScene; i++) new GameObject($"{name} {i}").AddComponent<Drifter>();
            });
        SceneManager.LoadSceneAsync("Room");
        SceneManager.LoadSceneAsync("Gym", LoadSceneMode.Additive);
        SceneManager.LoadSceneAsync("Overlay", LoadSceneMode.Additive);
        _loop = new GameLoop(new HeadlessBackend());
        _loop.RunFrame();
        _loop.RunFrame();
        new GameObject("Spawner").AddComponent<Spawner>();
        for (int i = 0; i < 20; i++) _loop.RunFrame();
        if (SceneManager.SceneCount != 3) throw new InvalidOperationException("The scenes did not load.");
    }

    [Benchmark]
    public bool Frame() => _loop.RunFrame();

    [GlobalCleanup]
    public void Cleanup() => EngineRuntime.Reset();
}
