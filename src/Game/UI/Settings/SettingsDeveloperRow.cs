/*
 * Lays out a heading and a centred line of test buttons on the settings card, then moves the
 * caller's running distance past them. Each tap looks up its localized texts when pressed, so it
 * shows the language in use then. The message box sample passes no actions, so its buttons only
 * close it.
 */
using System.Numerics;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// The development-run row of the settings card: one button for each kind of toast and one for the message box, so
/// their look can be checked in every language without playing up to them.
/// </summary>
static class SettingsDeveloperRow
{
    public const string Notice = "DevToastNotice", Error = "DevToastError", Loading = "DevToastLoading", Unlock = "DevToastUnlock", Message = "DevPopupMes";

    static readonly Vector2 ButtonSize = new(150f, 120f);
    const float Spacing = 32f, IconSize = 84f;

    /// <summary>
    /// On entry y is the distance from the card's top to the free space, and on return it lies
    /// below the buttons. The gap, heading and buttons add 16 + 84 + 120, so 1000 becomes 1220.
    /// </summary>
    public static void Build(RectTransform card, ref float y)
    {
        y += 16f;
        SettingsParts.Heading(card, "DeveloperTitle", "settings_developer", "settings.png", ref y);
        (string name, string? icon, Action tap)[] buttons =
        [
            (Notice, "toast_notification.png", static () => UIToast.ShowNotice(LocalizedManager.Key("debug_toast"))),
            (Error, "toast_error.png", static () => UIToast.ShowError(LocalizedManager.Key("ads_fail"))),
            (Loading, "toast_loading.png", static () => UIToast.ShowLoading(LocalizedManager.Key("startup_loading"))),
            (Unlock, "toast_unlock.png", static () => UIToast.ShowUnlock(LocalizedManager.Key("reward_new_title"))),
            (Message, null, static () => PopupMes.Show(LocalizedManager.Key("debug_popup_title"), LocalizedManager.Key("debug_popup_message"),
                LocalizedManager.Key("msg_ok"), null, LocalizedManager.Key("msg_cancel"))),
        ];
        // Centre of the first button, with the line centred on the card. Five buttons take 5 * 150
        // + 4 * 32 = 878 units, so the first centre is -439 + 75 = -364 and the others follow 182
        // apart, ending at 364.
        float left = -(buttons.Length * ButtonSize.X + (buttons.Length - 1) * Spacing) / 2f + ButtonSize.X / 2f;
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, icon, tap) = buttons[i];
            var face = UIFactory.CreateImage(card, name);
            UISkin.Dress(face, "button_blue.png", UISkin.Blue);
            // At expects a centre, hence the added half height.
            SettingsParts.At(face.RectTransform, left + i * (ButtonSize.X + Spacing), y + ButtonSize.Y / 2f, ButtonSize);
            // A null icon selects the drawn miniature instead of a picture file.
            if (icon is null) MessageBoxMark(face);
            else
            {
                var picture = UIFactory.CreateImage(face, "Icon", UISkin.Icon(icon), size: new Vector2(IconSize, IconSize));
                picture.PreserveAspect = true;
                // Lets the tap reach the face beneath, which carries the button.
                picture.RaycastTarget = false;
            }
            face.GameObject.AddComponent<Button>().OnClick.AddListener(tap);
        }
        y += ButtonSize.Y;
    }

    // A little message box drawn from the box's own pieces: a card with a green and a grey button.
    static void MessageBoxMark(Image face)
    {
        var box = UIFactory.CreateImage(face, "Icon", size: new Vector2(96f, 74f));
        UISkin.Dress(box, PopupCard.PanelFile, UISkin.Paper);
        box.PixelsPerUnitMultiplier = 3f;
        box.RaycastTarget = false;
        // Side takes the values -1 and 1: grey cancel 20 units left of the middle, green confirm
        // 20 right. At 34 wide they leave a gap of 6.
        for (int side = -1; side <= 1; side += 2)
        {
            var button = UIFactory.CreateImage(box, side < 0 ? "Cancel" : "Ok", size: new Vector2(34f, 18f));
            UISkin.Dress(button, side < 0 ? PopupMesView.CancelFile : PopupMesView.ConfirmFile, side < 0 ? UISkin.Grey : UISkin.Green);
            button.PixelsPerUnitMultiplier = 4f;
            button.RectTransform.AnchoredPosition = new Vector2(side * 20f, -16f);
            button.RaycastTarget = false;
        }
    }
}
