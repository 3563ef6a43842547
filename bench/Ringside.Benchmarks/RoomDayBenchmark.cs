/*
 * Times a loop frame in which a scripted character goes through a repeating list of walks and
 * stops while an overlay follows him. Setup resets the engine, starts the session and installs the
 * headless backend as UI renderer before it makes any objects, then builds the spots, the day's
 * scripts and the scene in that order, because each uses the one before.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ringside.Engine.Animation;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Room;

namespace Ringside.Benchmarks;

/// <summary>
/// One headless frame of the room's own logic: the fighter's day (walks and activities between six spots), his
/// animator, the effects layer following him through the room camera and the emote bubble. Models are empty objects,
/// so this measures the room's code, not skinning or drawing.
/// </summary>
[MemoryDiagnoser]
public class RoomDayBenchmark
{
    GameLoop _loop = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        var backend = new HeadlessBackend();
        UIRenderer.Current = backend;
        _loop = new GameLoop(backend);
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        GameStateManager.Idle(null);

        // Six points on a circle of radius 2, one radian apart. Spot 0 at (2, 0, 0) serves as the
        // "center" of the script names, though it lies on the circle.
        var spots = Enumerable.Range(0, 6).Select(i =>
        {
            var spot = new GameObject("Spot_" + i);
            spot.Transform.Position = new Vector3(MathF.Cos(i), 0f, MathF.Sin(i)) * 2f;
            return spot.Transform;
        }).ToArray();
        var day = new List<ScheduleScript>();
        // Starts at 1 because spot 0 is the hub. Each round adds a walk out, an activity and a
        // walk back, so five rounds give 15 scripts, and each script starts where the previous one
        // ended, also when the day starts over.
        for (int i = 1; i < spots.Length; i++)
        {
            var walk = ScheduleScript.Named("center->" + i);
            walk.paths.AddRange(new[] { spots[0], spots[i] });
            var activity = ScheduleScript.Named("activity_" + i);
            activity.paths.Add(spots[i]);
            var back = ScheduleScript.Named(i + "->center");
            back.paths.AddRange(new[] { spots[i], spots[0] });
            day.AddRange(new[] { walk, activity, back });
        }

        using (BuildScope.Open())
        {
            var camera = new GameObject("RoomCamera").AddComponent<Camera>();
            camera.Transform.LocalPosition = new Vector3(0f, 2.4f, -6.2f);
            var fighter = new GameObject("Fighter");
            var animator = fighter.AddComponent<Animator>();
            var schedule = fighter.AddComponent<CharacterScheduleController>();
            (schedule.animator, schedule.tf, schedule.delay, schedule.schedules, schedule.isUnlocked) = (animator, fighter.Transform, 0f, day, static _ => true);
            var overlay = RoomOverlayView.Build(UIFactory.CreateCanvas("RoomCanvas"));
            overlay.Follow(fighter.Transform, fighter.Transform, camera);
        }
        // Runs the room for a while first, so start-up work is not timed.
        for (int i = 0; i < 600; i++) _loop.RunFrame();
    }

    [Benchmark]
    public bool Frame() => _loop.RunFrame();

    [GlobalCleanup]
    public void Cleanup() => EngineRuntime.Reset();
}
