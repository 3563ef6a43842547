/*
 * Checks the order in which components get Start, Update and LateUpdate. Make builds named
 * recorders with an update order, their hooks land in HookTrace, and Updates reduces the Update
 * entries to a line of names such as "B A C". Tests that look at a later frame clear the trace
 * first, because it otherwise still holds the earlier ones.
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

/// <summary>Which component runs first: update order, then creation order, across every scene, on a snapshot per pass.</summary>
public class UpdateOrderTests : EngineTest
{
    /// <summary>
    /// The order is set after the component is added but before any frame, so the first pass
    /// already uses it.
    /// </summary>
    static Recorder Make(string name, int order = 0)
    {
        var recorder = new GameObject(name).AddComponent<Recorder>();
        recorder.UpdateOrder = order;
        return recorder;
    }

    /// <summary>
    /// Cuts each entry at the dot, so "A.Update" becomes "A". LateUpdate entries are left out by
    /// Only.
    /// </summary>
    static string Updates() => string.Join(" ", HookTrace.Only("Update").Select(call => call[..call.IndexOf('.')]));

    /// <summary>
    /// In the third case B, C and E share order 0 and run first as created, then A and D with order
    /// 5.
    /// </summary>
    [Theory]
    [InlineData("A:0 B:0 C:0", "A B C")]
    [InlineData("A:0 B:-1 C:0", "B A C")]
    [InlineData("A:5 B:0 C:0 D:5 E:0", "B C E A D")]
    [InlineData("A:2 B:1 C:0", "C B A")]
    [InlineData("A:-3 B:7 C:-3 D:7", "A C B D")]
    public void Lower_orders_run_first_and_equal_orders_keep_creation_order(string components, string expected)
    {
        foreach (var entry in components.Split(' '))
        {
            var parts = entry.Split(':');
            Make(parts[0], int.Parse(parts[1]));
        }
        RunFrames(1);
        Assert.Equal(expected, Updates());
    }

    [Fact]
    public void An_order_changed_during_a_pass_applies_from_the_next_pass()
    {
        var a = Make("A");
        var b = Make("B");
        Make("C");
        RunFrames(1);
        HookTrace.Clear();

        // A runs first and lowers B's order in the middle of the Update pass. That pass keeps its
        // list, so B still comes second, but LateUpdate in the same frame already puts B first.
        a.OnUpdate = _ => b.UpdateOrder = -1;
        RunFrames(1);

        Assert.Equal(new[] { "A.Update", "B.Update", "C.Update" }, HookTrace.Only("Update"));
        Assert.Equal(new[] { "B.LateUpdate", "A.LateUpdate", "C.LateUpdate" }, HookTrace.Only("LateUpdate"));
    }

    [Fact]
    public void Scenes_side_by_side_run_in_one_order_and_an_unload_takes_only_its_own_components()
    {
        SceneManager.Register("Room", _ => Make("Room"));
        SceneManager.Register("Gym", _ => { Make("Gym"); Make("Early", order: -1); });
        SceneManager.Register("Overlay", _ => Make("Overlay"));
        SceneManager.LoadSceneAsync("Room");
        RunFrames(1);
        // Additive loading keeps Room in place, so components of three scenes share one order.
        SceneManager.LoadSceneAsync("Gym", LoadSceneMode.Additive);
        SceneManager.LoadSceneAsync("Overlay", LoadSceneMode.Additive);
        RunFrames(1);
        HookTrace.Clear();

        RunFrames(1);
        // Early has order -1 and leads although its scene came second. The others are equal and
        // follow in creation order.
        Assert.Equal("Early Room Gym Overlay", Updates());

        // The unload gets a frame to take effect, and the trace is cleared again so that only the
        // frame after it counts.
        SceneManager.UnloadSceneAsync("Gym");
        RunFrames(1);
        HookTrace.Clear();
        RunFrames(1);
        Assert.Equal("Room Overlay", Updates());
        Assert.Equal(2, EngineContext.Current.Components.Count);
    }

    [Fact]
    public void A_component_kept_across_loads_keeps_its_place()
    {
        var kept = Make("Kept");
        Make("Later");
        // Kept survives the load while Later goes with its scene. Having been created before Next,
        // Kept must still run ahead of it.
        SceneManager.DontDestroyOnLoad(kept.GameObject);
        SceneManager.Register("Next", _ => Make("Next"));
        SceneManager.LoadSceneAsync("Next");
        RunFrames(1);
        HookTrace.Clear();

        RunFrames(1);
        Assert.Equal("Kept Next", Updates());
    }

    [Fact]
    public void A_component_destroyed_by_an_earlier_one_in_the_same_pass_does_not_run_and_leaves_after_the_frame()
    {
        var a = Make("A");
        var b = Make("B");
        Make("C");
        // Destroy takes effect in two stages: B is skipped for the rest of this frame, in both
        // passes, and is gone from the component list once the frame is over.
        a.OnUpdate = _ => GameObject.Destroy(b.GameObject);
        RunFrames(1);

        Assert.Equal("A C", Updates());
        Assert.Equal(new[] { "A.LateUpdate", "C.LateUpdate" }, HookTrace.Only("LateUpdate"));
        Assert.Equal(2, EngineContext.Current.Components.Count);
    }

    [Fact]
    public void Each_pass_runs_the_hooks_a_class_has_of_its_own_or_from_its_base_in_update_order()
    {
        // LateRecorder has no Update, so it is missing from the first line, yet it takes its place
        // by order among the late updates: B 0, Late 1, A 2.
        var late = new GameObject("Late").AddComponent<LateRecorder>();
        late.UpdateOrder = 1;
        Make("A", order: 2);
        new GameObject("B").AddComponent<InheritedRecorder>();
        RunFrames(1);
        Assert.Equal("B A", Updates());
        Assert.Equal(new[] { "B.LateUpdate", "Late.LateUpdate", "A.LateUpdate" }, HookTrace.Only("LateUpdate"));

        HookTrace.Clear();
        // Moving Late from 1 to 3 puts it behind A, which has 2.
        late.UpdateOrder = 3;
        RunFrames(1);
        Assert.Equal(new[] { "B.LateUpdate", "A.LateUpdate", "Late.LateUpdate" }, HookTrace.Only("LateUpdate"));
    }

    [Fact]
    public void Components_that_wait_to_start_start_in_update_order_whenever_they_can()
    {
        // Each recorder sits under a switched-off parent, which keeps it from starting. An entry
        // such as "B:1" gives the name from its first character and the order from the third on.
        var waiting = new[] { "B:1", "D:3", "E:4" }.ToDictionary(entry => entry[..1], entry =>
        {
            var holder = new GameObject("Holder " + entry[..1]);
            holder.SetActive(false);
            var recorder = new GameObject(entry[..1], holder.Transform).AddComponent<Recorder>();
            recorder.UpdateOrder = int.Parse(entry[2..]);
            return holder;
        });
        Make("A", order: 0);
        Make("C", order: 2);
        RunFrames(1);
        Assert.Equal(new[] { "A.Start", "C.Start" }, HookTrace.Only("Start"));

        HookTrace.Clear();
        // E is switched on before B, yet B must start first, since order counts and not the moment
        // of waking.
        waiting["E"].SetActive(true);
        waiting["B"].SetActive(true);
        RunFrames(1);
        Assert.Equal(new[] { "B.Start", "E.Start" }, HookTrace.Only("Start"));

        HookTrace.Clear();
        waiting["D"].SetActive(true);
        RunFrames(1);
        Assert.Equal(new[] { "D.Start" }, HookTrace.Only("Start"));
        // D started last but runs between C and E, because its order is 3.
        Assert.Equal("A B C D E", Updates());
    }
}
