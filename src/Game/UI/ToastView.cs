/*
 * Assembles the toast's object tree and stores the pieces that have to move, change or be clicked
 * in the fields of a UIToast component. The tree has two branches under one stretched root: the
 * dimming blocker, and an area holding the strip. Inside the area, StartPos is only an empty
 * marker for the raised position, while Content carries everything the player sees of the strip.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// Builds the toast: a dark rounded strip at the top of the screen with an icon, one line of text and a close
/// button, which slides down from above the screen; and the full-screen blocker shown during loading toasts.
/// </summary>
public static class ToastView
{
    public const string BackgroundFile = "toast_bg.png";
    static readonly Vector2 StripSize = new(980f, 168f);
    /// <summary>
    /// HiddenAbove must stay larger than the margin and strip height together, 56 + 168 = 224, or
    /// part of the strip would show at its raised position.
    /// </summary>
    const float TopMargin = 56f, HiddenAbove = 340f, IconSize = 108f, MessageWidth = 690f, MessageSize = 48f;

    public static UIToast Build(Component parent)
    {
        using var scope = BuildScope.Open();
        var root = UIFactory.CreateRect(parent, "UIToast");
        root.Stretch();
        var toast = root.GameObject.AddComponent<UIToast>();
        toast.mainTransform = root;

        // Created before the toast area, so the strip is drawn over the dim and not under it.
        var blocker = UIFactory.CreatePanel(root, "DeActive", new Color(0f, 0f, 0f, 0.45f));
        toast.deActive = blocker.GameObject;

        var area = UIFactory.CreateRect(root, "ToastArea").Place(new Vector2(0.5f, 1f), new Vector2(0f, -TopMargin), StripSize);
        // Stretched over the same area as Content, so the two differ only in height and the way
        // between them is straight down.
        var startPos = UIFactory.CreateRect(area, "StartPos");
        startPos.Stretch();
        startPos.AnchoredPosition = new Vector2(0f, HiddenAbove);
        toast.contentStartPos = startPos;

        var content = UIFactory.CreateRect(area, "Content");
        content.Stretch();
        toast.contentTransform = content;
        // One group over the whole strip, so its alpha covers background, icon, text and button
        // together.
        toast.contents = content.GameObject.AddComponent<CanvasGroup>();
        UISkin.AddShadow(content);
        var background = UIFactory.CreateImage(content, "Background");
        background.RectTransform.Stretch();
        UISkin.Dress(background, BackgroundFile, UISkin.Night);

        var row = UIFactory.CreateRect(content, "Row");
        row.Stretch();
        row.OffsetMin = new Vector2(34f, 0f);
        // The 112 kept free on the right is the close button's 86 plus its 26 margin. With 34 off
        // the left, 834 of the strip's 980 remain, enough for icon, gap and message: 108 + 28 +
        // 690 = 826.
        row.OffsetMax = new Vector2(-112f, 0f);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 28f;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        toast.contentRect = row;
        toast.horizontalLayoutGroup = layout;

        var icon = UIFactory.CreateImage(row, "Icon", size: new Vector2(IconSize, IconSize));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        toast.iconImage = icon;
        var message = UIFactory.CreateText(row, "Message", "", MessageSize, TextAnchor.MiddleLeft, Color.White, new Vector2(MessageWidth, 140f));
        // A long message shrinks from 48 down to 28 to fit its box.
        message.BestFit = true;
        message.MinSize = 28f;
        toast.message = message;

        toast.closeButton = BuildCloseButton(content);
        toast.iconLoading = UISkin.IconOr("toast_loading.png", UISkin.Grey, ProceduralSprites.Mark.Ring);
        // Notification and tip use the same Info mark, so only blue against green tells the drawn
        // versions apart.
        toast.iconNotification = UISkin.IconOr("toast_notification.png", UISkin.Blue, ProceduralSprites.Mark.Info);
        toast.iconError = UISkin.IconOr("toast_error.png", UISkin.Red, ProceduralSprites.Mark.Alert);
        toast.iconUnlock = UISkin.IconOr("toast_unlock.png", UISkin.Gold, ProceduralSprites.Mark.Star);
        toast.iconTip = UISkin.IconOr("toast_tip.png", UISkin.Green, ProceduralSprites.Mark.Info);
        return toast;
    }

    /// <summary>
    /// Attaches no click listener; the button reaches the toast through its closeButton field.
    /// </summary>
    static Button BuildCloseButton(RectTransform content)
    {
        var face = UIFactory.CreateImage(content, "CloseButton", ProceduralSprites.RoundedPanel(), new Color(1f, 1f, 1f, 0.12f));
        face.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-26f, 0f), new Vector2(86f, 86f));
        // Slicing needs a sprite with borders; without them the image keeps its default type.
        if (face.Sprite is { HasBorder: true }) face.Type = ImageType.Sliced;
        var button = face.GameObject.AddComponent<Button>();
        var cross = UIFactory.CreateText(face, "Text", "\u00D7", 60f, TextAnchor.MiddleCenter, new Color(1f, 1f, 1f, 0.85f));
        cross.RectTransform.Stretch();
        return button;
    }
}
