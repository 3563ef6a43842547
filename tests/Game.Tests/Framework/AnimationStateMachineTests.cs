/*
 * Plays the part of the animator for an AnimationStateMachine hook and checks what it posts on the
 * event bus. The constructor starts a clean engine and session, then registers a listener that
 * collects the posted MessageAnimator objects in _posted. The tests call the hook's enter, update
 * and exit methods directly, without a game loop, and compare the recorded states, ids and
 * sources.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Framework;

public class AnimationStateMachineTests
{
    readonly List<MessageAnimator> _posted = new();

    public AnimationStateMachineTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        EventDispatcher.Instance!.RegisterListener((int)EventID.OnAnimatorTrigger, m => _posted.Add((MessageAnimator)m!));
    }

    /// <summary>Script steps: "enter", "exit", or a normalised time for an update.</summary>
    [Theory]
    [InlineData(0f, "enter 0.3 0.9 exit", "Enter Trigger Exit")]
    [InlineData(0.5f, "enter 0.2 0.5 0.9 exit", "Enter Trigger Exit")]
    [InlineData(0.5f, "enter 0.2 0.4 exit", "Enter Exit")]
    [InlineData(0.5f, "enter 0.6 exit enter 0.1 0.7 exit", "Enter Trigger Exit Enter Trigger Exit")]
    public void Posts_enter_then_trigger_once_the_normalised_time_reaches_triggerAt_then_exit(float triggerAt, string script, string expected)
    {
        var runner = new GameObject("Fighter");
        var hook = new AnimationStateMachine { animID = AnimationID.GetSlap, triggerAt = triggerAt };

        // With triggerAt 0.5 the times 0.2, 0.5, 0.9 give a single Trigger, however many updates
        // lie past the limit. The times 0.2, 0.4 do not reach it, so Exit follows Enter directly.
        // Another enter arms the trigger again.
        foreach (var step in script.Split(' '))
        {
            if (step == "enter") hook.OnStateEnter(runner);
            else if (step == "exit") hook.OnStateExit();
            else hook.OnStateUpdate(float.Parse(step, System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(expected.Split(' '), _posted.Select(m => m.state.ToString()));
        Assert.All(_posted, m => Assert.Equal(AnimationID.GetSlap, m.animId));
        Assert.All(_posted, m => Assert.Same(runner, m.source));
    }

    [Fact]
    public void A_set_source_is_named_instead_of_the_runner()
    {
        var body = new GameObject("Body");
        var hook = new AnimationStateMachine { animID = AnimationID.Attack, source = body };

        // triggerAt keeps its default here, and Trigger follows from the enter call alone, with no
        // update sent.
        hook.OnStateEnter(new GameObject("Rig"));

        Assert.Equal([AnimationState.Enter, AnimationState.Trigger], _posted.Select(m => m.state));
        Assert.All(_posted, m => Assert.Same(body, m.source));
    }

    [Fact]
    public void Nothing_is_posted_once_the_bus_is_gone()
    {
        GameObject.DestroyImmediate(EventDispatcher.instance!.GameObject);
        var hook = new AnimationStateMachine { animID = AnimationID.Sad };

        hook.OnStateEnter(new GameObject("Fighter"));
        hook.OnStateExit();

        Assert.Empty(_posted);
    }
}
