/*
 * Drives the static Screenshot class through a headless game loop, with FakeCapture in place of
 * the real screen capture. Each test starts from an engine reset and its own temporary folder,
 * which Dispose removes. Captures, saves and deletions finish on later frames, so a test makes a
 * request, runs frames and then looks at the callback, the file, the kept texture or the log.
 * SaveCapture wraps the usual capture-and-save request for the tests that need a file first.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Services;
using Ringside.Game.Tests.Content;

namespace Ringside.Game.Tests.Services;

/// <summary>The screenshot captured, saved in the data folder, loaded back, deleted and shared by the debug button.</summary>
public sealed class ScreenshotTests : IDisposable
{
    const string NoSharing = "No sharing set up for this platform.";

    // A blank and a '#' in the folder: the file address must still find the file.
    readonly string _folder = Path.Combine(Path.GetTempPath(), "ringside shot #" + Guid.NewGuid().ToString("N"));
    readonly FakeCapture _capture = new();
    readonly LogCapture _log;
    readonly GameLoop _loop;

    /// <summary>
    /// The reset comes first because the folder, renderer and capture handler set below are static
    /// state. The last line runs one frame, so the dispatcher is already part of the running loop
    /// when a test begins.
    /// </summary>
    public ScreenshotTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        _log = new LogCapture();
        Application.PersistentDataPath = _folder;
        Directory.CreateDirectory(_folder);
        var backend = new HeadlessBackend();
        UIRenderer.Current = backend.Renderer;
        _loop = new GameLoop(backend);
        ScreenCapture.Handler = _capture.Capture;
        new GameObject("MainThreadDispatcher").AddComponent<MainThreadDispatcher>();
        _loop.RunFrame();
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        try { Directory.Delete(_folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    void RunFrames(int count = 10)
    {
        for (int frame = 0; frame < count; frame++) _loop.RunFrame();
    }

    /// <summary>
    /// Gives the callback's answer, or null if none came within ten frames. Both Assert.True and
    /// Assert.False fail on null, so a missing answer cannot pass for a failed save.
    /// </summary>
    bool? SaveCapture()
    {
        bool? result = null;
        Screenshot.TakeScreenShot(0f, true, ok => result = ok);
        RunFrames();
        return result;
    }

    [Fact]
    public void A_capture_without_saving_keeps_the_picture_and_calls_nothing()
    {
        bool called = false;
        Screenshot.TakeScreenShot(0.5f, false, _ => called = true);
        // At 60 frames a second, 20 frames are a third of a second, short of the 0.5 s delay; the
        // next 20 bring it to two thirds, past it.
        RunFrames(20);
        Assert.Null(Screenshot.screenshotTexture);

        RunFrames(20);

        Assert.False(called);
        var sprite = Screenshot.SpriteScreenshotInGame;
        Assert.Equal((2, 3), ((int)sprite!.Source.Width, (int)sprite.Source.Height));
        Assert.Empty(Directory.GetFiles(_folder, "*.png"));
    }

    [Fact]
    public void Two_saves_in_a_row_leave_one_file_with_the_second_capture()
    {
        Assert.True(SaveCapture());
        Assert.True(SaveCapture());

        Assert.Equal([Screenshot.screenshotPath], Directory.GetFiles(_folder, "*.png"));
        // Comparing with the second capture's bytes shows that the file was overwritten and not
        // left from the first save.
        Assert.Equal(_capture.Written[1], File.ReadAllBytes(Screenshot.screenshotPath));
        Assert.EndsWith("ringside_idle.png", Screenshot.screenshotPath);
        Assert.True(_log.Has("DOSaveScreenShot: " + Screenshot.screenshotPath));
    }

    [Fact]
    public void The_saved_file_loads_back_as_a_picture_of_its_size()
    {
        SaveCapture();
        Sprite? loaded = null;
        bool answered = false;

        // The flag is set together with the sprite, so the wait also ends when the answer is a
        // null sprite.
        Screenshot.GetScreenShot(sprite => (loaded, answered) = (sprite, true));
        // The picture is read on a worker thread: give it real time, which a busy machine stretches.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!answered && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            _loop.RunFrame();
            Thread.Sleep(1);
        }

        Assert.True(_log.Has(" GetScreenShot"));
        Assert.Equal((2, 3), (loaded!.Texture.Width, loaded.Texture.Height));
    }

    [Fact]
    public void Deleting_from_another_thread_removes_the_file_and_the_picture_on_a_later_frame()
    {
        SaveCapture();

        // Joining the worker first means the call has returned before the file is checked. That
        // the file is still there shows the deletion was only queued; the frames below carry it
        // out on the loop's thread.
        var worker = new Thread(Screenshot.DelScreenShot);
        worker.Start();
        worker.Join();
        Assert.True(File.Exists(Screenshot.screenshotPath));

        RunFrames(3);

        Assert.False(File.Exists(Screenshot.screenshotPath));
        Assert.Null(Screenshot.screenshotTexture);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_capture_or_save_that_fails_answers_false(bool captureWorks, bool fileBlocked)
    {
        _capture.Works = captureWorks;
        // A folder with the screenshot's own name makes writing the file fail. File.Exists is
        // false for a folder, so the last check holds in this case too.
        if (fileBlocked) Directory.CreateDirectory(Screenshot.screenshotPath);

        Assert.False(SaveCapture());

        if (fileBlocked) Assert.Contains(_log.Errors, e => e.StartsWith("[Screenshot] SaveScreenShot: ", StringComparison.Ordinal));
        Assert.False(File.Exists(Screenshot.screenshotPath));
    }

    /// <summary>
    /// With no picture to save the callback is not called at all, not even with false, unlike a
    /// capture that fails.
    /// </summary>
    [Fact]
    public void Saving_without_a_capture_ends_silently()
    {
        bool called = false;
        Screenshot.SaveScreenShot(_ => called = true);
        RunFrames();

        Assert.False(called);
        Assert.Empty(Directory.GetFiles(_folder));
    }

    [Fact]
    public void The_debug_button_shows_with_debug_mode_and_always_ends_in_the_share_line()
    {
        DebugPanel.Build();
        var button = GameObject.Find("BtnScreenshot")!;
        RunFrames(2);
        Assert.False(button.ActiveSelf);

        // Debug mode goes on and off again, and the button stays visible: switching the mode off
        // does not hide it.
        DebugMode.SetDebugMode(true);
        DebugMode.SetDebugMode(false);
        Assert.True(button.ActiveSelf);

        Assert.True(UIAutomation.Click(button));
        RunFrames(20);

        Assert.True(File.Exists(Screenshot.screenshotPath));
        Assert.Contains(_log.Lines, l => l.message == NoSharing);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Sharing_without_a_file_captures_one_first_and_shares_only_once_it_is_there(bool captureWorks, bool shared)
    {
        _capture.Works = captureWorks;

        Screenshot.ShareScreenshotInGame("Screenshot");
        // Ten seconds of frames, so that in the failing case the missing share line is not merely
        // late.
        RunFrames(600);

        Assert.Equal(captureWorks, File.Exists(Screenshot.screenshotPath));
        Assert.Equal(shared, _log.Has(NoSharing));
    }
}
