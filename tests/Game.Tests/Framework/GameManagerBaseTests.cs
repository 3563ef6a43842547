/*
 * Tests GameManagerBase through RecordingManager, whose overridden handlers write down each call.
 * State changes reach a manager either through GameStateManager, once a frame of the loop has run,
 * or straight through DispatchState, which picks the handler from the new state and the one before
 * it. The slow-motion tests count frames of the headless loop, each a sixtieth of a second of real
 * time, and read Time.TimeScale.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Framework;

public class GameManagerBaseTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the loop already exists when
    /// EngineRuntime.Reset is called.
    /// </summary>
    readonly GameLoop _loop = new(new HeadlessBackend());

    public GameManagerBaseTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
    }

    [Fact]
    public void Creation_turns_vsync_off_caps_at_60_fps_and_registers_the_newest_manager()
    {
        var first = new GameObject("First").AddComponent<RecordingManager>();
        var second = new GameObject("Second").AddComponent<RecordingManager>();

        Assert.Equal(0, Time.VSyncCount);
        Assert.Equal(60, Time.TargetFrameRate);
        Assert.Same(second, RecordingManager.instance);
        Assert.NotSame(first, RecordingManager.instance);
    }

    [Fact]
    public void Changes_reach_the_manager_from_its_first_frame_on()
    {
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        var manager = new GameObject("Manager").AddComponent<RecordingManager>();
        // Sent before the manager's first frame, so it is not heard: the expected calls start with
        // the pause.
        GameStateManager.LoadMain("early");
        _loop.RunFrame();

        GameStateManager.Pause("paused");
        // Play right after Pause counts as resuming, so ResumeGame is called and not PlayGame.
        GameStateManager.Play("resumed");

        Assert.Equal([("PauseGame", (object?)"paused"), ("ResumeGame", "resumed")], manager.Calls);
    }

    [Theory]
    [InlineData(GameState.LoadMain, GameState.None, "LoadMain")]
    [InlineData(GameState.Idle, GameState.LoadMain, "IdleGame")]
    [InlineData(GameState.LoadGame, GameState.Idle, "LoadGame")]
    [InlineData(GameState.Init, GameState.LoadGame, "InitGame")]
    [InlineData(GameState.Ready, GameState.Init, "ReadyGame")]
    [InlineData(GameState.Play, GameState.Ready, "PlayGame")]
    [InlineData(GameState.Play, GameState.Pause, "ResumeGame")]
    [InlineData(GameState.Pause, GameState.Play, "PauseGame")]
    [InlineData(GameState.RebornContinue, GameState.Complete, "RebornContinueGame")]
    [InlineData(GameState.RebornCheckPoint, GameState.Complete, "RebornCheckPointGame")]
    [InlineData(GameState.WaitGameOver, GameState.Play, "WaitingGameOver")]
    [InlineData(GameState.GameOver, GameState.WaitGameOver, "GameOver")]
    [InlineData(GameState.WaitComplete, GameState.Play, "WaitingGameComplete")]
    [InlineData(GameState.Complete, GameState.WaitComplete, "CompleteGame")]
    [InlineData(GameState.Restart, GameState.Complete, "RestartGame")]
    [InlineData(GameState.Next, GameState.Complete, "NextGame")]
    [InlineData(GameState.Tutorial, GameState.Idle, "TutotialGame")]
    [InlineData(GameState.InShop, GameState.Idle, "GoToShop")]
    [InlineData(GameState.WaveInit, GameState.Idle, "GoToInitWave")]
    [InlineData(GameState.Voting, GameState.Idle, "GoToVoting")]
    [InlineData(GameState.Finishing, GameState.Idle, "GoToFinishing")]
    [InlineData(GameState.None, GameState.Idle, null)]
    [InlineData(GameState.WaitReborn, GameState.Play, null)]
    public void Each_new_state_reaches_one_handler(GameState current, GameState last, string? handler)
    {
        var manager = new GameObject("Manager").AddComponent<RecordingManager>();
        var data = new object();

        // No GameStateManager is needed, as the pair of states is passed in directly. Play shows
        // why last matters: after Ready it calls PlayGame, after Pause ResumeGame. None and
        // WaitReborn lead to no handler, so the call list stays empty.
        manager.DispatchState(current, last, data);

        if (handler is null) Assert.Empty(manager.Calls);
        else Assert.Equal([(handler, data)], manager.Calls);
    }

    [Fact]
    public void Listeners_still_hear_a_change_to_None_that_no_handler_takes()
    {
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        var manager = new GameObject("Manager").AddComponent<RecordingManager>();
        _loop.RunFrame();
        var heard = new List<GameState>();
        GameStateManager.OnStateChanged += (current, _, _) => heard.Add(current);

        // Idle comes first because the machine starts in None, and a request for the current state
        // is refused.
        GameStateManager.Idle(null);
        GameStateManager.None(null);

        Assert.Equal([GameState.Idle, GameState.None], heard);
        Assert.Equal([("IdleGame", (object?)null)], manager.Calls);
    }

    void RunFrames(int count)
    {
        for (int i = 0; i < count; i++) _loop.RunFrame();
    }

    [Fact]
    public void DOSlowMotion_with_defaults_eases_the_time_scale_from_1_to_a_tenth_in_half_a_second_of_real_time()
    {
        var manager = new GameObject("Manager").AddComponent<RecordingManager>();
        // A scale other than 1 shows that the ease starts from 1 and not from the current value.
        Time.TimeScale = 0.5f;
        int done = 0;

        manager.DOSlowMotion(actionOnDone: () => done++);
        RunFrames(15);
        float halfWay = Time.TimeScale;
        RunFrames(14);
        Assert.Equal(0, done);
        RunFrames(1);

        // After 15 of 30 frames, half the time, the ease has covered 0.875 of the drop from 1 to
        // 0.1, so the scale is 1 - 0.9 * 0.875 = 0.2125.
        Assert.Equal(1f - 0.9f * 0.875f, halfWay, 3);
        Assert.Equal(0.1f, Time.TimeScale, 5);
        Assert.Equal(1, done);
        Assert.Equal(0.5, Time.UnscaledTimeAsDouble, 5);
    }

    [Fact]
    public void DOStopSlowMotion_waits_its_delay_then_eases_back_to_full_speed()
    {
        var manager = new GameObject("Manager").AddComponent<RecordingManager>();
        Time.TimeScale = 0.1f;
        int done = 0;

        manager.DOStopSlowMotion(actionOnDone: () => done++);
        // 60 frames are one second of real time, and the scale has not moved yet. The ease then
        // ends on frame 75, 1.25 seconds in. Measured in scaled time, the delay would still be far
        // from over by then.
        RunFrames(60);
        Assert.Equal(0.1f, Time.TimeScale, 5);
        RunFrames(14);
        Assert.InRange(Time.TimeScale, 0.9f, 1f);
        Assert.Equal(0, done);
        RunFrames(1);

        Assert.Equal(1f, Time.TimeScale, 5);
        Assert.Equal(1, done);
    }
}
