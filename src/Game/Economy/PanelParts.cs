using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>Small building blocks shared by the top bar, the upgrade panel and its item widget.</summary>
internal static class PanelParts
{
    /// <summary>A rounded panel: the named 9-slice picture tinted, or a plain colour without it.</summary>
    public static Image Box(Component parent, string name, string picture, Color color, Vector2 size)
    {
        var sprite = EconomySkin.Ui(picture);
        var image = UIFactory.CreateImage(parent, name, sprite, color, size);
        return image;
    }

    /// <summary>A picture that keeps its shape, faded when the file is missing.</summary>
    public static Image Picture(Component parent, string name, Sprite? sprite, Vector2 size, Color fallback)
    {
        var image = UIFactory.CreateImage(parent, name, sprite, sprite is null ? fallback : Color.White, size);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Shows <paramref name="sprite"/> in its own colours, or a faint empty frame when there is none.</summary>
    public static void SetPicture(Image? image, Sprite? sprite)
    {
        if (image is null) return;
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.Color = sprite is null ? new Color(1f, 1f, 1f, 0.25f) : Color.White;
    }

    /// <summary>A one-line label that shrinks to fit; with a <paramref name="key"/> it shows that text in the chosen language.</summary>
    public static Text Label(Component parent, string name, string content, float size, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? box = null, string? key = null)
    {
        var text = UIFactory.CreateText(parent, name, content, size, alignment, color, box);
        text.Wrap = false;
        text.BestFit = true;
        text.MinSize = size * 0.6f;
        if (key is not null) text.GameObject.AddComponent<UILocalizedText>().key = key;
        return text;
    }

    /// <summary>A chunky button with a label; the press calls <paramref name="onClick"/>.</summary>
    public static Button Button(Component parent, string name, string label, Color color, Vector2 size, Action onClick, float fontSize = 40f)
    {
        var image = Box(parent, name, "button", color, size);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(onClick);
        var text = Label(image, "Text", label, fontSize, Color.White, box: size);
        text.RectTransform.Stretch();
        return button;
    }

    public static RectTransform At(this RectTransform rect, float anchorX, float anchorY, float x, float y) =>
        rect.Place(new Vector2(anchorX, anchorY), new Vector2(x, y), rect.SizeDelta);
}
