/*
 * Checks where layout groups, grids and size fitters put their children and how large they make
 * them. Tests add a layout component to the shared 500 x 400 box, give it children, and run a
 * frame so that the layout is applied before CanvasRect is read. Positions are canvas units with y
 * up, so stacking from the top means falling y values. Most expected numbers start from the box's
 * left edge at 100 and its top edge at 500.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

public sealed class LayoutTests
{
    readonly UIWorld _world;
    readonly RectTransform _box;

    public LayoutTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        _world = new UIWorld();
        // A 500 x 400 box with its lower-left corner at (100, 100): its top edge is at y = 500.
        _box = UIFactory.CreateRect(_world.Canvas, "Box").Place(Vector2.Zero, new Vector2(100, 100), new Vector2(500, 400));
    }

    /// <summary>
    /// The size is only a starting value; a group that controls an axis, or a grid, replaces it.
    /// </summary>
    List<RectTransform> Children(int count, Vector2 size)
    {
        var list = new List<RectTransform>();
        for (int i = 0; i < count; i++) list.Add(UIFactory.CreateRect(_box, $"C{i}", size));
        return list;
    }

    [Fact]
    public void Vertical_group_stacks_from_the_top_with_padding_and_spacing_and_skips_inactive_children()
    {
        var group = _box.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(10, 20, 30, 40);
        group.Spacing = 5;
        var c = Children(4, new Vector2(100, 50));
        // An inactive child must take neither its height nor a gap.
        c[1].GameObject.SetActive(false);
        _world.Frames();

        // Left is 100 + 10 and bottom is 500 - 30 - 50 = 420. The next active child sits 50 + 5
        // lower, at 365.
        RectTransformTests.AssertRect(new Rect(110, 420, 100, 50), c[0].CanvasRect);
        RectTransformTests.AssertRect(new Rect(110, 365, 100, 50), c[2].CanvasRect);
        RectTransformTests.AssertRect(new Rect(110, 310, 100, 50), c[3].CanvasRect);
        Assert.Equal(30 + 50 * 3 + 5 * 2 + 40, group.PreferredHeight);
    }

    [Fact]
    public void Horizontal_group_centres_its_row_and_can_stretch_children_across()
    {
        var group = _box.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 10;
        group.ChildAlignment = TextAnchor.MiddleCenter;
        // Control and expansion together stretch the children from 50 to the box's 400; their
        // width is not controlled and stays 100.
        group.ChildControlHeight = true;
        group.ChildForceExpandHeight = true;
        var c = Children(3, new Vector2(100, 50));
        _world.Frames();

        // Row width 320 centred in 500: starts at 100 + 90.
        RectTransformTests.AssertRect(new Rect(190, 100, 100, 400), c[0].CanvasRect);
        // Two steps of 100 + 10 from 190 give 410.
        RectTransformTests.AssertRect(new Rect(410, 100, 100, 400), c[2].CanvasRect);
    }

    [Fact]
    public void Horizontal_group_with_width_control_shares_the_spare_room()
    {
        var group = _box.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.ChildControlWidth = true;
        group.ChildForceExpandWidth = true;
        // Width 0 shows that the final widths come from the LayoutElements, not from the
        // children's own size.
        var c = Children(2, new Vector2(0, 50));
        c[0].GameObject.AddComponent<LayoutElement>().PreferredWidth = 100;
        c[1].GameObject.AddComponent<LayoutElement>().PreferredWidth = 200;
        _world.Frames();

        // The preferred widths add up to 300, which leaves 200 of 500; each child gets half of it.
        // The second therefore starts at 100 + 200 = 300.
        Assert.Equal(100 + 100, c[0].CanvasRect.Width, 3);
        Assert.Equal(200 + 100, c[1].CanvasRect.Width, 3);
        Assert.Equal(300, c[1].CanvasRect.X, 3);
    }

    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 2, 2)]
    [InlineData(GridConstraint.Flexible, 0, 4)] // (500 + 10) / (110 + 10) = 4 columns
    [InlineData(GridConstraint.FixedRowCount, 2, 3)] // 5 children in 2 rows need 3 columns
    public void Grid_fills_rows_from_the_top_left(GridConstraint constraint, int count, int expectedColumns)
    {
        var grid = _box.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(110, 60);
        grid.Spacing = new Vector2(10, 20);
        grid.Constraint = constraint;
        grid.ConstraintCount = count;
        var c = Children(5, new Vector2(10, 10));
        _world.Frames();

        RectTransformTests.AssertRect(new Rect(100, 440, 110, 60), c[0].CanvasRect);
        // With rows filled first, the child whose index equals the column count opens the second
        // row.
        var secondRowFirst = c[expectedColumns];
        // The first row's bottom is 500 - 60 = 440, and the second is 60 + 20 lower, at 360.
        // Columns are 110 + 10 apart, so the second one starts at 220.
        RectTransformTests.AssertRect(new Rect(100, 360, 110, 60), secondRowFirst.CanvasRect);
        RectTransformTests.AssertRect(new Rect(220, 440, 110, 60), c[1].CanvasRect);
    }

    [Fact]
    public void Size_fitter_grows_a_list_to_its_children_and_a_label_to_its_text()
    {
        var list = _box.GameObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 10;
        // The group works out the preferred height and the fitter applies it to the same box.
        _box.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        Children(3, new Vector2(100, 200));

        var label = UIFactory.CreateText(_world.Canvas, "Label", "twelve chars", 40);
        var fitter = label.GameObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;
        _world.Frames();

        // 3 * 200 + 2 * 10 = 620, more than the 400 the box started with.
        Assert.Equal(620, _box.CanvasRect.Height, 3);
        Assert.Equal(label.PreferredWidth, label.RectTransform.CanvasRect.Width, 3);
        // Text is measured here at 0.55 of the font size per character: 12 * 40 * 0.55 = 264.
        Assert.Equal(12 * 40 * 0.55f, label.PreferredWidth, 3);
        Assert.Equal(40, label.RectTransform.CanvasRect.Height, 3);
    }
}
