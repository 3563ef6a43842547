/*
 * Times a whole GameLoop frame, with its allocations, over a scene that Setup builds once and
 * Cleanup resets. Each measured call carries on the same loop, so state left by one frame feeds
 * the next.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;

namespace Ringside.Benchmarks;

/// <summary>
/// A steady headless frame of a small room: a camera, a sun with shadows, twenty static boxes and the skinned
/// fighter cross-fading between two clips with his blend shape set.
/// </summary>
[MemoryDiagnoser]
public class WorldFrameBenchmark
{
    const int StaticMeshes = 20;
    GameLoop _loop = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        var backend = new HeadlessBackend { DrawsFrames = true };
        Ringside.Engine.UI.UIRenderer.Current = backend;
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0, 2, -6);
        new GameObject("Sun").AddComponent<DirectionalLight>().Transform.LocalEulerAngles = new Vector3(50, 30, 0);
        var box = PrimitiveMeshes.Box(Vector3.One);
        for (int i = 0; i < StaticMeshes; i++)
        {
            var renderer = new GameObject($"Furniture {i}").AddComponent<MeshRenderer>();
            renderer.Mesh = box;
            // Integer remainder and division lay the boxes out in five columns (x from -2 to 2)
            // and four rows (z from 0 to 3): box 7 goes to (0, 0.5, 1).
            renderer.Transform.LocalPosition = new Vector3(i % 5 - 2, 0.5f, i / 5);
        }
        var (_, animator) = BenchFighter.Build(Vector3.Zero);
        animator.Play("a");
        // A fade this long cannot finish during a run, so measured frames keep blending both
        // clips.
        animator.CrossFade("b", float.MaxValue);
        _loop = new GameLoop(backend);
        for (int i = 0; i < 10; i++) _loop.RunFrame();
        // Expects 21 draws, the twenty boxes plus one for the fighter, so a scene that draws too
        // little stops the run instead of giving a flattering time.
        if (backend.WorldRecorder.Draws.Count != StaticMeshes + 1) throw new InvalidOperationException("The room did not draw.");
    }

    [Benchmark]
    public bool Frame() => _loop.RunFrame();

    [GlobalCleanup]
    public void Cleanup() => EngineRuntime.Reset();
}
