using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.Economy;

/// <summary>Builds the three reward offers of the room (new item, coins, gems) on one holder with their buttons wired.</summary>
public static class RewardOffersView
{
    static readonly Vector2 FrameSize = new(860f, 980f);
    static readonly Vector2 ButtonSize = new(360f, 140f);

    public static PopupMessageAds Build(Component parent)
    {
        var holder = UIFactory.CreateRect(parent, "PopupMessageAds");
        holder.Stretch();
        var popup = holder.GameObject.AddComponent<PopupMessageAds>();
        BuildNewItem(holder, popup);
        (popup.animCoin, popup.txtCoin, popup.btnCoinBackGo) = BuildReward(holder, "PanelCoin", "Need more gold?", "coin_stack",
            EconomySkin.Gold, "button_green", EconomySkin.Green, popup.Ins_BtnCoinOKClick, popup.Ins_BtnCoinCloseClick);
        (popup.animGem, popup.txtGem, popup.btnGemBackGo) = BuildReward(holder, "PanelGem", "Need more gems?", "gem_pile",
            EconomySkin.GemPurple, "button_gem", EconomySkin.GemPurple, popup.Ins_BtnGemOKClick, popup.Ins_BtnGemCloseClick);
        return popup;
    }

    static void BuildNewItem(RectTransform holder, PopupMessageAds popup)
    {
        var (root, frame) = BoosterArt.Popup(holder, "PanelHealth", "New unlock!", FrameSize);
        popup.animHealth = root;
        popup.imgHealthThumb = BoosterArt.Image(frame, "Thumb", null, BoosterArt.Grey, new Vector2(300f, 300f));
        popup.imgHealthThumb.PreserveAspect = true;
        popup.imgHealthThumb.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 200f), new Vector2(300f, 300f));
        popup.txtHealthContent = Label(frame, "TxtContent", "", 42f, Color.White, -10f);
        popup.txtHealthCoin = Label(frame, "TxtCoin", "+0", 64f, EconomySkin.Gold, -110f);

        var watch = BoosterArt.Button(frame, "BtnOK", "", "button_green", EconomySkin.Green, ButtonSize, popup.Ins_BtnHealthOKClick);
        watch.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(190f, 130f), ButtonSize);
        popup.txtHealthCoinX5 = watch.GameObject.GetComponentInChildren<Text>(includeInactive: true)!;
        popup.txtHealthCoinX5.Content = "+0";
        var practice = BoosterArt.Button(frame, "BtnPractice", "Practice now", "button_orange", EconomySkin.Orange, ButtonSize, popup.Ins_BtnPracticeClick);
        practice.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(-190f, 130f), ButtonSize);
        popup.btnHealthPracticeGo = practice.GameObject;
        popup.btnHealthBackGo = NoThanks(frame, popup.Ins_BtnHealthCloseClick);
    }

    static (GameObject root, Text amount, GameObject back) BuildReward(RectTransform holder, string name, string title, string icon,
        Color tint, string buttonArt, Color buttonColor, Action onWatch, Action onClose)
    {
        var (root, frame) = BoosterArt.Popup(holder, name, title, FrameSize);
        BoosterArt.Image(frame, "Icon", EconomySkin.Icon(icon), tint, new Vector2(260f, 260f))
            .RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 190f), new Vector2(260f, 260f));
        Label(frame, "TxtWatch", "Watch an ad to get", 44f, Color.White, -30f);
        var amount = Label(frame, "TxtAmount", "+0", 84f, tint, -120f);
        amount.Bold = true;
        var watch = BoosterArt.Button(frame, "BtnOK", "Watch an ad", buttonArt, buttonColor, ButtonSize, onWatch);
        watch.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0f, 130f), ButtonSize);
        return (root, amount, NoThanks(frame, onClose));
    }

    /// <summary>The quiet way out of an offer, under its buttons.</summary>
    static GameObject NoThanks(RectTransform frame, Action onClose)
    {
        var size = new Vector2(360f, 80f);
        var button = UIFactory.CreateButton(frame, "BtnBack", "No, thanks", size, onClick: onClose);
        button.GetComponent<Image>()!.Color = Color.Clear;
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0f, 25f), size);
        return button.GameObject;
    }

    static Text Label(RectTransform frame, string name, string content, float size, Color color, float y)
    {
        var label = UIFactory.CreateText(frame, name, content, size, color: color, size: new Vector2(760f, size * 2.2f));
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, y), label.RectTransform.SizeDelta);
        return label;
    }
}
