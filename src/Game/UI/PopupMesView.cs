/*
 * Assembles the message box on a popup card and hands its parts to the PopupMes component that
 * drives them. Title and message start empty, and the captions given here last only until
 * PopupMes.Show writes its own. Button actions are not attached here either, since Show binds them
 * for each request.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// Builds the message box: a popup card (<see cref="PopupCard"/>) with a title, a rule, a message and one or two
/// buttons.
/// </summary>
public static class PopupMesView
{
    public const string ConfirmFile = "button_green.png", CancelFile = "button_grey.png";
    public static readonly LabelText DefaultConfirm = new(PopupMes.DefaultConfirm, "msg_ok");
    public static readonly LabelText DefaultCancel = new(PopupMes.DefaultCancel, "msg_cancel");

    /// <summary>
    /// The button height also sets the height of the row that holds them.
    /// </summary>
    static readonly Vector2 CardSize = new(900f, 700f), ButtonSize = new(340f, 136f);

    public static PopupMes Build(Component parent, LabelText? confirm = null, LabelText? cancel = null)
    {
        // Stays open until the method returns, so the fields of the new component are assigned
        // inside the scope.
        using var scope = BuildScope.Open();
        var (anim, card) = PopupCard.Build(parent, "PopupMes", CardSize);
        var popup = anim.GameObject.AddComponent<PopupMes>();
        popup.anim = anim;

        popup.title = UIFactory.CreateText(card, "Title", "", 64f, TextAnchor.MiddleCenter, UISkin.Ink, new Vector2(800f, 110f));
        popup.title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -56f), new Vector2(800f, 110f));
        popup.title.BestFit = true;
        var rule = UIFactory.CreateImage(card, "Rule", null, UISkin.InkSoft.WithAlpha(0.18f));
        rule.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -178f), new Vector2(720f, 4f));
        popup.message = UIFactory.CreateText(card, "Message", "", 46f, TextAnchor.MiddleCenter, UISkin.InkSoft);
        popup.message.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(780f, 290f));
        popup.message.BestFit = true;
        // A long message shrinks from 46 towards this size to fit its 780 by 290 area.
        popup.message.MinSize = 26f;
        popup.message.LineSpacing = 1.15f;

        // The pivot is on the row's bottom edge, so it spans 64 to 200 units above the card's
        // bottom.
        var row = UIFactory.CreateRect(card, "Buttons").Place(new Vector2(0.5f, 0f), new Vector2(0f, 64f), new Vector2(800f, ButtonSize.Y), new Vector2(0.5f, 0f));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        // Two buttons take 340 + 48 + 340 = 728 of the row's 800 units.
        layout.Spacing = 48f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        (popup.cancelButton, popup.cancelButtonContent) = BuildButton(row, "BtnCancel", cancel ?? DefaultCancel, CancelFile, UISkin.Grey);
        (popup.confirmButton, popup.confirmButtonContent) = BuildButton(row, "BtnOk", confirm ?? DefaultConfirm, ConfirmFile, UISkin.Green);
        return popup;
    }

    /// <summary>
    /// The caption is a child of the button's face and stretches over it; returning both lets
    /// PopupMes change the text later without searching for it.
    /// </summary>
    static (Button, Text) BuildButton(RectTransform row, string name, LabelText label, string file, Color fallback)
    {
        var (button, face) = PopupCard.Button(row, name, ButtonSize, file, fallback);
        var text = UIFactory.CreateText(face, "Text", label.Text, 50f, TextAnchor.MiddleCenter, Color.White);
        text.RectTransform.Stretch();
        text.BestFit = true;
        return (button, text);
    }
}
