/*
 * Checks how scenes are loaded, swapped, unloaded and failed. LoadSceneAsync and UnloadSceneAsync
 * only queue a request and return a SceneOperation; the work is done in the scene step of a later
 * frame, in the order asked, so tests run a frame before they look at the result. The constructor
 * registers three builders that make one Recorder each, and writes the scene events to HookTrace
 * too, so one list shows how they fall between the component hooks.
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

public class SceneManagerTests : EngineTest
{
    public SceneManagerTests()
    {
        foreach (var name in new[] { "Base", "Level_1", "Level_2" })
            SceneManager.Register(name, _ => new GameObject(name + "Obj").AddComponent<Recorder>());
        SceneManager.SceneLoaded += (scene, mode) => HookTrace.Add($"SceneLoaded({scene.Name},{mode})");
        SceneManager.SceneUnloaded += scene => HookTrace.Add($"SceneUnloaded({scene.Name})");
    }

    /// <summary>
    /// Names come in index order, so comparing the array also checks which scene sits at index 0.
    /// </summary>
    static string[] LoadedNames() => Enumerable.Range(0, SceneManager.SceneCount).Select(i => SceneManager.GetSceneAt(i).Name).ToArray();

    [Fact]
    public void A_load_completes_in_a_later_frames_scene_step_after_the_scene_has_woken_and_before_it_starts()
    {
        var op = SceneManager.LoadSceneAsync("Base");
        op.Completed += _ => HookTrace.Add("Completed");
        Assert.False(op.IsDone);
        Assert.Equal(0, SceneManager.SceneCount);

        RunFrames(1);
        Assert.True(op.IsDone);
        Assert.False(op.Failed);
        // Both SceneLoaded and Completed fall between OnEnable and Start, so a listener can still
        // prepare objects before their Start runs.
        Assert.Equal(new[]
        {
            "BaseObj.Awake", "BaseObj.OnEnable", "SceneLoaded(Base,Single)", "Completed",
            "BaseObj.Start", "BaseObj.Update", "BaseObj.LateUpdate",
        }, HookTrace.Calls);
        Assert.Equal("Base", SceneManager.ActiveScene?.Name);
        Assert.Equal("Base", GameObject.Find("BaseObj")!.Scene.Name);
    }

    [Fact]
    public void A_request_made_during_a_frame_waits_for_the_next_frame()
    {
        SceneManager.LoadSceneAsync("Base");
        RunFrames(1);
        SceneOperation? op = null;
        // The ??= keeps the first operation. OnUpdate runs again in the second frame, and a plain
        // assignment would replace op with a new request that is not yet done.
        GameObject.Find("BaseObj")!.GetComponent<Recorder>()!.OnUpdate = _ => op ??= SceneManager.LoadSceneAsync("Level_1", LoadSceneMode.Additive);

        RunFrames(1);
        // Update comes after the frame's scene step, so the request has to wait for the next one.
        Assert.False(op!.IsDone);
        RunFrames(1);
        Assert.True(op.IsDone);
    }

    [Fact]
    public void Swapping_the_content_scene_unloads_before_loading_and_keeps_the_base_scene_at_index_0()
    {
        SceneManager.LoadSceneAsync("Base");
        SceneManager.LoadSceneAsync("Level_1", LoadSceneMode.Additive);
        RunFrames(1);
        Assert.Equal(new[] { "Base", "Level_1" }, LoadedNames());
        // An additive load does not change the active scene; that takes the explicit call below.
        Assert.Equal("Base", SceneManager.ActiveScene?.Name);
        Assert.True(SceneManager.SetActiveScene(SceneManager.GetSceneAt(1)));
        // New objects go to the active scene, so Spawned belongs to Level_1 and must disappear
        // with it.
        Assert.Equal("Level_1", new GameObject("Spawned").Scene.Name);
        HookTrace.Clear();

        SceneManager.UnloadSceneAsync("Level_1");
        SceneManager.LoadSceneAsync("Level_2", LoadSceneMode.Additive);
        RunFrames(1);
        // Entries of Base are dropped and the list is cut at Level_2's Start, which leaves only
        // the swap: the old scene is fully torn down before the new one is built.
        Assert.Equal(new[]
        {
            "Level_1Obj.OnDisable", "Level_1Obj.OnDestroy", "SceneUnloaded(Level_1)",
            "Level_2Obj.Awake", "Level_2Obj.OnEnable", "SceneLoaded(Level_2,Additive)",
        }, HookTrace.Calls.Where(c => !c.StartsWith("Base")).TakeWhile(c => !c.StartsWith("Level_2Obj.Start")));
        Assert.Equal(new[] { "Base", "Level_2" }, LoadedNames());
        // Unloading the active scene hands the role back to Base, and the additive Level_2 does
        // not take it.
        Assert.Equal("Base", SceneManager.ActiveScene?.Name);
        Assert.Null(GameObject.Find("Spawned"));
    }

    [Fact]
    public void A_single_load_replaces_every_scene_but_keeps_objects_kept_across_loads()
    {
        SceneManager.LoadSceneAsync("Base");
        SceneManager.LoadSceneAsync("Level_1", LoadSceneMode.Additive);
        RunFrames(1);
        var keeper = GameObject.Find("BaseObj")!;
        // Takes the object out of Base, so the Single load below unloads that scene without
        // destroying it.
        SceneManager.DontDestroyOnLoad(keeper);
        HookTrace.Clear();

        SceneManager.LoadSceneAsync("Level_2");
        RunFrames(1);
        Assert.Equal(new[] { "Level_2" }, LoadedNames());
        Assert.Equal("Level_2", SceneManager.ActiveScene?.Name);
        Assert.Same(keeper, GameObject.Find("BaseObj"));
        Assert.False(keeper.IsDestroyed);
        Assert.Equal(new[] { "SceneUnloaded(Base)", "SceneUnloaded(Level_1)", "SceneLoaded(Level_2,Single)" },
            HookTrace.Calls.Where(c => c.StartsWith("Scene")));
        // The scene that holds kept objects is not among the loaded ones, as the list above shows,
        // and it cannot be made active.
        Assert.False(SceneManager.SetActiveScene(keeper.Scene));
    }

    [Fact]
    public void A_builder_that_throws_leaves_no_half_built_scene_and_reports_failure()
    {
        SceneManager.Register("Broken", _ =>
        {
            // An object is made before the throw, so there is something to clean up.
            new GameObject("Half").AddComponent<Recorder>();
            throw new InvalidOperationException("missing prefab");
        });
        var op = SceneManager.LoadSceneAsync("Broken", LoadSceneMode.Additive);
        RunFrames(1);

        Assert.True(op.IsDone);
        Assert.True(op.Failed);
        Assert.Equal(0, SceneManager.SceneCount);
        Assert.Null(GameObject.Find("Half"));
        // An empty trace shows more than the cleanup: Half was not even woken, because hooks wait
        // until the builder has finished, and no scene event was raised.
        Assert.Empty(HookTrace.Calls);
        Assert.Contains(Logged, l => l.Level == LogLevel.Error && l.Message.Contains("[SceneManager] Scene 'Broken' failed to build"));
    }

    [Theory]
    [InlineData(true, "[SceneManager] Scene 'Nowhere' is not registered.")]
    [InlineData(false, "[SceneManager] Cannot unload 'Nowhere': it is not loaded.")]
    public void An_unknown_scene_fails_the_operation_and_leaves_the_loaded_scenes_alone(bool load, string expectedLog)
    {
        // Base must be there first, because a Single load normally replaces the loaded scenes. One
        // that fails must not get that far.
        SceneManager.LoadSceneAsync("Base");
        RunFrames(1);
        var op = load ? SceneManager.LoadSceneAsync("Nowhere") : SceneManager.UnloadSceneAsync("Nowhere");
        RunFrames(1);

        Assert.True(op.IsDone);
        Assert.True(op.Failed);
        Assert.Equal(new[] { "Base" }, LoadedNames());
        Assert.Contains(Logged, l => l.Message == expectedLog);
    }

    [Fact]
    public void A_listener_that_throws_neither_stops_the_other_listeners_nor_the_rest_of_the_batch()
    {
        // Added before the second listener, so it is in a position to cut that one off, as well as
        // the Level_1 load queued behind Base.
        SceneManager.SceneLoaded += (_, _) => throw new InvalidOperationException("listener bug");
        SceneManager.SceneLoaded += (scene, _) => HookTrace.Add($"Second({scene.Name})");
        SceneManager.LoadSceneAsync("Base");
        var second = SceneManager.LoadSceneAsync("Level_1", LoadSceneMode.Additive);

        RunFrames(1);
        Assert.True(second.IsDone);
        Assert.Equal(new[] { "Second(Base)", "Second(Level_1)" }, HookTrace.Calls.Where(c => c.StartsWith("Second")));
        Assert.Contains(Logged, l => l.Level == LogLevel.Error && l.Message.Contains("listener bug"));
    }
}
