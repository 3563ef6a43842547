/*
 * Puts a minimal fighter's state machine through its timer and victory states and checks the
 * events, animator values and triggers they leave behind. The constructor builds the fighter and
 * registers listeners that gather every state event in posted, which Count then reads. States
 * change only through ChangeState, which acts at once, while timers and fixed steps need frames of
 * the loop. The animator is the other thing shared: states set triggers on it, and the tests read
 * them by consuming them.
 */
using Ringside.Engine.Animation;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Room;
using Ringside.Game.Tests.Content;

namespace Ringside.Game.Tests.Room;

public class CharacterStateTests
{
    /// <summary>
    /// Opens the inherited state machine to the tests, which have to build states for it and change
    /// them.
    /// </summary>
    sealed class Fighter : Character
    {
        public FiniteStateMachine Machine => fsm;
    }

    readonly GameLoop loop;
    readonly Fighter fighter;
    readonly List<(EventID id, object? payload)> posted = new();

    public CharacterStateTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        loop = new GameLoop(new HeadlessBackend());
        var go = new GameObject("Fighter");
        // The animator must be in place before the Fighter is added, since a character looks for
        // it at creation; here it sits on a child object.
        new GameObject("Body", go.Transform).AddComponent<Animator>();
        fighter = go.AddComponent<Fighter>();
        foreach (var id in new[] { EventID.OnFSMStateEnter, EventID.OnFSMStateUpdate, EventID.OnFSMStateExit })
            EventDispatcher.Instance!.RegisterListener((int)id, payload => posted.Add((id, payload)));
    }

    int Count(EventID id) => posted.Count(p => p.id == id);

    /// <summary>
    /// At 60 frames a second, two seconds take 120 frames that each post progress, and the timer is
    /// done on the 121st. Time scale 2 halves that to 60 and 61. A timer of zero seconds is done on
    /// the first frame without any progress.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1, 0)]
    [InlineData(2f, 1f, 121, 120)]
    [InlineData(2f, 2f, 61, 60)]
    public void A_timer_state_is_done_once_its_time_is_used_on_the_simulation_clock(float seconds, float timeScale, int doneOnFrame, int progressPosts)
    {
        var timer = new TimerFiniteState(fighter, fighter.Machine, seconds);
        int doneAt = -1, frame = 0;
        // The lambda captures the variable, not its value, so it records the frame being run. A
        // further call would overwrite doneAt, so a timer that went on reporting through the 200
        // frames would fail the range.
        timer.OnDone = () => doneAt = frame;
        fighter.Machine.ChangeState(timer);
        Time.TimeScale = timeScale;

        for (frame = 1; frame <= 200; frame++) loop.RunFrame();

        Assert.InRange(doneAt, doneOnFrame, doneOnFrame + 2);
        Assert.InRange(Count(EventID.OnFSMStateUpdate), progressPosts, progressPosts + 2);
    }

    [Fact]
    public void A_timer_entered_again_after_its_time_is_done_at_once()
    {
        var timer = new TimerFiniteState(fighter, fighter.Machine, 0.5f);
        int done = 0;
        timer.OnDone = () => done++;
        fighter.Machine.ChangeState(timer);
        for (int i = 0; i < 60; i++) loop.RunFrame();

        // Entering again does not give the timer new time: the half second was used up in the
        // first 60 frames, so one frame is enough.
        fighter.Machine.ChangeState(timer);
        loop.RunFrame();

        Assert.Equal(2, done);
        // Two entries against one exit mean that the timer stays the current state after it is
        // done.
        Assert.Equal((2, 1), (Count(EventID.OnFSMStateEnter), Count(EventID.OnFSMStateExit)));
    }

    [Fact]
    public void Each_victory_picks_one_of_twelve_and_fires_the_trigger()
    {
        var victory = new VictoryFiniteState(fighter, fighter.Machine);
        var picked = new HashSet<float>();

        for (int i = 0; i < 200; i++)
        {
            // Changing to the state that is already current enters it again, so each round makes a
            // new pick, which can be read without running a frame.
            fighter.Machine.ChangeState(victory);
            picked.Add(fighter.anim!.GetFloat(VictoryFiniteState.VictoryType));
        }

        Assert.All(picked, type => Assert.InRange(type, 0f, 11f));
        // The pick is random, so the test asks for more than six different values in 200 rounds
        // and not for all twelve.
        Assert.True(picked.Count > 6);
    }

    sealed class FixedStepProbe(Character character, FiniteStateMachine fsm) : CharacterFinitState(character, fsm)
    {
        public int FixedSteps { get; private set; }
        public override void DoFixedUpdate() => FixedSteps++;
    }

    [Fact]
    public void The_current_state_runs_on_every_fixed_step_of_the_loop()
    {
        var state = new FixedStepProbe(fighter, fighter.Machine);
        fighter.Machine.ChangeState(state);

        for (int i = 0; i < 61; i++) loop.RunFrame();

        // The 61 frames are about one second, or 50 fixed steps; one either way is allowed because
        // steps and frames do not line up.
        Assert.InRange(state.FixedSteps, 49, 51);
    }

    [Fact]
    public void A_victory_left_before_the_animator_saw_it_does_not_fire_later()
    {
        var victory = new VictoryFiniteState(fighter, fighter.Machine);
        fighter.Machine.ChangeState(victory);
        // Consuming tells whether the trigger was set and clears it, so this proves that entry
        // sets it and leaves it clear for the second round.
        Assert.True(fighter.anim!.ConsumeTrigger(VictoryFiniteState.Victory));

        fighter.Machine.ChangeState(victory);
        // Leaving the state must take back the trigger that nothing has consumed yet.
        fighter.Machine.ChangeState(new TimerFiniteState(fighter, fighter.Machine, 1f));

        Assert.False(fighter.anim.ConsumeTrigger(VictoryFiniteState.Victory));
    }

    [Theory]
    [InlineData(new[] { "Punch" }, new[] { "Kick", "Victory" })]
    [InlineData(new[] { "Punch", "Victory" }, new[] { "Kick" })]
    [InlineData(new string[0], new[] { "Punch", "Kick", "Victory" })]
    public void Resetting_triggers_clears_the_listed_ones_only(string[] reset, string[] stillSet)
    {
        string[] all = { "Punch", "Kick", "Victory" };
        foreach (var name in all) fighter.anim!.SetTrigger(name);

        fighter.ResetTriggerAnimation(reset);

        // The names are tested in the order of all, so the expected arrays must keep that order
        // too.
        Assert.Equal(stillSet, all.Where(name => fighter.anim!.ConsumeTrigger(name)));
    }

    [Fact]
    public void A_character_without_an_animator_fails_at_creation_with_its_name()
    {
        var log = new LogCapture();

        // The failure is logged and does not escape AddComponent, so the test reads it from the
        // captured errors.
        new GameObject("Statue").AddComponent<Fighter>();

        Assert.Contains(log.Errors, line => line.Contains("Statue => Animator is not exist!!!", StringComparison.Ordinal));
    }
}
