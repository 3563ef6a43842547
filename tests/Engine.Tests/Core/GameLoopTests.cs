/*
 * Drives a whole GameLoop over a FakeBackend and checks what a frame, a quit, a minimised or
 * unfocused window and a screen capture do to the components. The constructor loads the scenes
 * Base and Level_1 and adds an object kept across loads, all carrying a Recorder, so their hook
 * calls land in HookTrace and the order can be compared. A test then steers the loop through the
 * backend's flags or a Recorder's callback. It uses RunFrames to advance, or calls Loop.RunFrame
 * itself where the return value, false once the game has quit, matters.
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

public class GameLoopTests : EngineTest
{
    readonly FakeBackend _backend = new();

    public GameLoopTests()
    {
        Loop = new GameLoop(_backend);
        SceneManager.Register("Base", _ => new GameObject("BaseObj").AddComponent<Recorder>());
        SceneManager.Register("Level_1", _ => new GameObject("RoomObj").AddComponent<Recorder>());
        SceneManager.LoadSceneAsync("Base");
        SceneManager.LoadSceneAsync("Level_1", LoadSceneMode.Additive);
        // Loads are only carried out inside a frame, so one must run before BaseObj and RoomObj
        // exist. It also uses up frame 1.
        RunFrames(1);
        var kept = new GameObject("KeptObj");
        // Disabled, so KeptObj stays out of the Update and LateUpdate entries, yet it is still
        // expected to hear of quit, pause and focus.
        kept.AddComponent<Recorder>().Enabled = false;
        SceneManager.DontDestroyOnLoad(kept);
        // Drops the entries made while the scenes woke and ran their first frame, so a test starts
        // from an empty trace.
        HookTrace.Clear();
    }

    [Fact]
    public void Quitting_tells_every_component_then_destroys_every_scene_then_saves_preferences()
    {
        // Written during destruction, so the value reaches the file only if preferences are saved
        // after the scenes are torn down.
        GameObject.Find("RoomObj")!.GetComponent<Recorder>()!.OnDestroying = _ => Preferences.SetInt("SavedOnDestroy", 1);
        var unloaded = new List<string>();
        SceneManager.SceneUnloaded += scene => unloaded.Add(scene.Name);

        Loop.Quit();

        Assert.Equal(new[] { "BaseObj.OnApplicationQuit", "RoomObj.OnApplicationQuit", "KeptObj.OnApplicationQuit" }, HookTrace.Only("OnApplicationQuit"));
        Assert.Equal(new[] { "BaseObj.OnDestroy", "RoomObj.OnDestroy", "KeptObj.OnDestroy" }, HookTrace.Only("OnDestroy"));
        // KeptObj is the last to hear of the quit and BaseObj the first to be torn down, so this
        // one comparison shows that the quit hooks all come before any teardown.
        Assert.True(HookTrace.Calls.IndexOf("KeptObj.OnApplicationQuit") < HookTrace.Calls.IndexOf("BaseObj.OnDisable"));
        Assert.Equal(new[] { "Base", "Level_1" }, unloaded);
        Assert.Equal(0, SceneManager.SceneCount);
        Assert.True(Application.IsQuitting);
        Assert.True(Loop.HasQuit);
        Assert.False(Loop.RunFrame());

        // Reset forgets the values in memory, so the 1 read next must come from the saved file.
        Preferences.Reset();
        Assert.Equal(1, Preferences.GetInt("SavedOnDestroy"));
    }

    [Fact]
    public void A_frame_starts_with_its_own_clock_before_any_component_updates()
    {
        EngineContext.Current.FrameStarting += () => HookTrace.Add($"FrameStarting {Time.FrameCount}");

        RunFrames(1);

        // Frame 1 went by in the constructor, so reading 2 here shows that the clock had already
        // moved on when the event fired.
        Assert.Equal(new[] { "FrameStarting 2", "BaseObj.Update" }, HookTrace.Calls.Take(2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_request_or_a_closed_window_ends_the_game_after_the_current_frame(bool closeWindow)
    {
        // The request comes from the first Update of the frame, yet RoomObj still updates and both
        // LateUpdate calls run before the first quit hook.
        GameObject.Find("BaseObj")!.GetComponent<Recorder>()!.OnUpdate = _ =>
        {
            if (closeWindow) _backend.CloseRequested = true;
            else Application.Quit();
        };

        Assert.False(Loop.RunFrame());
        Assert.Equal(new[] { "BaseObj.Update", "RoomObj.Update", "BaseObj.LateUpdate", "RoomObj.LateUpdate", "BaseObj.OnApplicationQuit" },
            HookTrace.Calls.Take(5));
        Assert.True(Loop.HasQuit);
    }

    [Fact]
    public void Quitting_from_inside_an_update_ends_the_frame_cleanly()
    {
        // Unlike Application.Quit, this tears everything down at once, in the middle of the Update
        // pass: RoomObj is destroyed before its turn, and the LateUpdate pass finds nobody to
        // call.
        GameObject.Find("BaseObj")!.GetComponent<Recorder>()!.OnUpdate = _ => Loop.Quit();

        Assert.False(Loop.RunFrame());
        Assert.Equal(new[] { "BaseObj.Update" }, HookTrace.Only("Update"));
        Assert.Empty(HookTrace.Only("LateUpdate"));
        Assert.DoesNotContain(Logged, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Minimising_pauses_every_component_once_and_restoring_resumes_them()
    {
        _backend.IsMinimized = true;
        // Three minimised frames give one call per component, because the hook follows the change
        // of state and not the state itself.
        RunFrames(3);
        Assert.True(Application.IsPaused);
        Assert.Equal(new[] { "BaseObj.OnApplicationPause(True)", "RoomObj.OnApplicationPause(True)", "KeptObj.OnApplicationPause(True)" },
            HookTrace.Calls.Where(c => c.Contains("Pause")));

        HookTrace.Clear();
        _backend.IsMinimized = false;
        RunFrames(2);
        Assert.False(Application.IsPaused);
        Assert.Equal(new[] { "BaseObj.OnApplicationPause(False)", "RoomObj.OnApplicationPause(False)", "KeptObj.OnApplicationPause(False)" },
            HookTrace.Calls.Where(c => c.Contains("Pause")));
    }

    [Fact]
    public void Losing_and_regaining_the_focus_tells_every_component_once_without_pausing()
    {
        // Focus is tracked apart from minimising: the hook again fires only on the change, and
        // IsPaused stays false.
        _backend.IsFocused = false;
        RunFrames(3);
        Assert.False(Application.IsPaused);
        Assert.Equal(new[] { "BaseObj.OnApplicationFocus(False)", "RoomObj.OnApplicationFocus(False)", "KeptObj.OnApplicationFocus(False)" },
            HookTrace.Calls.Where(c => c.Contains("Focus")));

        HookTrace.Clear();
        _backend.IsFocused = true;
        RunFrames(2);
        Assert.Equal(new[] { "BaseObj.OnApplicationFocus(True)", "RoomObj.OnApplicationFocus(True)", "KeptObj.OnApplicationFocus(True)" },
            HookTrace.Calls.Where(c => c.Contains("Focus")));
        Assert.DoesNotContain(HookTrace.Calls, c => c.Contains("Pause"));
    }

    /// <summary>
    /// The answer passes on whether the backend managed the capture. The second case also minimises
    /// the window, since a request must be answered then too and not left waiting.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_capture_asked_for_during_a_frame_is_answered_when_that_frame_is_drawn(bool works, bool minimized)
    {
        _backend.CaptureWorks = works;
        _backend.IsMinimized = minimized;
        var answers = new List<bool>();
        bool asked = false;
        GameObject.Find("BaseObj")!.GetComponent<Recorder>()!.OnUpdate = _ =>
        {
            if (asked) return;
            asked = true;
            Loop.RequestCapture("shot.png", answers.Add);
        };

        RunFrames(1);

        // The request was made in Update and drawing comes later in the same frame, so one frame
        // is enough to get both the capture and its answer.
        Assert.Equal(["shot.png"], _backend.Captured);
        Assert.Equal([works], answers);
    }
}
