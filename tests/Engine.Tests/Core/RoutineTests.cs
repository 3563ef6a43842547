/*
 * Checks when routines, written as IEnumerator of Wait and started on a component, resume and what
 * ends them. Most tests start a routine, run frames and compare _steps, whose "label@frame"
 * entries show both the order and the frame of each step. Then is the shared building block: one
 * wait followed by one entry. Expected frames rest on a step of 1/60 s, so a wait of 0.05 s ends
 * on frame 3.
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

public class RoutineTests : EngineTest
{
    /// <summary>
    /// C# runs field initialisers before the base constructor, so this object is made before
    /// anything that constructor does.
    /// </summary>
    readonly Probe _probe = new GameObject("Host").AddComponent<Probe>();
    readonly List<string> _steps = new();

    /// <summary>
    /// The body does not run when this method is called, only once the routine is started. The
    /// frame number is read after the wait, so it tells when the routine resumed.
    /// </summary>
    IEnumerator<Wait> Then(Wait wait, string label)
    {
        yield return wait;
        _steps.Add($"{label}@{Time.FrameCount}");
    }

    /// <summary>
    /// The expected count is seconds / scale * 60: 2 s at scale 3 takes 40 frames. A wait of 0 s
    /// still lasts until the next frame, hence 1.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 120)]
    [InlineData(1f, 1f, 60)]
    [InlineData(0.1f, 1f, 6)]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(1f, 2f, 30)]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(2f, 3f, 40)]
    [InlineData(0f, 1f, 1)]
    public void A_scaled_wait_ends_on_the_frame_its_time_is_reached(float seconds, float scale, int expectedFrames)
    {
        Time.TimeScale = scale;
        _probe.StartRoutine(Then(Wait.Seconds(seconds), "done"));
        Assert.Equal(expectedFrames, FramesUntil(() => _steps.Count > 0));
    }

    [Theory]
    [InlineData(false, 45)]
    [InlineData(true, 60)]
    public void A_time_scale_change_mid_wait_speeds_only_the_scaled_clock(bool realTime, int expectedFrames)
    {
        _probe.StartRoutine(Then(realTime ? Wait.RealSeconds(1f) : Wait.Seconds(1f), "done"));
        RunFrames(30);
        Time.TimeScale = 2f;
        // The first 30 frames use up 0.5 s on both clocks. At scale 2 the scaled clock needs 15
        // more frames for the rest, 45 in all, while the real one still needs 30.
        Assert.Equal(expectedFrames - 30, FramesUntil(() => _steps.Count > 0));
    }

    [Fact]
    public void A_real_time_wait_runs_while_the_simulation_is_stopped()
    {
        // A scale of 0 freezes the scaled clock, so its wait is still open after 300 frames, while
        // the real one ends on frame 30.
        Time.TimeScale = 0f;
        _probe.StartRoutine(Then(Wait.Seconds(0.5f), "scaled"));
        _probe.StartRoutine(Then(Wait.RealSeconds(0.5f), "real"));
        RunFrames(300);
        Assert.Equal(new[] { "real@30" }, _steps);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_then_one_step_per_frame()
    {
        IEnumerator<Wait> Counter()
        {
            for (int i = 0; i < 3; i++)
            {
                _steps.Add($"step@{Time.FrameCount}");
                yield return Wait.Frame;
            }
        }
        var routine = _probe.StartRoutine(Counter());
        // StartRoutine itself runs the body up to the first yield, before any frame has passed,
        // hence frame 0.
        Assert.Equal(new[] { "step@0" }, _steps);
        // Frames 1 and 2 give the other two steps and frame 3 lets the loop run out. The fourth
        // shows that nothing follows.
        RunFrames(4);
        Assert.Equal(new[] { "step@0", "step@1", "step@2" }, _steps);
        Assert.False(routine!.IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Until_and_while_resume_on_the_frame_the_condition_turns(bool until)
    {
        bool open = false;
        // Both forms watch the same flag from opposite sides, so they must resume alike. It is set
        // between frames 5 and 6 and is seen on frame 6.
        _probe.StartRoutine(Then(until ? Wait.Until(() => open) : Wait.While(() => !open), "done"));
        RunFrames(5);
        Assert.Empty(_steps);
        open = true;
        RunFrames(1);
        Assert.Equal(new[] { "done@6" }, _steps);
    }

    [Fact]
    public void A_parent_resumes_in_the_frame_its_nested_routine_ends()
    {
        IEnumerator<Wait> Parent()
        {
            yield return Wait.For(Then(Wait.Seconds(0.05f), "child"));
            _steps.Add($"parent@{Time.FrameCount}");
            yield return Wait.For(Instant());
            _steps.Add($"parent again@{Time.FrameCount}");
        }
        IEnumerator<Wait> Instant()
        {
            _steps.Add($"instant@{Time.FrameCount}");
            yield break;
        }
        _probe.StartRoutine(Parent());
        RunFrames(5);
        // The child's 0.05 s end on frame 3 and the parent goes on in that frame. Instant yields
        // no wait, so running it costs no frame and all four entries share the number.
        Assert.Equal(new[] { "child@3", "parent@3", "instant@3", "parent again@3" }, _steps);
    }

    [Fact]
    public void A_routine_waiting_for_another_resumes_in_the_frame_that_one_ends()
    {
        IEnumerator<Wait> Waiter(Routine other)
        {
            // Waits for a routine already running on another object, instead of handing over an
            // enumerator to run nested.
            yield return Wait.For(other);
            _steps.Add($"waiter@{Time.FrameCount}");
        }
        var slowHost = new GameObject("Slow").AddComponent<Probe>();
        var waiterHost = new GameObject("Waiter").AddComponent<Probe>();
        var slow = slowHost.StartRoutine(Then(Wait.Seconds(0.05f), "slow"))!;
        waiterHost.StartRoutine(Waiter(slow));
        RunFrames(5);
        Assert.Equal(new[] { "slow@3", "waiter@3" }, _steps);
    }

    [Fact]
    public void An_end_of_frame_wait_resumes_after_the_frames_late_updates()
    {
        var recorder = new GameObject("Rec").AddComponent<Recorder>();
        IEnumerator<Wait> AtFrameEnd()
        {
            yield return Wait.EndOfFrame;
            HookTrace.Add("routine.EndOfFrame");
        }
        // Started from Update and only in frame 1, so the wait ends after that same frame's
        // LateUpdate. Frame 2 then shows that it resumes just once.
        recorder.OnUpdate = self => { if (Time.FrameCount == 1) self.StartRoutine(AtFrameEnd()); };
        RunFrames(2);
        Assert.Equal(new[] { "Rec.Start", "Rec.Update", "Rec.LateUpdate", "routine.EndOfFrame", "Rec.Update", "Rec.LateUpdate" },
            HookTrace.Calls.Where(c => !c.Contains("Awake") && !c.Contains("OnEnable")));
    }

    /// <summary>
    /// Routines depend on the object being active, not on the component being enabled: deactivating
    /// the object or its parent ends them for good, while Enabled = false leaves them running.
    /// </summary>
    [Theory]
    [InlineData("stop the routine", false)]
    [InlineData("stop all routines", false)]
    [InlineData("deactivate the object", false)]
    [InlineData("deactivate the parent", false)]
    [InlineData("destroy the object", false)]
    [InlineData("destroy the component", false)]
    [InlineData("disable the component", true)]
    public void Routines_end_with_their_object_but_not_with_a_disabled_component(string action, bool keepsRunning)
    {
        var parent = new GameObject("Parent");
        var host = new GameObject("Host", parent.Transform).AddComponent<Probe>();
        int ticks = 0;
        IEnumerator<Wait> Ticking()
        {
            while (true)
            {
                // The nested routine adds an entry and the outer one counts a tick, so the test
                // notices if either level outlives the action.
                yield return Wait.For(Then(Wait.Frame, "nested"));
                ticks++;
            }
        }
        var routine = host.StartRoutine(Ticking())!;
        RunFrames(2);

        switch (action)
        {
            case "stop the routine": host.StopRoutine(routine); break;
            case "stop all routines": host.StopAllRoutines(); break;
            case "deactivate the object": host.GameObject.SetActive(false); break;
            case "deactivate the parent": parent.SetActive(false); break;
            case "destroy the object": host.GameObject.Destroy(); break;
            case "destroy the component": GameObject.Destroy(host); break;
            case "disable the component": host.Enabled = false; break;
        }
        // Leaves a frame for the action to take full effect. Only growth after this point is
        // judged, so a last step made before it does no harm.
        RunFrames(1);
        int ticksAfter = ticks;
        int nestedAfter = _steps.Count;
        RunFrames(3);

        Assert.Equal(keepsRunning, routine.IsRunning);
        Assert.Equal(keepsRunning, ticks > ticksAfter);
        Assert.Equal(keepsRunning, _steps.Count > nestedAfter);
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        _probe.GameObject.SetActive(false);
        // The refusal is a null result and a warning, not an exception, so a caller that may meet
        // an inactive object has to check for null.
        Assert.Null(_probe.StartRoutine(Then(Wait.Frame, "never")));
        Assert.Contains(Logged, l => l.Level == LogLevel.Warning && l.Message.StartsWith("[Routine]"));
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_ends()
    {
        IEnumerator<Wait> Faulty()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("bad step");
        }
        var routine = _probe.StartRoutine(Faulty())!;
        // The throw happens in the first of these frames. RunFrames must still return normally,
        // with the routine ended.
        RunFrames(2);
        Assert.False(routine.IsRunning);
        // The log line starts with the component type and the object's name, which leads back to
        // the routine at fault.
        Assert.Contains(Logged, l => l.Level == LogLevel.Error && l.Message.StartsWith("[Probe] 'Host' routine") && l.Message.Contains("bad step"));
    }
}
