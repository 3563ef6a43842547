using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Startup;

public sealed class SceneHelperTests
{
    sealed class RoutineHost : Component;

    readonly GameLoop _loop = new(new HeadlessBackend());
    readonly List<string> _events = new();
    readonly RoutineHost _host;

    public SceneHelperTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        foreach (var name in new[] { "Base", SceneHelper.DefaultIdleScene, SceneHelper.DefaultPlayScene })
            SceneManager.Register(name, _ => new GameObject("Content of " + name));
        // The base scene is loaded before the listeners below are attached, so its own load does
        // not appear in _events.
        SceneManager.LoadSceneAsync("Base");
        _loop.RunFrame();
        _host = new GameObject("Host").AddComponent<RoutineHost>();
        new GameObject("SceneHelper").AddComponent<SceneHelper>();
        SceneManager.SceneLoaded += (scene, _) => _events.Add($"{Time.FrameCount} loaded {scene.Name}");
        SceneManager.SceneUnloaded += scene => _events.Add($"{Time.FrameCount} unloaded {scene.Name}");
    }

    Routine Run(IEnumerator<Wait> routine) => _host.StartRoutine(routine)!;

    /// <summary>
    /// Allows 20 frames at most, so a routine that hangs fails the test instead of blocking it.
    /// </summary>
    void FramesUntilDone(Routine routine)
    {
        for (int i = 0; i < 20 && routine.IsRunning; i++) _loop.RunFrame();
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void The_first_room_load_unloads_nothing_waits_a_frame_and_makes_the_room_active()
    {
        // Taken before the routine starts, as the expected event is given relative to this frame.
        long start = Time.FrameCount;
        var loading = Run(SceneHelper.DoLoadIdleScene());
        FramesUntilDone(loading);

        // Requested after the frame's wait, the load completes on the frame after that.
        Assert.Equal([$"{start + 2} loaded {SceneHelper.DefaultIdleScene}"], _events);
        Assert.Equal(SceneHelper.DefaultIdleScene, SceneManager.ActiveScene!.Name);
        Assert.Equal(2, SceneManager.SceneCount);
    }

    [Fact]
    public void A_bout_unloads_the_room_before_the_play_scene_loads()
    {
        FramesUntilDone(Run(SceneHelper.DoLoadIdleScene()));
        // Drops the room's own load, leaving just the events of the change to the bout.
        _events.Clear();

        FramesUntilDone(Run(SceneHelper.DoLoadPlayScene()));

        // Cuts off the frame number up to the first blank, so \"7 loaded X\" becomes \"loaded X\";
        // here the order matters, not the frame.
        Assert.Equal(["unloaded " + SceneHelper.DefaultIdleScene, "loaded " + SceneHelper.DefaultPlayScene], _events.Select(e => e[(e.IndexOf(' ') + 1)..]));
        Assert.Equal(SceneHelper.DefaultPlayScene, SceneManager.ActiveScene!.Name);
        Assert.Equal(["Base", SceneHelper.DefaultPlayScene], Enumerable.Range(0, SceneManager.SceneCount).Select(i => SceneManager.GetSceneAt(i).Name));
    }

    [Fact]
    public void A_new_scene_counts_as_loaded_one_frame_after_its_load_and_an_unload_clears_it()
    {
        // The loop stops on the very frame of the load event, where isLoaded is still false; one
        // more frame sets it.
        var loading = Run(SceneHelper.DoLoadIdleScene());
        while (!_events.Any(e => e.EndsWith("loaded " + SceneHelper.DefaultIdleScene, StringComparison.Ordinal))) _loop.RunFrame();
        Assert.False(SceneHelper.isLoaded);
        _loop.RunFrame();
        Assert.True(SceneHelper.isLoaded);

        // Loading the play scene unloads the room first, and the flag must already be false on the
        // frame of that unload.
        Run(SceneHelper.DoLoadPlayScene());
        while (!_events.Any(e => e.Contains("unloaded", StringComparison.Ordinal))) _loop.RunFrame();
        Assert.False(SceneHelper.isLoaded);
        Assert.False(loading.IsRunning);
    }
}
