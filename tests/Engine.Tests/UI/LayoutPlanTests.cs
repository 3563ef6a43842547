/*
 * Builds a panel with two 100 x 50 children, runs a frame, makes one change to the tree, runs
 * another frame and measures where the children ended up. The ShapeChange value steers the set-up,
 * the change and the assertions, so a new value needs handling in each of these that concerns it.
 * Whatever the change, the test ends with a stacked panel under the canvas, which lets the cases
 * share their first two assertions.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

/// <summary>
/// A canvas remembers where its layout has work; whatever changes the tree's shape after a frame is laid out on the
/// next one as if it had been there from the start.
/// </summary>
public sealed class LayoutPlanTests
{
    public enum ShapeChange { GroupAdded, FitterAdded, SubtreeActivated, SubtreeMovedIn, ChildMovedUnder }

    readonly UIWorld _world;

    public LayoutPlanTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        _world = new UIWorld();
    }

    static (RectTransform panel, RectTransform first, RectTransform second) Panel(Component parent)
    {
        var panel = UIFactory.CreateRect(parent, "Panel", new Vector2(300, 300));
        return (panel, UIFactory.CreateRect(panel, "First", new Vector2(100, 50)), UIFactory.CreateRect(panel, "Second", new Vector2(100, 50)));
    }

    static VerticalLayoutGroup Stack(RectTransform panel)
    {
        var group = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10;
        return group;
    }

    [Theory]
    [InlineData(ShapeChange.GroupAdded)]
    [InlineData(ShapeChange.FitterAdded)]
    [InlineData(ShapeChange.SubtreeActivated)]
    [InlineData(ShapeChange.SubtreeMovedIn)]
    [InlineData(ShapeChange.ChildMovedUnder)]
    public void A_change_of_shape_after_a_frame_is_laid_out_on_the_next(ShapeChange change)
    {
        var holder = UIFactory.CreateRect(_world.Canvas, "Holder", new Vector2(600, 600));
        var elsewhere = new GameObject("Elsewhere").AddComponent<RectTransform>();
        var (panel, first, second) = Panel(change == ShapeChange.SubtreeMovedIn ? elsewhere : holder);
        if (change != ShapeChange.GroupAdded) Stack(panel);
        // Switches off the holder and not the panel, so the stack comes back through the
        // activation of an ancestor.
        if (change == ShapeChange.SubtreeActivated) holder.GameObject.SetActive(false);
        var moved = change == ShapeChange.ChildMovedUnder ? UIFactory.CreateRect(elsewhere, "Moved", new Vector2(100, 50)) : null;
        // Lays out the old shape first; without this frame the change would be part of the first
        // layout and prove nothing.
        _world.Frames();

        switch (change)
        {
            case ShapeChange.GroupAdded: Stack(panel); break;
            case ShapeChange.FitterAdded: panel.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize; break;
            case ShapeChange.SubtreeActivated: holder.GameObject.SetActive(true); break;
            case ShapeChange.SubtreeMovedIn: panel.Transform.SetParent(holder.Transform, keepWorld: false); break;
            case ShapeChange.ChildMovedUnder:
                // A group of its own comes with it, below the panel's stack.
                Stack(moved!);
                UIFactory.CreateRect(moved!, "Inner", new Vector2(20, 20));
                UIFactory.CreateRect(moved!, "Inner2", new Vector2(20, 20));
                moved!.Transform.SetParent(panel.Transform, keepWorld: false);
                break;
        }
        _world.Frames();

        // With y running up, First spans 250 to 300 and Second 190 to 240 above the bottom of the
        // 300-unit panel. The fitter shrinks the panel to 110, and both relations still hold.
        Assert.Equal(first.CanvasRect.Y - 10 - 50, second.CanvasRect.Y, 3);
        Assert.Equal(first.CanvasRect.YMax, panel.CanvasRect.YMax, 3);
        if (change == ShapeChange.FitterAdded) Assert.Equal(50 + 10 + 50, panel.CanvasRect.Height, 3);
        if (moved is not null)
        {
            // The stack that came along must be laid out too: its children are 20 high, so the
            // second lies 10 + 20 = 30 units below the first.
            var inner = moved.Transform.GetChild(0).GameObject.RectTransform!;
            var inner2 = moved.Transform.GetChild(1).GameObject.RectTransform!;
            Assert.Equal(inner.CanvasRect.Y - 10 - 20, inner2.CanvasRect.Y, 3);
        }
    }
}
