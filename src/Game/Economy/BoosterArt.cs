using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// Shared pieces of the booster and offer views, in the house look of the message box: a dimmed screen, a cream
/// card rising from the bottom, buttons with a soft shadow. Missing pictures fall back to drawn shapes and colours.
/// </summary>
internal static class BoosterArt
{
    public static readonly Color DimColor = new(0.05f, 0.04f, 0.1f, 0.62f);
    public static readonly Color GemColor = Color.FromBytes(142, 91, 232);

    /// <summary>A popup: the dim fades in (the animation returned), and the card with its title slides up from the bottom.</summary>
    public static (UIAnimation anim, RectTransform card) Popup(Component parent, string name, LabelText title, Vector2 size)
    {
        var dim = UIFactory.CreatePanel(parent, name, DimColor);
        var anim = dim.GameObject.AddComponent<UIAnimation>();
        anim.navigation = UIAnimation.NavigationType.Popup;
        anim.timeAnimationIn = 0.2f;

        var card = UIFactory.CreateRect(dim, "Card", size);
        var rise = card.GameObject.AddComponent<UIAnimation>();
        rise.animationIn = UIAnimation.Type.SlideIn;
        rise.animationOut = UIAnimation.Type.SlideOut;
        rise.startPos = rise.endPos = UIAnimation.MovePosition.BottomScreenEdge;
        rise.timeAnimationIn = 0.3f;
        rise.timeAnimationOut = 0.2f;
        UISkin.AddShadow(card, drop: 22f, spread: 16f);
        var face = UIFactory.CreateImage(card, "Face");
        face.RectTransform.Stretch();
        UISkin.Dress(face, "panel.png", UISkin.Paper);
        Label(card, "Title", title, 64f, UISkin.Ink, new Vector2(0f, -70f), new Vector2(size.X - 180f, 110f), anchorY: 1f);
        return (anim, card);
    }

    /// <summary>A label placed on its parent; a fixed text with a key follows the chosen language.</summary>
    public static Text Label(Component parent, string name, LabelText text, float fontSize, Color color, Vector2 position, Vector2 size, float anchorY = 0.5f)
    {
        var label = UIFactory.CreateText(parent, name, text.Text, fontSize, TextAnchor.MiddleCenter, color, size);
        label.RectTransform.Place(new Vector2(0.5f, anchorY), position, size, new Vector2(0.5f, 0.5f));
        label.BestFit = true;
        label.MinSize = fontSize * 0.6f;
        if (text.LocalizationKey is { } key) label.GameObject.AddComponent<UILocalizedText>().key = key;
        return label;
    }

    /// <summary>A button with a soft shadow: the button sits on a holder so the shadow is drawn under its face.</summary>
    public static Button Button(Component parent, string name, LabelText label, string file, Color fallback, Vector2 size, Action onClick)
    {
        var holder = UIFactory.CreateRect(parent, name, size);
        UISkin.AddShadow(holder, drop: 10f, spread: 6f);
        var face = UIFactory.CreateImage(holder, "Face");
        face.RectTransform.Stretch();
        UISkin.Dress(face, file, fallback);
        var button = holder.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(onClick);
        var text = Label(face, "Text", label, 50f, Color.White, Vector2.Zero, size);
        text.RectTransform.Stretch();
        return button;
    }

    /// <summary>A picture that keeps its shape, or a plain tint of its size when the file is missing.</summary>
    public static Image Picture(Component parent, string name, Sprite? sprite, Color fallback, Vector2 position, Vector2 size)
    {
        var image = UIFactory.CreateImage(parent, name, sprite, sprite is null ? fallback : Color.White, size);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.RectTransform.Place(new Vector2(0.5f, 0.5f), position, size);
        return image;
    }

    /// <summary>The text of <paramref name="key"/> in the current language, or the English text before languages are loaded.</summary>
    public static string Localized(string key, string english) =>
        LocalizedManager.instance is not null && LocalizedManager.localizedData.TryGetValue(key, out var text) ? text : english;
}
