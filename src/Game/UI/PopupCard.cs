using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// The house look of the popups (the message box, the offers, the offline earnings): the screen dims (fading),
/// then a cream rounded card with a soft shadow rises from the bottom; the card follows the dim through the
/// animation cascade. Buttons sit on a holder so their shadow is drawn under the face.
/// </summary>
public static class PopupCard
{
    public const string PanelFile = "panel.png";
    public static readonly Color DimColor = new(0.05f, 0.04f, 0.1f, 0.62f);

    /// <summary>The dim with its fade (the animation returned, on the dim's object) and the card on it.</summary>
    public static (UIAnimation anim, RectTransform card) Build(Component parent, string name, Vector2 size)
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
        UISkin.Dress(face, PanelFile, UISkin.Paper);
        return (anim, card);
    }

    /// <summary>A button of <paramref name="size"/> with a soft shadow; its face wears <paramref name="file"/> (else <paramref name="fallback"/>).</summary>
    public static (Button button, Image face) Button(Component parent, string name, Vector2 size, string file, Color fallback)
    {
        var holder = UIFactory.CreateRect(parent, name, size);
        UISkin.AddShadow(holder, drop: 10f, spread: 6f);
        var face = UIFactory.CreateImage(holder, "Face");
        face.RectTransform.Stretch();
        UISkin.Dress(face, file, fallback);
        var button = holder.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        return (button, face);
    }
}
