using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Game.Automation;
using Ringside.Game.Framework;

namespace Ringside.Tests;

/// <summary>
/// A headless run keeps the loop's time, not the machine's: the room comes up after the same frames however slowly
/// frames are stepped, and the same seed plays the same game.
/// </summary>
public sealed class HeadlessPaceTests : HostTest
{
    [Fact]
    public void Two_greedy_bot_runs_with_the_same_seed_write_the_same_timeline_at_any_pace()
    {
        string RunBot(string name, IPlatformBackend? backend)
        {
            var folder = Path.Combine(DataDir, name);
            var options = new StartOptions { Headless = true, DataDir = folder, Seed = 7, Seconds = 60, Launch = new LaunchOptions(Bot: BotKinds.Greedy) };
            Assert.Equal(0, RunFresh(options, backend));
            return File.ReadAllText(Path.Combine(folder, BotTimeline.FileName));
        }

        string first = RunBot("first", null);
        string second = RunBot("slower", new PacedBackend(HeadlessBackend.FixedStep, sleepMilliseconds: 1));

        // A claim goes through a rewarded ad, so the services' answers are part of what must repeat.
        Assert.Contains($"\"action\":\"{BotTimeline.Claim}\"", first);
        Assert.Equal(first, second);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.1f)]
    public void The_room_comes_up_in_about_two_seconds_of_loop_time_however_slow_the_frames(float step)
    {
        var fast = ReachRoom(step, sleepMilliseconds: 0);
        var slow = ReachRoom(step, sleepMilliseconds: 15);

        Assert.Equal(fast.frames, slow.frames);
        Assert.InRange(fast.loopSeconds, 1.0, 3.0);
    }

    (long frames, double loopSeconds) ReachRoom(float step, int sleepMilliseconds)
    {
        var folder = Path.Combine(DataDir, $"{step}-{sleepMilliseconds}");
        Directory.CreateDirectory(folder);
        var script = Path.Combine(folder, "room.txt");
        File.WriteAllText(script, "waitfor 5 TabHealth\nquit\n");
        var options = new StartOptions { Headless = true, DataDir = folder, Launch = new LaunchOptions(ScriptPath: script) };

        Assert.Equal(0, RunFresh(options, new PacedBackend(step, sleepMilliseconds)));
        return (Time.FrameCount, Time.UnscaledTimeAsDouble);
    }

    /// <summary>Runs the game in a fresh engine and session; the engine stays current afterwards for its clocks to be read.</summary>
    static int RunFresh(StartOptions options, IPlatformBackend? backend)
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        return backend is null ? GameHost.Run(options) : GameHost.Run(options, _ => backend);
    }

    /// <summary>The headless backend with its own fixed step, taking a real pause before every frame.</summary>
    sealed class PacedBackend(float step, int sleepMilliseconds) : IPlatformBackend, IWindow
    {
        readonly HeadlessBackend _headless = new();
        public string Name => "paced";
        public IWindow Window => this;
        public Engine.Rendering.IRenderer Renderer => _headless;
        public Engine.Input.IInputSource Input => _headless;
        public IScreenCapture Capture => _headless;
        public Engine.Audio.IAudioDevice Audio => _headless.Audio;
        public int Width => _headless.Width;
        public int Height => _headless.Height;
        public bool IsHeadless => true;
        public bool CloseRequested => false;
        public bool IsMinimized => false;

        public float NextFrame(int targetFrameRate, int vSyncCount)
        {
            if (sleepMilliseconds > 0) Thread.Sleep(sleepMilliseconds);
            return step;
        }

        public void Dispose() => _headless.Dispose();
    }
}
