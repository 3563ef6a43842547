/*
 * Pins down the order in which component hooks run while objects are built, switched on and off,
 * updated and destroyed. Recorder components add entries such as "A.Awake" to the shared
 * HookTrace, and tests clear it between steps so that an assertion sees one phase only. Frames run
 * through the loop of the base class. A Recorder's OnUpdate callback lets a test change the scene
 * in the middle of an update pass.
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

public class ComponentLifecycleTests : EngineTest
{
    static Recorder Make(string name, Transform? parent = null) => new GameObject(name, parent).AddComponent<Recorder>();

    [Fact]
    public void Build_scope_wakes_everything_once_it_closes_and_start_comes_before_the_first_update()
    {
        using (BuildScope.Open())
        {
            var a = Make("A");
            // Closing this inner scope wakes nothing, as the empty trace below shows; the wake-up
            // waits for the outermost scope.
            using (BuildScope.Open()) Make("B", a.Transform);
            Make("C");
            Assert.Empty(HookTrace.Calls);
        }
        // Waking goes in two passes in creation order: every Awake comes first, then every
        // OnEnable, so a component can rely in OnEnable on the others built in the same scope
        // being awake.
        Assert.Equal(new[] { "A.Awake", "B.Awake", "C.Awake", "A.OnEnable", "B.OnEnable", "C.OnEnable" }, HookTrace.Calls);

        HookTrace.Clear();
        RunFrames(2);
        // Start runs once, before the first Update, and the updates of all components finish
        // before the first LateUpdate of the frame.
        Assert.Equal(new[]
        {
            "A.Start", "B.Start", "C.Start", "A.Update", "B.Update", "C.Update", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate",
            "A.Update", "B.Update", "C.Update", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate",
        }, HookTrace.Calls);
    }

    [Fact]
    public void Components_added_during_a_frame_first_update_on_the_next_and_creation_order_holds_after_removals()
    {
        var a = Make("A");
        var b = Make("B");
        Make("C");
        a.OnUpdate = self =>
        {
            // D wakes at once, inside frame 1, but its Start and first Update wait for frame 2.
            if (Time.FrameCount == 1) Make("D");
            // A runs before B, so B misses its update in this same frame, although its removal
            // waits for the frame's end.
            if (Time.FrameCount == 2) GameObject.Destroy(b.GameObject);
        };
        RunFrames(1);
        Assert.Equal(new[] { "A.Update", "B.Update", "C.Update" }, HookTrace.Only("Update"));
        Assert.Contains("D.Awake", HookTrace.Calls);

        HookTrace.Clear();
        RunFrames(2);
        Assert.Equal(new[] { "D.Start" }, HookTrace.Only("Start"));
        Assert.Equal(new[] { "A.Update", "C.Update", "D.Update", "A.Update", "C.Update", "D.Update" }, HookTrace.Only("Update"));
    }

    /// <summary>
    /// Each row gives the actions, the hooks the whole sequence may cause, and whether the child
    /// updates afterwards. In "child off, parent off, parent on" the child goes inactive once, and
    /// the parent coming back cannot revive it while its own switch is off, so one OnDisable is
    /// all.
    /// </summary>
    [Theory]
    [InlineData("component off, component on", "OnDisable OnEnable", true)]
    [InlineData("component off, component off", "OnDisable", false)]
    [InlineData("component off, parent off, parent on", "OnDisable", false)]
    [InlineData("parent off, parent on", "OnDisable OnEnable", true)]
    [InlineData("parent off, parent off, parent on", "OnDisable OnEnable", true)]
    [InlineData("child off, parent off, parent on", "OnDisable", false)]
    [InlineData("parent off, child off, parent on", "OnDisable", false)]
    [InlineData("child off, parent off, parent on, child on", "OnDisable OnEnable", true)]
    [InlineData("parent off, component off, parent on, component on", "OnDisable OnEnable", true)]
    public void Enable_and_disable_come_in_pairs_and_follow_the_hierarchy(string actions, string expectedHooks, bool updatesAfterwards)
    {
        var parent = new GameObject("Parent");
        var child = Make("Child", parent.Transform);
        // One frame gets Awake, OnEnable and Start out of the way, so the trace then holds only
        // what the actions cause.
        RunFrames(1);
        HookTrace.Clear();

        foreach (var action in actions.Split(", "))
        {
            switch (action)
            {
                case "component off": child.Enabled = false; break;
                case "component on": child.Enabled = true; break;
                case "parent off": parent.SetActive(false); break;
                case "parent on": parent.SetActive(true); break;
                case "child off": child.GameObject.SetActive(false); break;
                case "child on": child.GameObject.SetActive(true); break;
                // Stops a misspelt action in a row from being skipped silently.
                default: throw new ArgumentException(action);
            }
        }
        Assert.Equal(expectedHooks.Split(' ').Select(h => "Child." + h), HookTrace.Calls);

        HookTrace.Clear();
        RunFrames(1);
        Assert.Equal(updatesAfterwards, HookTrace.Calls.Contains("Child.Update"));
    }

    [Fact]
    public void A_component_on_an_inactive_object_wakes_when_the_object_first_becomes_active()
    {
        var parent = new GameObject("Parent");
        parent.SetActive(false);
        // Under an inactive parent the new component stays asleep, and disabling it in that state
        // records no hook either.
        var child = Make("Child", parent.Transform);
        child.Enabled = false;
        RunFrames(1);
        Assert.Empty(HookTrace.Calls);

        parent.SetActive(true);
        // Awake depends on the object being active and not on the component being enabled, so it
        // comes alone here; OnEnable waits until the component is switched on.
        Assert.Equal(new[] { "Child.Awake" }, HookTrace.Calls);
        child.Enabled = true;
        RunFrames(1);
        Assert.Equal(new[] { "Child.Awake", "Child.OnEnable", "Child.Start", "Child.Update", "Child.LateUpdate" }, HookTrace.Calls);
    }

    [Fact]
    public void Destroyed_objects_go_at_the_end_of_the_frame_children_included_and_only_awoken_components_hear_it()
    {
        var killer = Make("Killer");
        var victim = Make("Victim");
        Make("VictimChild", victim.Transform);
        var sleeping = new GameObject("Sleeping", victim.Transform);
        sleeping.SetActive(false);
        // Added to an inactive object, this Recorder never wakes, so it must leave no entry in the
        // trace when it is destroyed.
        sleeping.AddComponent<Recorder>();
        var routineRan = 0;
        victim.StartRoutine(Forever(() => routineRan++));
        killer.OnUpdate = _ => { if (Time.FrameCount == 2) victim.GameObject.Destroy(); };
        RunFrames(1);
        HookTrace.Clear();
        routineRan = 0;

        RunFrames(1);
        // The victims get no Update in this frame because the killer runs first. Their teardown
        // follows LateUpdate, with the child before its parent and OnDisable before OnDestroy.
        Assert.Equal(new[]
        {
            "Killer.Update", "Killer.LateUpdate",
            "VictimChild.OnDisable", "VictimChild.OnDestroy", "Victim.OnDisable", "Victim.OnDestroy",
        }, HookTrace.Calls);
        Assert.True(victim.IsDestroyed);
        // The sleeping child is destroyed along with its parent, even though none of its hooks
        // ran.
        Assert.True(sleeping.IsDestroyed);
        Assert.Null(GameObject.Find("Victim"));

        // Counting starts over here, so any further step would mean that the routine outlived its
        // owner.
        routineRan = 0;
        HookTrace.Clear();
        RunFrames(2);
        Assert.Equal(0, routineRan);
        Assert.Equal(new[] { "Killer.Update", "Killer.Update" }, HookTrace.Only("Update"));
    }

    [Fact]
    public void Destroying_one_component_leaves_the_rest_of_its_object()
    {
        var obj = new GameObject("Obj");
        var first = obj.AddComponent<Recorder>();
        obj.AddComponent<Marker>();
        RunFrames(1);
        HookTrace.Clear();

        GameObject.Destroy(first);
        // Destruction waits for the end of the frame, so the component can still be found right
        // after the call.
        Assert.Same(first, obj.GetComponent<Recorder>());
        RunFrames(1);
        Assert.Equal(new[] { "Obj.OnDisable", "Obj.OnDestroy" }, HookTrace.Calls);
        Assert.Null(obj.GetComponent<Recorder>());
        Assert.NotNull(obj.GetComponent<Marker>());
        Assert.False(obj.IsDestroyed);
    }

    [Fact]
    public void Destroy_immediate_during_the_update_pass_keeps_the_pass_and_the_frame_end_destruction_intact()
    {
        var first = Make("First");
        var later = Make("Later");
        var immediate = Make("Immediate");
        Make("Last");
        first.OnUpdate = _ =>
        {
            if (Time.FrameCount != 2) return;
            // Both kinds of destruction happen in one callback: this one is only queued, while the
            // next takes effect within the call.
            later.GameObject.Destroy();
            // The removed object lies further along in the pass that is running, so Last must
            // still get its update, neither skipped nor repeated.
            GameObject.DestroyImmediate(immediate.GameObject);
            Assert.False(later.IsDestroyed);
        };
        RunFrames(1);
        HookTrace.Clear();

        RunFrames(1);
        Assert.Equal(new[] { "First.Update", "Last.Update" }, HookTrace.Only("Update"));
        // Immediate is gone during the update pass and Later only at the end of the frame, hence
        // this order.
        Assert.Equal(new[] { "Immediate.OnDestroy", "Later.OnDestroy" }, HookTrace.Only("OnDestroy"));
        Assert.True(later.IsDestroyed);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_with_its_component_and_the_frame_goes_on()
    {
        var broken = Make("Broken");
        Make("Next");
        broken.OnUpdate = _ => throw new InvalidOperationException("boom");
        RunFrames(2);

        Assert.Equal(new[] { "Broken.Update", "Next.Update", "Broken.Update", "Next.Update" }, HookTrace.Only("Update"));
        // The log entry must name the component type, the object and the hook, and include the
        // exception text.
        Assert.Contains(Logged, l => l.Level == LogLevel.Error && l.Message.StartsWith("[Recorder] 'Broken' Update") && l.Message.Contains("boom"));
    }

    /// <summary>
    /// Never finishes by itself, so only the engine can stop it; the step runs once each time the
    /// routine is resumed.
    /// </summary>
    static IEnumerator<Wait> Forever(Action step)
    {
        while (true)
        {
            step();
            yield return Wait.Frame;
        }
    }
}
