using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// Shared pieces of the booster and offer views: popup cards with a title, their buttons and labels (in the look
/// of <see cref="PopupCard"/>), pictures. Missing pictures fall back to drawn shapes and colours.
/// </summary>
internal static class BoosterArt
{
    public static readonly Color GemColor = Color.FromBytes(142, 91, 232);

    /// <summary>A popup card with its title: the dim fades in (the animation returned), and the card slides up from the bottom.</summary>
    public static (UIAnimation anim, RectTransform card) Popup(Component parent, string name, LabelText title, Vector2 size)
    {
        var (anim, card) = PopupCard.Build(parent, name, size);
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
        if (text.LocalizationKey is { } key)
        {
            var localized = label.GameObject.AddComponent<UILocalizedText>();
            localized.key = key;
            localized.formatArgs = text.FormatArgs ?? [];
        }
        return label;
    }

    /// <summary>A popup button with its label; the press calls <paramref name="onClick"/>.</summary>
    public static Button Button(Component parent, string name, LabelText label, string file, Color fallback, Vector2 size, Action onClick)
    {
        var (button, face) = PopupCard.Button(parent, name, size, file, fallback);
        button.OnClick.AddListener(onClick);
        var text = Label(face, "Text", label, 50f, Color.White, Vector2.Zero, size);
        text.RectTransform.Stretch();
        return button;
    }

    /// <summary>A popup button that starts a rewarded video: the video icon before its label.</summary>
    public static Button VideoButton(Component parent, string name, LabelText label, string file, Color fallback, Vector2 size, Action onClick)
    {
        var button = Button(parent, name, label, file, fallback, size, onClick);
        var face = button.TargetGraphic!.RectTransform;
        VideoIcon.AddTo(face, face.GameObject.GetComponentInChildren<Text>(includeInactive: true), MathF.Min(size.Y * 0.55f, 80f));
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
}
