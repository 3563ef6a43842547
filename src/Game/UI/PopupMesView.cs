using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// Builds the message box: the screen dims (fading), then a cream rounded card with a title, a message and one
/// or two buttons rises from the bottom. The card follows the dim through the animation cascade.
/// </summary>
public static class PopupMesView
{
    public const string PanelFile = "panel.png", ConfirmFile = "button_green.png", CancelFile = "button_grey.png";
    public static readonly LabelText DefaultConfirm = new(PopupMes.DefaultConfirm, "ok");
    public static readonly LabelText DefaultCancel = new(PopupMes.DefaultCancel, "cancel");

    static readonly Vector2 CardSize = new(900f, 700f), ButtonSize = new(340f, 136f);

    public static PopupMes Build(Component parent, LabelText? confirm = null, LabelText? cancel = null)
    {
        using var scope = BuildScope.Open();
        var dim = UIFactory.CreatePanel(parent, "PopupMes", new Color(0.05f, 0.04f, 0.1f, 0.62f));
        var popup = dim.GameObject.AddComponent<PopupMes>();
        var anim = dim.GameObject.AddComponent<UIAnimation>();
        anim.navigation = UIAnimation.NavigationType.Popup;
        anim.timeAnimationIn = 0.2f;
        popup.anim = anim;

        var card = UIFactory.CreateRect(dim, "Card", CardSize);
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

        popup.title = UIFactory.CreateText(card, "Title", "", 64f, TextAnchor.MiddleCenter, UISkin.Ink, new Vector2(800f, 110f));
        popup.title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -56f), new Vector2(800f, 110f));
        popup.title.BestFit = true;
        var rule = UIFactory.CreateImage(card, "Rule", null, UISkin.InkSoft.WithAlpha(0.18f));
        rule.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -178f), new Vector2(720f, 4f));
        popup.message = UIFactory.CreateText(card, "Message", "", 46f, TextAnchor.MiddleCenter, UISkin.InkSoft);
        popup.message.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(780f, 290f));
        popup.message.BestFit = true;
        popup.message.MinSize = 26f;
        popup.message.LineSpacing = 1.15f;

        var row = UIFactory.CreateRect(card, "Buttons").Place(new Vector2(0.5f, 0f), new Vector2(0f, 64f), new Vector2(800f, ButtonSize.Y), new Vector2(0.5f, 0f));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 48f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        (popup.cancelButton, popup.cancelButtonContent) = BuildButton(row, "BtnCancel", cancel ?? DefaultCancel, CancelFile, UISkin.Grey);
        (popup.confirmButton, popup.confirmButtonContent) = BuildButton(row, "BtnOk", confirm ?? DefaultConfirm, ConfirmFile, UISkin.Green);
        return popup;
    }

    /// <summary>A button with a drop shadow: the button sits on a holder so the shadow is drawn under its face.</summary>
    static (Button, Text) BuildButton(RectTransform row, string name, LabelText label, string file, Color fallback)
    {
        var holder = UIFactory.CreateRect(row, name, ButtonSize);
        UISkin.AddShadow(holder, drop: 10f, spread: 6f);
        var face = UIFactory.CreateImage(holder, "Face");
        face.RectTransform.Stretch();
        UISkin.Dress(face, file, fallback);
        var button = holder.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var text = UIFactory.CreateText(face, "Text", label.Text, 50f, TextAnchor.MiddleCenter, Color.White);
        text.RectTransform.Stretch();
        text.BestFit = true;
        return (button, text);
    }
}
