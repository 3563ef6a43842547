/*
 * Drives the debug switch and its log panel through the real UI on a headless backend. Launch
 * builds a whole game around one data folder, and calling it again acts as a restart, which shows
 * what the preferences file kept. Tests click controls by name or call DebugMode directly, then
 * compare its kept lines, the panel's text and the platform log. Lines from other threads need
 * frames to run before they reach the panel.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Services;
using Ringside.Game.Tests.Content;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Services;

/// <summary>The debug switch behind the hidden button, kept across launches, and the log panel's kept lines.</summary>
public sealed class DebugModeTests : IDisposable
{
    /// <summary>
    /// A new folder for each test instance, so preferences saved by one test cannot switch debug
    /// mode on in another.
    /// </summary>
    readonly string _folder = Path.Combine(Path.GetTempPath(), "ringside-debug-" + Guid.NewGuid().ToString("N"));
    LogCapture _log = null!;
    GameLoop _loop = null!;
    DebugMode _debug = null!;

    public DebugModeTests() => Launch();

    // A fresh process on the same data folder: everything in memory is forgotten, the preferences file stays.
    void Launch()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        _log = new LogCapture();
        // Set before the panel is built and the first frame runs, so that the saved switch is
        // looked up in this test's folder.
        Application.PersistentDataPath = _folder;
        var backend = new HeadlessBackend();
        UIRenderer.Current = backend.Renderer;
        _loop = new GameLoop(backend);
        // Carries work from other threads to the main thread; the worker thread test depends on
        // it.
        new GameObject("MainThreadDispatcher").AddComponent<MainThreadDispatcher>();
        ToastView.Build(UIFactory.CreateCanvas("Canvas"));
        _debug = DebugPanel.Build();
        _loop.RunFrame();
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        // The folder may not exist, since a test need not have saved anything.
        try { Directory.Delete(_folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    void Click(string name)
    {
        Assert.True(UIAutomation.Click(name), name + " cannot be clicked");
        // Runs frames until the click has played out, but at most 60, so a click that never ends
        // fails the assertion below instead of hanging the test.
        for (int frame = 0; frame < 60 && UIAutomation.IsBusy; frame++) _loop.RunFrame();
        Assert.False(UIAutomation.IsBusy);
        _loop.RunFrame();
    }

    /// <summary>
    /// True only if both the tools object and the toggle are active in the hierarchy; a tools
    /// object that is not found counts as hidden.
    /// </summary>
    bool DebugObjectsShown => GameObject.Find("DebugTools")?.ActiveInHierarchy == true && _debug.debugModeToggle!.GameObject.ActiveInHierarchy;

    [Fact]
    public void The_hidden_button_opens_debug_mode_after_its_counted_taps_and_the_next_launch_starts_in_it()
    {
        Assert.False(DebugObjectsShown);
        // The counted taps alone leave the mode off; it takes one more tap to open it.
        for (int tap = 0; tap < _debug.tapsBeforeOpening; tap++) Click("BtnDebugMode");
        Assert.False(DebugMode.IsDebugMode);

        Click("BtnDebugMode");

        Assert.True(DebugMode.IsDebugMode);
        Assert.True(DebugObjectsShown);
        Assert.True(_debug.debugModeToggle!.IsOn);
        Assert.Equal((ToastType.Loading, "Debug mode is show!"), (UIToast.toastType, UIToast.instance!.message!.Content));
        Assert.Equal("WS:0  LS:0", _debug.textWinLose!.Content);

        // Launch replaces _debug and the other fields, so the checks below look at the newly built
        // panel and not the old one.
        Launch();

        Assert.True(DebugMode.IsDebugMode);
        Assert.True(DebugObjectsShown);
    }

    [Fact]
    public void Switching_off_from_the_toggle_hides_the_debug_objects_and_the_toggle_and_is_kept()
    {
        var heard = new List<bool>();
        // Subscribed before the mode is switched on, so both changes are heard: true, then false.
        DebugMode.OnDebugModeChanged += heard.Add;
        int offEvents = 0;
        _debug.debugModeIsOffEvent.AddListener(() => offEvents++);
        DebugMode.SetDebugMode(true);

        Click("DebugModeToggle");

        Assert.False(DebugMode.IsDebugMode);
        Assert.False(DebugObjectsShown);
        Assert.Equal([true, false], heard);
        Assert.Equal(1, offEvents);
        // The rest of the game asks through this hook, which must follow the switch.
        Assert.False(DebugHooks.Current.IsDebugMode());
        Launch();
        Assert.False(DebugMode.IsDebugMode);
    }

    [Theory]
    [InlineData(25, 0, 20, "line 6")]
    [InlineData(20, 1, 20, "line 4")]
    [InlineData(0, 30, 20, "failure 24")]
    [InlineData(3, 2, 9, "line 1")]
    public void The_log_keeps_the_last_lines_newest_first(int normal, int errors, int keptCount, string oldestStartsWith)
    {
        for (int i = 1; i <= normal; i++) DebugMode.Log("line " + i);
        for (int i = 1; i <= errors; i++) DebugMode.LogError("failure " + i);

        var kept = DebugMode.events;
        Assert.Equal(keptCount, kept.Count);
        Assert.Contains(oldestStartsWith, kept[^1]);
        string newest = errors > 0 ? " - [ERROR] - failure " + errors + "\n" : " - line " + normal + "\n";
        // An error has its separator at index 0, so its line sits at index 1.
        Assert.EndsWith(newest, kept[errors > 0 ? 1 : 0]);
        // The panel's text without colour tags must be exactly the kept entries, joined in the
        // same order.
        Assert.Equal(string.Concat(kept), _debug.textLog!.PlainText);
    }

    [Fact]
    public void An_error_entry_reads_separator_line_separator_and_shows_in_red()
    {
        DebugMode.Log("fine");
        DebugMode.LogError("broken");

        // Newest first: the error's three entries come before the older plain line, which is
        // therefore at index 3.
        Assert.Equal("--------------------\n", DebugMode.events[0]);
        Assert.Matches(@"^\d\d:\d\d:\d\d [AP]M - \[ERROR\] - broken\n$", DebugMode.events[1]);
        Assert.Equal("--------------------\n", DebugMode.events[2]);
        Assert.Matches(@"^\d\d:\d\d:\d\d [AP]M - fine\n$", DebugMode.events[3]);
        Assert.Contains(_log.Lines, l => l is (LogLevel.Error, "broken"));
        Assert.Contains(_log.Lines, l => l is (LogLevel.Info, "fine"));
        var shown = _debug.textLog!.Content;
        Assert.Contains("<color=#FF6666>" + DebugMode.events[1] + "</color>", shown);
        // The plain line must not be wrapped in the error colour.
        Assert.DoesNotContain("<color=#FF6666>" + DebugMode.events[3], shown);
    }

    [Fact]
    public void Opening_the_log_panel_shows_the_kept_lines_and_closing_it_discards_them()
    {
        DebugMode.SetDebugMode(true);
        // Goes through the hook other game code uses, which shows that it ends in the same log.
        DebugHooks.Current.Log("from the ads code");

        Click("ShowLogToggle");
        Assert.True(_debug.logPanel!.ActiveInHierarchy);
        Assert.Contains("from the ads code", _debug.textLog!.Content);

        Click("BtnCloseLog");

        // Closing does three things: it hides the panel, turns its toggle off and empties both the
        // kept lines and the shown text.
        Assert.False(_debug.logPanel.ActiveInHierarchy);
        Assert.False(_debug.showLogPanelToggle!.IsOn);
        Assert.Empty(DebugMode.events);
        Assert.Equal("", _debug.textLog.Content);
    }

    [Fact]
    public void Lines_logged_on_a_worker_thread_reach_the_panel_only_on_the_main_thread()
    {
        // A thread of its own: a waited task may run inline on the waiting (main) thread.
        var worker = new Thread(() => DebugMode.Log("ad closed"));
        worker.Start();
        worker.Join();

        // The platform log gets the line at once, from the worker thread, while the panel's list
        // stays untouched until frames run.
        Assert.True(_log.Has("ad closed"));
        Assert.Empty(DebugMode.events);
        Assert.Equal("", _debug.textLog!.Content);

        // Frames give the dispatcher its turn to add the waiting line on the main thread.
        for (int frame = 0; frame < 3; frame++) _loop.RunFrame();

        Assert.EndsWith(" - ad closed\n", Assert.Single(DebugMode.events));
        Assert.Contains("ad closed", _debug.textLog.Content);
    }

    [Fact]
    public void Without_the_component_lines_go_to_the_platform_log_only()
    {
        // Immediate removal matters, as no frame runs before the lines are logged.
        GameObject.DestroyImmediate(_debug.GameObject);

        DebugMode.Log("plain");
        DebugMode.LogError("bad");

        Assert.Empty(DebugMode.events);
        Assert.Contains(_log.Lines, l => l is (LogLevel.Info, "plain"));
        Assert.Contains(_log.Lines, l => l is (LogLevel.Error, "bad"));
    }

    [Fact]
    public void A_component_without_its_controls_only_warns()
    {
        // The complete panel is removed first, so the bare component is the one that answers the
        // static calls.
        GameObject.DestroyImmediate(_debug.GameObject);
        var bare = new GameObject("BareDebug").AddComponent<DebugMode>();

        DebugMode.SetDebugMode(true);
        DebugMode.Log("still kept");

        Assert.Equal(["[UILog] showLogPanel is NULL", "[UILog] sendDebugButton is NULL", "[UILog] buttonDebugModeButton is NULL"],
            _log.Lines.Where(l => l.level == LogLevel.Warning).Select(l => l.message));
        // Missing controls do not stop the log from keeping lines.
        Assert.Single(DebugMode.events);
        // The switch is saved under the component's name, with 1 for on.
        Assert.Equal(1, Preferences.GetInt(bare.Name));
    }
}
