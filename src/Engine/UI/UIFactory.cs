using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// Builds common UI pieces in code, as an editor would: each call makes the objects, adds the components and
/// wires them, and returns the main component. Sizes and positions are canvas units; pieces start centred on
/// their parent unless the call says otherwise.
/// </summary>
public static class UIFactory
{
    public static readonly Color ButtonColor = new(0.25f, 0.5f, 0.9f);
    public static readonly Color TrackColor = new(0.2f, 0.2f, 0.25f);
    public static readonly Color FillColor = new(0.3f, 0.8f, 0.4f);

    public static Canvas CreateCanvas(string name, int sortOrder = 0)
    {
        var obj = new GameObject(name);
        obj.AddComponent<RectTransform>();
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty UI object (a container).</summary>
    public static RectTransform CreateRect(Component parent, string name, Vector2? size = null)
    {
        var obj = new GameObject(name, parent.Transform);
        var rect = obj.AddComponent<RectTransform>();
        if (size is { } s) rect.SizeDelta = s;
        return rect;
    }

    /// <summary>A plain colour panel that fills its parent.</summary>
    public static Image CreatePanel(Component parent, string name, Color? color = null)
    {
        var image = CreateImage(parent, name, null, color ?? new Color(0, 0, 0, 0.5f));
        image.RectTransform.Stretch();
        return image;
    }

    public static Image CreateImage(Component parent, string name, Sprite? sprite = null, Color? color = null, Vector2? size = null)
    {
        var rect = CreateRect(parent, name, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        if (sprite is { HasBorder: true }) image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A label that lets the pointer through to what lies under it.</summary>
    public static Text CreateText(Component parent, string name, string content, float fontSize = 40f,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null, Vector2? size = null)
    {
        var rect = CreateRect(parent, name, size ?? new Vector2(400f, fontSize * 1.5f));
        var text = rect.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = color ?? Color.White;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A button with a background image and a centred label child named "Text".</summary>
    public static Button CreateButton(Component parent, string name, string label, Vector2? size = null, Sprite? sprite = null, Action? onClick = null)
    {
        var background = CreateImage(parent, name, sprite, sprite is null ? ButtonColor : Color.White, size ?? new Vector2(320f, 120f));
        var button = background.GameObject.AddComponent<Button>();
        var text = CreateText(background, "Text", label, 44f);
        text.RectTransform.Stretch();
        if (onClick is not null) button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>An on/off box with a check mark child named "Checkmark" and an optional label to its right.</summary>
    public static Toggle CreateToggle(Component parent, string name, string? label = null, bool isOn = false, Vector2? size = null)
    {
        var box = CreateImage(parent, name, null, TrackColor, size ?? new Vector2(80f, 80f));
        var toggle = box.GameObject.AddComponent<Toggle>();
        var mark = CreateImage(box, "Checkmark", null, FillColor);
        mark.RectTransform.Stretch();
        mark.RectTransform.OffsetMin = new Vector2(12f, 12f);
        mark.RectTransform.OffsetMax = new Vector2(-12f, -12f);
        mark.RaycastTarget = false;
        toggle.SetIsOnWithoutNotify(isOn);
        toggle.Graphic = mark;
        if (label is not null)
        {
            var text = CreateText(box, "Label", label, 40f, TextAnchor.MiddleLeft);
            text.RectTransform.AnchorMin = new Vector2(1f, 0f);
            text.RectTransform.AnchorMax = new Vector2(1f, 1f);
            text.RectTransform.Pivot = new Vector2(0f, 0.5f);
            text.RectTransform.SizeDelta = new Vector2(400f, 0f);
            text.RectTransform.AnchoredPosition = new Vector2(20f, 0f);
        }
        return toggle;
    }

    /// <summary>
    /// A horizontal slider: "Background", "Fill Area/Fill" and, when <paramref name="withHandle"/>, "Handle Slide
    /// Area/Handle". Without a handle and not interactable it serves as a progress bar.
    /// </summary>
    public static Slider CreateSlider(Component parent, string name, float min = 0f, float max = 1f, bool wholeNumbers = false,
        Vector2? size = null, bool withHandle = true)
    {
        var rect = CreateRect(parent, name, size ?? new Vector2(600f, 60f));
        var background = CreateImage(rect, "Background", null, TrackColor);
        background.RectTransform.Stretch();
        var fillArea = CreateRect(rect, "Fill Area");
        fillArea.Stretch();
        var fill = CreateImage(fillArea, "Fill", null, FillColor);
        fill.RectTransform.Stretch();
        fill.RaycastTarget = false;

        var slider = rect.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = null;
        slider.WholeNumbers = wholeNumbers;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(min);
        slider.FillRect = fill.RectTransform;
        if (withHandle)
        {
            var handleArea = CreateRect(rect, "Handle Slide Area");
            handleArea.Stretch();
            var handle = CreateImage(handleArea, "Handle", null, Color.White, new Vector2(50f, 0f));
            handle.RectTransform.AnchorMin = new Vector2(0f, 0f);
            handle.RectTransform.AnchorMax = new Vector2(0f, 1f);
            handle.RectTransform.SizeDelta = new Vector2(50f, 20f);
            slider.HandleRect = handle.RectTransform;
            slider.TargetGraphic = handle;
        }
        return slider;
    }

    /// <summary>
    /// A vertical scroll view: a masked "Viewport" filling it and a "Content" child anchored to the viewport's top
    /// whose height follows its children, stacked by a vertical layout with <paramref name="spacing"/>.
    /// </summary>
    public static ScrollRect CreateScrollView(Component parent, string name, Vector2? size = null, float spacing = 10f)
    {
        var rect = CreateRect(parent, name, size ?? new Vector2(900f, 1200f));
        var viewport = CreateImage(rect, "Viewport", null, Color.Clear);
        viewport.RectTransform.Stretch();
        viewport.GameObject.AddComponent<RectMask>();

        var content = CreateRect(viewport, "Content");
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        var list = content.GameObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = spacing;
        list.ChildControlWidth = true;
        list.ChildForceExpandWidth = true;
        list.ChildAlignment = TextAnchor.UpperCenter;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        var scroll = rect.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport.RectTransform;
        scroll.Content = content;
        return scroll;
    }

    /// <summary>Places a rectangle with one anchor point (min = max), a pivot, a position and a size.</summary>
    public static RectTransform Place(this RectTransform rect, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = pivot ?? anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }
}
