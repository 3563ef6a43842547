/*
 * Drives a simulated finger over small UI trees and checks which control hears it. Each test
 * builds its boxes in canvas units, runs a frame so that they are laid out, then presses, moves
 * and releases through UIWorld, where every such step injects the pointer's state and runs one
 * frame. Most button tests collect clicks in one shared list of names and compare the whole list,
 * so a missing, doubled or misdirected click fails alike. The last tests go through UIAutomation
 * instead of the finger, to show that scripted clicks meet the same obstacles.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

public sealed class PointerRoutingTests
{
    readonly UIWorld _world;
    /// <summary>
    /// Names in the order the clicks were heard; xUnit makes a new instance for each test case, so
    /// it starts empty.
    /// </summary>
    readonly List<string> _clicks = new();

    public PointerRoutingTests()
    {
        // Has to come before the UIWorld, which creates the loop and the canvas in the engine
        // state that is cleared here.
        EngineRuntime.Reset();
        Log.ToConsole = false;
        _world = new UIWorld();
    }

    /// <summary>
    /// Makes the image a button that records the image's name; the button is returned for tests
    /// that go on to destroy, disable or inspect it.
    /// </summary>
    Button ClickRecorder(Image image)
    {
        var button = image.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => _clicks.Add(image.Name));
        return button;
    }

    /// <summary>
    /// What is special about Top, the element over Bottom; each value changes either where Top is
    /// built or one setting made on it afterwards.
    /// </summary>
    public enum Overlap
    {
        TopWins,
        TopIgnoresPointer,
        TopGroupLetsPointerThrough,
        TopInactive,
        TopGraphicDisabled,
        TopGroupNotInteractable,
        TopClippedByScrollView,
        TopInsideScrollViewAndVisible,
        TopOnLowerCanvas,
        TopOnHigherCanvasMadeFirst,
        LabelOverButton,
    }

    // Two buttons overlap at (250, 250); which one hears the tap?
    [Theory]
    [InlineData(Overlap.TopWins, "Top")]
    [InlineData(Overlap.TopIgnoresPointer, "Bottom")]
    [InlineData(Overlap.TopGroupLetsPointerThrough, "Bottom")]
    [InlineData(Overlap.TopInactive, "Bottom")]
    [InlineData(Overlap.TopGraphicDisabled, "Bottom")]
    [InlineData(Overlap.TopGroupNotInteractable, null)] // it still blocks, but does not click
    [InlineData(Overlap.TopClippedByScrollView, "Bottom")]
    [InlineData(Overlap.TopInsideScrollViewAndVisible, "Top")]
    [InlineData(Overlap.TopOnLowerCanvas, "Bottom")]
    [InlineData(Overlap.TopOnHigherCanvasMadeFirst, "Top")]
    [InlineData(Overlap.LabelOverButton, "Bottom")]
    public void Tap_reaches_the_topmost_element_that_takes_the_pointer(Overlap overlap, string? expected)
    {
        Component topParent = _world.Canvas;
        Canvas? other = null;
        if (overlap is Overlap.TopOnLowerCanvas) other = UIFactory.CreateCanvas("Under", sortOrder: -1);
        if (overlap is Overlap.TopOnHigherCanvasMadeFirst)
        {
            // The higher canvas exists before the default one's content is made.
            other = UIFactory.CreateCanvas("Over", sortOrder: 5);
        }
        if (other is not null) topParent = other;

        ScrollRect? scroll = null;
        if (overlap is Overlap.TopClippedByScrollView or Overlap.TopInsideScrollViewAndVisible)
        {
            scroll = UIFactory.CreateScrollView(_world.Canvas, "Scroll", new Vector2(400, 100));
            // The viewport is 100 units tall: at y 300 it spans 300 to 400 and misses the tap at
            // 250, at y 200 it spans 200 to 300 and covers it.
            scroll.RectTransform().Place(Vector2.Zero, overlap is Overlap.TopClippedByScrollView ? new Vector2(0, 300) : new Vector2(0, 200), new Vector2(400, 100));
        }

        var bottom = _world.Box(_world.Canvas, "Bottom", 200, 200, 100, 100);
        ClickRecorder(bottom);
        // The scroll view was made before Bottom, and later siblings lie on top; without this
        // Bottom would cover the scroll view and win both scroll cases.
        bottom.Transform.SetAsFirstSibling();
        Image top;
        if (scroll is not null)
        {
            // A tall item hanging below the viewport: at (250, 250) it is visible only when the viewport covers that point.
            top = UIFactory.CreateImage(scroll.Content!, "Top", size: new Vector2(100, 300));
            // The content's own layout would move and resize Top, so it is switched off before Top
            // is placed by hand.
            scroll.Content!.GetComponent<VerticalLayoutGroup>()!.Enabled = false;
            scroll.Content!.GetComponent<ContentSizeFitter>()!.Enabled = false;
            top.RectTransform.Place(new Vector2(0, 1), new Vector2(200, 0), new Vector2(100, 300));
        }
        else top = _world.Box(topParent, "Top", 150, 150, 200, 200);
        var topButton = ClickRecorder(top);

        switch (overlap)
        {
            case Overlap.TopIgnoresPointer: top.RaycastTarget = false; break;
            case Overlap.TopGroupLetsPointerThrough: top.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case Overlap.TopInactive: top.GameObject.SetActive(false); break;
            case Overlap.TopGraphicDisabled: top.Enabled = false; break;
            case Overlap.TopGroupNotInteractable: top.GameObject.AddComponent<CanvasGroup>().Interactable = false; break;
            // Leaves only the text in question: Top has no button and lets the pointer pass, so a
            // label that took the tap would leave the list empty.
            case Overlap.LabelOverButton:
                GameObject.Destroy(topButton);
                UIFactory.CreateText(top, "Label", "Hello").RectTransform.Stretch();
                top.RaycastTarget = false;
                break;
        }

        // Lets the settings above and the layout take effect before the finger comes down.
        _world.Frames();
        _world.Tap(new Vector2(250, 250));

        Assert.Equal(expected is null ? [] : [expected], _clicks);
    }

    /// <summary>
    /// The label spans 600 to 800 both ways, so (700, 700) is on its rectangle but outside the
    /// panel: a text graphic alone does not count as UI under the pointer. The release at (900,
    /// 1500) is over nothing at all.
    /// </summary>
    [Fact]
    public void Pointer_over_ui_is_reported_only_over_graphics_that_take_it()
    {
        _world.Box(_world.Canvas, "Panel", 0, 0, 500, 500);
        var label = UIFactory.CreateText(_world.Canvas, "Label", "Hi");
        label.RectTransform.Place(Vector2.Zero, new Vector2(600, 600), new Vector2(200, 200));

        _world.MoveTo(new Vector2(100, 100));
        Assert.True(EventSystem.IsPointerOverUI);
        _world.MoveTo(new Vector2(700, 700));
        Assert.False(EventSystem.IsPointerOverUI);
        _world.Release(new Vector2(900, 1500));
        Assert.False(EventSystem.IsPointerOverUI);

        // Goes back over the panel first, so that the last result can only come from the canvas
        // going away and not from where the pointer was.
        _world.MoveTo(new Vector2(100, 100));
        _world.Canvas.GameObject.SetActive(false); // no canvas left: nothing of the UI is under the pointer
        _world.Frames();
        Assert.False(EventSystem.IsPointerOverUI);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_control_without_a_drag()
    {
        var a = _world.Box(_world.Canvas, "A", 0, 0, 300, 300);
        var b = _world.Box(_world.Canvas, "B", 400, 0, 300, 300);
        ClickRecorder(a);
        ClickRecorder(b);
        _world.Frames();

        _world.Tap(new Vector2(100, 100));
        _world.Drag(new Vector2(100, 100), new Vector2(500, 100)); // released over another button
        _world.Drag(new Vector2(100, 100), new Vector2(100, 150)); // moved beyond the threshold on the same button
        _world.Drag(new Vector2(100, 100), new Vector2(104, 103)); // a jitter below the threshold still clicks

        // The two clicks are the tap and the jitter, which is 5 units long (4 across, 3 up). The
        // 50-unit move inside A and the release over B add nothing.
        Assert.Equal(["A", "A"], _clicks);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_clicks_a_button_and_taps_a_pad_once_each()
    {
        ClickRecorder(_world.Box(_world.Canvas, "A", 0, 0, 300, 300));
        var pad = _world.Box(_world.Canvas, "Pad", 400, 0, 300, 300).GameObject.AddComponent<EventTrigger>();
        var padHeard = new List<EventTriggerType>();
        // Listens to every type, so that a stray event such as a drag would show up in the exact
        // list compared below.
        foreach (var type in Enum.GetValues<EventTriggerType>()) pad.AddListener(type, _ => padHeard.Add(type));
        _world.Frames();

        _world.ClickWithinFrame(new Vector2(100, 100));
        _world.ClickWithinFrame(new Vector2(500, 100));
        // Extra frames with no new input, in which a click that was kept and delivered again would
        // be caught.
        _world.Frames(3);

        Assert.Equal(["A"], _clicks);
        Assert.Equal([EventTriggerType.PointerDown, EventTriggerType.PointerUp, EventTriggerType.PointerClick], padHeard);
    }

    [Fact]
    public void A_held_button_darkens_and_shrinks_and_a_disabled_one_is_greyed_and_silent()
    {
        var image = _world.Box(_world.Canvas, "A", 0, 0, 300, 300);
        var button = ClickRecorder(image);
        _world.Frames();

        _world.Press(new Vector2(100, 100));
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedColor, image.StateTint);
        // The pressed state scales the button, which shows in its world rectangle: 0.95 x 300 =
        // 285 units.
        Assert.Equal(0.95f * 300, image.RectTransform.WorldRect.Width, 3);
        _world.Release(new Vector2(100, 100));
        Assert.Equal(Color.White, image.StateTint);
        Assert.Equal(300, image.RectTransform.WorldRect.Width, 3);

        button.Interactable = false;
        _world.Tap(new Vector2(100, 100));
        Assert.Equal(button.DisabledColor, image.StateTint);
        Assert.False(button.IsPressed);
        // The one click comes from the press and release made while the button was still enabled.
        Assert.Equal(["A"], _clicks);
    }

    [Fact]
    public void Dragging_a_button_inside_a_scroll_view_scrolls_and_does_not_click()
    {
        var scroll = UIFactory.CreateScrollView(_world.Canvas, "Scroll", new Vector2(600, 600));
        // Without inertia the content stops with the finger, so the 300-unit drag can be compared
        // with an exact offset.
        scroll.Inertia = false;
        for (int i = 0; i < 10; i++)
        {
            var item = UIFactory.CreateButton(scroll.Content!, $"Item{i}", $"Item {i}", new Vector2(600, 200));
            var name = item.Name;
            item.OnClick.AddListener(() => _clicks.Add(name));
        }
        // The items get their places from the content's layout, so frames must run before the
        // first one's centre is read.
        _world.Frames(2);
        var first = scroll.Content!.Transform.GetChild(0).GameObject.GetComponent<RectTransform>()!;
        var start = first.WorldRect.Center;

        _world.Drag(start, start + new Vector2(0, 300), steps: 6);
        Assert.Empty(_clicks);
        Assert.Equal(300, scroll.Content!.AnchoredPosition.Y, 1);

        // The middle of the canvas is also the middle of the view; only the count is checked, as
        // the item found there depends on the scrolling.
        _world.Tap(new Vector2(540, 960));
        Assert.Single(_clicks); // a plain tap on an item still clicks it
    }

    [Fact]
    public void Event_trigger_hears_press_drag_and_release_with_positions()
    {
        var image = _world.Box(_world.Canvas, "Pad", 0, 0, 1080, 1000);
        var trigger = image.GameObject.AddComponent<EventTrigger>();
        var seen = new List<string>();
        foreach (var type in Enum.GetValues<EventTriggerType>())
            trigger.AddListener(type, e => seen.Add($"{type} {e.Position.X:0},{e.Position.Y:0} d{e.Delta.X:0}"));
        _world.Frames();

        _world.Press(new Vector2(100, 100));
        _world.MoveTo(new Vector2(140, 100));
        _world.MoveTo(new Vector2(160, 100));
        _world.Release(new Vector2(160, 100));

        // The first move starts the drag and is also its first step, so BeginDrag and Drag both
        // carry 40. The next move reports only its own 20, not the 60 since the press. PointerUp
        // comes before EndDrag, and there is no PointerClick because the press became a drag.
        Assert.Equal([
            "PointerDown 100,100 d0",
            "BeginDrag 140,100 d40",
            "Drag 140,100 d40",
            "Drag 160,100 d20",
            "PointerUp 160,100 d0",
            "EndDrag 160,100 d0",
        ], seen);
    }

    [Fact]
    public void Scripted_clicks_find_objects_by_path_and_travel_the_normal_routing()
    {
        var button = UIFactory.CreateButton(_world.Canvas, "BtnOk", "OK");
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        _world.Frames();

        Assert.True(UIAutomation.Click("Canvas/BtnOk"));
        _world.Frames(3);
        Assert.Equal(1, clicks);

        var blocker = UIFactory.CreatePanel(_world.Canvas, "Blocker");
        _world.Frames();
        // True means that the object was found, not that it was clicked: the tap goes to the
        // button's place and meets the panel made after it.
        Assert.True(UIAutomation.Click(button.GameObject));
        _world.Frames(3);
        Assert.Equal(1, clicks); // the overlay took the tap

        Assert.False(UIAutomation.Click("Canvas/Missing"));
        blocker.GameObject.SetActive(false);
        // Taps a canvas position without naming an object; with the blocker inactive the same spot
        // reaches the button again.
        UIAutomation.TapCanvas(button.RectTransform.WorldRect.Center);
        _world.Frames(3);
        Assert.Equal(2, clicks);
    }
    /// <summary>
    /// Item 0 is in view from the start. Item 7 has seven items of 200 units above it, so it begins
    /// at least 1400 units down a 600-unit view and cannot be reached without scrolling.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_scripted_click_on_a_path_under_a_list_item_scrolls_it_into_view_and_clicks_only_it(int index)
    {
        var scroll = UIFactory.CreateScrollView(_world.Canvas, "Scroll", new Vector2(600, 600));
        scroll.Inertia = false;
        for (int i = 0; i < 10; i++)
        {
            var item = _world.Box(scroll.Content!, $"Item{i}", 0, 0, 600, 200);
            item.GameObject.AddComponent<LayoutElement>().PreferredHeight = 200;
            var buy = UIFactory.CreateButton(item, "Buy", "Buy", new Vector2(200, 100));
            // A copy for each turn of the loop: the lambdas would otherwise share i and all record
            // Item10.
            int number = i;
            buy.OnClick.AddListener(() => _clicks.Add($"Item{number}"));
        }
        _world.Frames(2);

        // The path starts at the item and not at the canvas. Ten buttons are called Buy, so the
        // item's name has to pick the right one.
        Assert.True(UIAutomation.Click($"Item{index}/Buy"));
        _world.Frames(3);

        Assert.Equal([$"Item{index}"], _clicks);
        var view = scroll.Viewport.WorldRect;
        // Measures the item after the click, to show that the list really scrolled and the click
        // was not just delivered to a hidden button.
        var target = scroll.Content!.Transform.GetChild(index).GameObject.GetComponent<RectTransform>()!.WorldRect.Center;
        Assert.True(view.Contains(target), $"item {index} at {target} outside the view {view}");
    }
}
