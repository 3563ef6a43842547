/*
 * Builds three popup cards under one stretched holder and hands the parts that change later to a
 * PopupMessageAds component, which fills in and opens them. Build adds that component first, since
 * the card builders need its methods as click handlers. The coin and gem cards share BuildReward;
 * the new-item card has its own layout because it also carries a picture, a second amount and a
 * practice button. Amounts start as "+0" and stay so until an offer with a positive reward is
 * shown.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>Builds the three reward offers of the room (new item, coins, gems) on one holder with their buttons wired.</summary>
public static class RewardOffersView
{
    static readonly Vector2 CardSize = new(900f, 1000f);
    static readonly Vector2 ButtonSize = new(360f, 140f);
    /// <summary>
    /// Height of the button centres above the card's bottom edge. With 140-high buttons the row
    /// spans 130 to 270, which leaves 15 units above the "No, thanks" button that ends at 115.
    /// </summary>
    const float ButtonsY = 200f;

    public static PopupMessageAds Build(Component parent)
    {
        using var scope = BuildScope.Open();
        var holder = UIFactory.CreateRect(parent, "PopupMessageAds");
        holder.Stretch();
        var popup = holder.GameObject.AddComponent<PopupMessageAds>();
        BuildNewItem(holder, popup);
        (popup.animCoin, popup.txtCoin, popup.btnCoinBackGo) = BuildReward(holder, "PanelCoin", new("Need more gold?", "reward_coin_title"),
            UISkin.Icon("coin_stack.png"), UISkin.Gold, popup.Ins_BtnCoinOKClick, popup.Ins_BtnCoinCloseClick);
        (popup.animGem, popup.txtGem, popup.btnGemBackGo) = BuildReward(holder, "PanelGem", new("Need more gems?", "reward_gem_title"),
            UISkin.Icon("gem_pile.png"), BoosterArt.GemColor, popup.Ins_BtnGemOKClick, popup.Ins_BtnGemCloseClick);
        return popup;
    }

    static void BuildNewItem(RectTransform holder, PopupMessageAds popup)
    {
        var (anim, card) = BoosterArt.Popup(holder, "PanelHealth", new("New unlock!", "reward_new_title"), CardSize);
        popup.animHealth = anim;
        // Starts without a sprite; ShowNew sets the picture and replaces this tint as well.
        popup.imgHealthThumb = BoosterArt.Picture(card, "Thumb", null, UISkin.InkSoft.WithAlpha(0.2f), new Vector2(0f, 230f), new Vector2(320f, 320f));
        popup.txtHealthContent = BoosterArt.Label(card, "TxtContent", new(""), 44f, UISkin.InkSoft, new Vector2(0f, 10f), new Vector2(780f, 100f));
        popup.txtHealthCoin = BoosterArt.Label(card, "TxtCoin", new("+0"), 70f, UISkin.Gold, new Vector2(0f, -100f), new Vector2(600f, 100f));
        popup.txtHealthCoin.Bold = true;

        // Two 360-wide buttons centred at 200 and -200 cover 20 to 380 on either side, so a gap of
        // 40 stays between them.
        var watch = AtButtonRow(BoosterArt.VideoButton(card, "BtnOK", new("+0"), "button_green.png", UISkin.Green, ButtonSize, popup.Ins_BtnHealthOKClick), 200f);
        // The video button's own label doubles as the five-fold amount, so ShowNew can write to
        // it: a reward of 200 is shown there as 1000.
        popup.txtHealthCoinX5 = watch.GetComponentInChildren<Text>(includeInactive: true);
        popup.btnHealthPracticeGo = AtButtonRow(BoosterArt.Button(card, "BtnPractice", new("Practice now", "reward_practice"), "button_orange.png",
            UISkin.Gold, ButtonSize, popup.Ins_BtnPracticeClick), -200f);
        popup.btnHealthBackGo = NoThanks(card, popup.Ins_BtnHealthCloseClick);
    }

    /// <summary>
    /// Returns just what the popup needs afterwards: the animation to open and close, the amount to
    /// rewrite and the back button to delay. The tint colours both icon and amount.
    /// </summary>
    static (UIAnimation anim, Text amount, GameObject back) BuildReward(RectTransform holder, string name, LabelText title, Sprite? icon,
        Color tint, Action onWatch, Action onClose)
    {
        var (anim, card) = BoosterArt.Popup(holder, name, title, CardSize);
        BoosterArt.Picture(card, "Icon", icon, tint, new Vector2(0f, 220f), new Vector2(280f, 280f));
        BoosterArt.Label(card, "TxtWatch", new("Watch an ad to get", "reward_watch_to_get"), 46f, UISkin.InkSoft, new Vector2(0f, 20f), new Vector2(760f, 80f));
        var amount = BoosterArt.Label(card, "TxtAmount", new("+0"), 90f, tint, new Vector2(0f, -90f), new Vector2(700f, 130f));
        amount.Bold = true;
        AtButtonRow(BoosterArt.VideoButton(card, "BtnOK", new("Watch an ad", "booster_watch_ad"), "button_green.png", UISkin.Green, ButtonSize, onWatch), 0f);
        return (anim, amount, NoThanks(card, onClose));
    }

    static GameObject AtButtonRow(Button button, float x)
    {
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(x, ButtonsY), ButtonSize, new Vector2(0.5f, 0.5f));
        return button.GameObject;
    }

    /// <summary>The quiet way out of an offer, under its buttons.</summary>
    static GameObject NoThanks(RectTransform card, Action onClose)
    {
        var size = new Vector2(360f, 90f);
        var button = UIFactory.CreateButton(card, "BtnBack", "No, thanks", size, onClick: onClose);
        button.GameObject.AddComponent<ClosesOnBackKey>();
        // Hides the button's background, so only the text is seen.
        button.GetComponent<Image>()!.Color = Color.Clear;
        var label = button.GameObject.GetComponentInChildren<Text>(includeInactive: true)!;
        label.Color = UISkin.InkSoft;
        label.GameObject.AddComponent<UILocalizedText>().key = "reward_no_thanks";
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0f, 70f), size, new Vector2(0.5f, 0.5f));
        return button.GameObject;
    }
}
