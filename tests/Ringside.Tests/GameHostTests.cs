/*
 * Runs the whole game through GameHost.Run and checks its exit code, frame count and log. Headless
 * runs let the host choose its backend, while the failure tests pass a factory that returns either
 * null or a backend that breaks after a few frames. The engine's static state, such as
 * Time.FrameCount, is read after the run has ended.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;

namespace Ringside.Tests;

public sealed class GameHostTests : HostTest
{
    /// <summary>
    /// A limit in seconds counts loop time at 1/60 s a frame, so 2.0 seconds must end after exactly
    /// 120 frames.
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
        // Subscribed before Run, because the scene loads during the run and the event would
        // otherwise be missed.
        SceneManager.SceneLoaded += (scene, _) => sceneSeen = scene.Name;

        GameHost.Run(new StartOptions { Headless = true, Frames = 3, DataDir = DataDir });

        Assert.Equal(Game.Scenes.BaseScene.Name, sceneSeen);
    }

    [Fact]
    public void No_window_means_exit_code_1()
    {
        Assert.Equal(1, GameHost.Run(new StartOptions { DataDir = DataDir }, _ => null));
    }

    [Fact]
    public void An_unhandled_exception_is_logged_and_gives_exit_code_1()
    {
        var backend = new ThrowingBackend();

        Assert.Equal(1, GameHost.Run(new StartOptions { DataDir = DataDir, Frames = 5 }, _ => backend));

        Assert.Contains("[Ringside] Unhandled exception: InvalidOperationException: the window broke", LogText());
        Assert.True(backend.Disposed);
    }

    /// <summary>
    /// Is its own window and borrows the other devices from a headless backend, so only the frame
    /// step misbehaves.
    /// </summary>
    sealed class ThrowingBackend : IPlatformBackend, IWindow
    {
        readonly HeadlessBackend _headless = new();
        public bool Disposed { get; private set; }
        public string Name => "throwing";
        public IWindow Window => this;
        public Engine.Rendering.IRenderer Renderer => _headless;
        public Engine.Input.IInputSource Input => _headless;
        public IScreenCapture Capture => _headless;
        public Ringside.Engine.Audio.IAudioDevice Audio => _headless.Audio;
        public int Width => 540;
        public int Height => 960;
        public bool IsHeadless => true;
        public bool CloseRequested => false;
        public bool IsMinimized => false;
        /// <summary>
        /// Steps normally while the frame count is below 2, then throws. That is well before the
        /// limit of 5 frames, so the run can't end normally first.
        /// </summary>
        public float NextFrame(int targetFrameRate, int vSyncCount) => Time.FrameCount < 2 ? 1f / 60f : throw new InvalidOperationException("the window broke");
        public void Dispose() => Disposed = true;
    }
}
