using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Persistence;

namespace Ringside.Game.Economy;

/// <summary>Builds the offline-earnings popup: the amount, a plain claim, a claim times the ad scale and a close button.</summary>
public static class OfflinePopupView
{
    public static PopupEarningOffline Build(Component parent)
    {
        var (root, frame) = BoosterArt.Popup(parent, "PopupEarningOffline", "Welcome back!", new Vector2(860f, 900f));
        var popup = root.AddComponent<PopupEarningOffline>();
        popup.anim = root;

        UIFactory.CreateText(frame, "Message", "While you were away you earned", 44f, size: new Vector2(720f, 130f))
            .RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 230f), new Vector2(720f, 130f));
        BoosterArt.Image(frame, "Coin", EconomySkin.Icon("coin_stack"), EconomySkin.Gold, new Vector2(180f, 180f))
            .RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(180f, 180f));
        popup.txtCoin = UIFactory.CreateText(frame, "TxtCoin", "+0", 84f, color: EconomySkin.Gold, size: new Vector2(700f, 120f));
        popup.txtCoin.Bold = true;
        popup.txtCoin.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -100f), new Vector2(700f, 120f));

        var buttonSize = new Vector2(340f, 140f);
        popup.goBtnClaim = BoosterArt.Button(frame, "BtnClaim", "Claim", "button_blue", UIFactory.ButtonColor, buttonSize, popup.Ins_BtnClaim).GameObject;
        popup.goBtnClaim.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(-190f, 130f), buttonSize);
        var scale = DataManager.GameConfig.offlineCoinScale;
        popup.goBtnClaimAds = BoosterArt.Button(frame, "BtnClaimAds", string.Format("Claim x{0}", scale), "button_green", EconomySkin.Green, buttonSize, popup.Ins_BtnClaimAds).GameObject;
        popup.goBtnClaimAds.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(190f, 130f), buttonSize);
        popup.goBtnBack = CloseButton.Build(frame, popup.Ins_BtnClose);
        return popup;
    }
}
