/*
 * Builds the offline-earnings popup and returns its component with the texts, buttons and click
 * handlers connected. Build makes the card first, adds the component and gives it its room, then
 * places the contents from top to bottom; PlaceAtBottom sets the two claim buttons side by side.
 * The room must be set before the ad button is made, because its caption reads the scale from the
 * room's config.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>Builds the offline-earnings popup: the amount, a plain claim, a claim times the ad scale and a close button.</summary>
public static class OfflinePopupView
{
    static readonly Vector2 CardSize = new(900f, 900f), ButtonSize = new(360f, 140f);

    public static PopupEarningOffline Build(Component parent, RoomSimulation? room = null)
    {
        // Stays open for the whole build and is closed on return, after the last part is added.
        using var scope = BuildScope.Open();
        var (anim, card) = BoosterArt.Popup(parent, "PopupEarningOffline", new("Welcome back!", "offline_title"), CardSize);
        var popup = anim.GameObject.AddComponent<PopupEarningOffline>();
        popup.UseRoom(room);
        popup.anim = anim;

        BoosterArt.Label(card, "Message", new("While you were away you earned", "offline_message"), 46f, UISkin.InkSoft,
            new Vector2(0f, 220f), new Vector2(760f, 90f));
        BoosterArt.Picture(card, "Coin", UISkin.Icon("coin_stack.png"), UISkin.Gold, new Vector2(0f, 60f), new Vector2(200f, 200f));
        popup.txtCoin = BoosterArt.Label(card, "TxtCoin", new("+0"), 90f, UISkin.Gold, new Vector2(0f, -110f), new Vector2(700f, 130f));
        popup.txtCoin.Bold = true;
        popup.txtReport = BoosterArt.Label(card, "TxtReport", new(""), 34f, UISkin.InkSoft, new Vector2(0f, -197f), new Vector2(820f, 44f));

        popup.goBtnClaim = PlaceAtBottom(BoosterArt.Button(card, "BtnClaim", new("Claim", "offline_claim"), "button_blue.png", UISkin.Blue,
            ButtonSize, popup.Ins_BtnClaim), -200f);
        int scale = popup.Room.Data.Config.offlineCoinScale;
        // Passes the key and the scale along with the finished text; a scale of 3 reads "Claim x3"
        // in English.
        var claimAds = new LabelText(GameText.Format("offline_claim_ads", "Claim x{0}", scale), "offline_claim_ads", [scale]);
        popup.goBtnClaimAds = PlaceAtBottom(BoosterArt.VideoButton(card, "BtnClaimAds", claimAds, "button_green.png", UISkin.Green,
            ButtonSize, popup.Ins_BtnClaimAds), 200f);
        popup.goBtnBack = CloseButton.Build(card, popup.Ins_BtnClose);
        return popup;
    }

    static GameObject PlaceAtBottom(Button button, float x)
    {
        // Centres of -200 and 200 with a width of 360 leave a gap of 40 between the buttons.
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(x, 150f), ButtonSize, new Vector2(0.5f, 0.5f));
        return button.GameObject;
    }
}
