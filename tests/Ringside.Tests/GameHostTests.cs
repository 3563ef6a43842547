/*
 * Runs the whole game through GameHost.Run and checks its exit codes, its log and the frame it
 * stopped on. Where a test needs control over the window, it passes Run a factory that returns
 * StandInWindow, whose frame times and close request come from the test's own delegates. The
 * static Time and Application still hold the finished run's state when Run returns, so they are
 * read before HostTest resets the engine.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;

namespace Ringside.Tests;

public sealed class GameHostTests : HostTest
{
    /// <summary>
    /// Either limit ends the run alone: 2.0 seconds at 60 frames a second is 120 frames.
    /// </summary>
    [Theory]
    [InlineData(600, null, 600)]
    [InlineData(null, 2.0, 120)]
    public void A_headless_run_stops_on_its_limit_and_leaves_its_log(int? frames, double? seconds, long expectedFrames)
    {
        var options = new StartOptions { Headless = true, Frames = frames, Seconds = seconds, DataDir = DataDir };

        Assert.Equal(0, GameHost.Run(options));

        Assert.Equal(expectedFrames, Time.FrameCount);
        Assert.True(Application.IsQuitting);
        var log = LogText();
        Assert.Contains($"backend headless, data folder {Path.GetFullPath(DataDir)}", log);
        Assert.Contains("[Application] Quit.", log);
    }

    [Fact]
    public void The_base_scene_is_loaded_while_the_game_runs()
    {
        string? sceneSeen = null;
        // Subscribed before Run, because the scene is loaded inside that call.
        SceneManager.SceneLoaded += (scene, _) => sceneSeen = scene.Name;

        GameHost.Run(new StartOptions { Headless = true, Frames = 3, DataDir = DataDir });

        Assert.Equal(Game.Scenes.BaseScene.Name, sceneSeen);
    }

    /// <summary>
    /// A factory that returns null stands for a window that could not be opened.
    /// </summary>
    [Fact]
    public void No_window_means_exit_code_1()
    {
        Assert.Equal(1, GameHost.Run(new StartOptions { DataDir = DataDir }, _ => null));
    }

    [Fact]
    public void An_unhandled_exception_is_logged_and_gives_exit_code_1()
    {
        // Throws from the loop's request for its next frame once two frames are counted. That is
        // short of the limit of 5, so the exit code comes from the exception and not from a normal
        // end.
        var backend = new StandInWindow(nextFrame: () => Time.FrameCount < 2 ? 1f / 60f : throw new InvalidOperationException("the window broke"));

        Assert.Equal(1, GameHost.Run(new StartOptions { DataDir = DataDir, Frames = 5 }, _ => backend));

        Assert.Contains("[Ringside] Unhandled exception: InvalidOperationException: the window broke", LogText());
        // The backend is disposed even when the run ends in an exception.
        Assert.True(backend.Disposed);
    }

    [Fact]
    public void A_window_closed_from_outside_quits_the_normal_way_saving_and_saying_so_with_exit_code_0()
    {
        // The room is up after 66 frames; the close comes well after.
        var backend = new StandInWindow(closeRequested: () => Time.FrameCount >= 200);

        // The 600 frames are only a backstop: were the close request ignored, the run would still
        // end, and the count of 200 below would fail.
        Assert.Equal(0, GameHost.Run(new StartOptions { Headless = true, DataDir = DataDir, Frames = 600 }, _ => backend));

        Assert.Equal(200, Time.FrameCount);
        var log = LogText();
        int closed = log.IndexOf("[Application] The window was closed; quitting.", StringComparison.Ordinal);
        Assert.True(closed >= 0, "the close is logged");
        // Searching only from the close line onwards leaves out saves made earlier in the run, so
        // this one belongs to the quit.
        Assert.Contains("[SaveData] Done", log[closed..]);
        Assert.Contains("[Application] Quit.", log[closed..]);
    }

    /// <summary>The headless backend behind a window whose frames and close request the test decides.</summary>
    sealed class StandInWindow(Func<float>? nextFrame = null, Func<bool>? closeRequested = null) : IPlatformBackend, IWindow
    {
        readonly HeadlessBackend _headless = new();
        public bool Disposed { get; private set; }
        public string Name => "stand-in";
        public IWindow Window => this;
        public Engine.Rendering.IRenderer Renderer => _headless;
        public Engine.Input.IInputSource Input => _headless;
        public IScreenCapture Capture => _headless;
        public Ringside.Engine.Audio.IAudioDevice Audio => _headless.Audio;
        public int Width => 540;
        public int Height => 960;
        public bool IsHeadless => true;
        public bool CloseRequested => closeRequested?.Invoke() ?? false;
        public bool IsMinimized => false;
        /// <summary>
        /// Without a delegate the frame takes the headless backend's fixed step, so time still
        /// advances evenly.
        /// </summary>
        public float NextFrame(int targetFrameRate, int vSyncCount) => nextFrame?.Invoke() ?? HeadlessBackend.FixedStep;
        public void Dispose() => Disposed = true;
    }
}
