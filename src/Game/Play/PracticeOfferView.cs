using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>Builds the room's practice offer and the battle offer: cards in the house look, with their buttons wired.</summary>
public static class PracticeOfferView
{
    static readonly Vector2 CardSize = new(900f, 1180f);
    static readonly Vector2 ButtonSize = new(520f, 150f);

    public static PopupPractice Build(Component parent)
    {
        using var scope = BuildScope.Open();
        var (anim, card) = BoosterArt.Popup(parent, "PopupPractice", new("Practice", "practice_title"), CardSize);
        // The offer opens on its own, not with the main screen it sits on.
        anim.dontPlayWithParent = true;
        var popup = anim.GameObject.AddComponent<PopupPractice>();
        popup.anim = anim;
        popup.imgThumb = BoosterArt.Picture(card, "Thumb", null, UISkin.InkSoft.WithAlpha(0.2f), new Vector2(0f, 300f), new Vector2(520f, 400f));
        popup.txtDesc = BoosterArt.Label(card, "TxtDesc", new(""), 48f, UISkin.Ink, new Vector2(0f, 40f), new Vector2(800f, 100f));
        BoosterArt.Label(card, "TxtRewardLabel", new("Reward", "practice_reward"), 40f, UISkin.InkSoft, new Vector2(-190f, -50f), new Vector2(360f, 56f));
        popup.txtCoin = BoosterArt.Label(card, "TxtCoin", new("+0"), 70f, UISkin.Gold, new Vector2(-190f, -120f), new Vector2(380f, 90f));
        popup.txtCoin.Bold = true;
        popup.txtCooldownLabel = BoosterArt.Label(card, "TxtCooldownLabel", new("Ready in", "practice_cooldown"), 40f, UISkin.InkSoft, new Vector2(190f, -50f), new Vector2(360f, 56f))
            .GetComponent<UILocalizedText>();
        popup.txtCooldown = BoosterArt.Label(card, "TxtCooldown", new("00:00"), 70f, UISkin.Blue, new Vector2(190f, -120f), new Vector2(380f, 90f));
        popup.txtCooldown.Bold = true;

        popup.goBtnPracticeNow = AtBottom(BoosterArt.Button(card, "BtnPracticeNow", new("Start", "practice_now"), "button_green.png", UISkin.Green, ButtonSize, popup.Ins_BtnPracticeNow), 230f);
        var ads = BoosterArt.VideoButton(card, "BtnPracticeAds", new("Start now", "practice_now_video"), "button_orange.png", UISkin.Gold, ButtonSize, popup.Ins_BtnPracticeADs);
        popup.goBtnPracticeAds = AtBottom(ads, 230f);
        var back = UIFactory.CreateButton(card, "BtnBack", "No, thanks", new Vector2(360f, 90f), onClick: popup.Ins_BtnBack);
        back.GameObject.AddComponent<ClosesOnBackKey>();
        back.GetComponent<Image>()!.Color = Color.Clear;
        var label = back.GameObject.GetComponentInChildren<Text>(includeInactive: true)!;
        label.Color = UISkin.InkSoft;
        label.GameObject.AddComponent<UILocalizedText>().key = "reward_no_thanks";
        popup.goBtnBack = AtBottom(back, 90f);
        return popup;
    }

    public static PopupBattle BuildBattle(Component parent)
    {
        using var scope = BuildScope.Open();
        var (anim, card) = BoosterArt.Popup(parent, "PopupBattle", new("Fight Night", "battle_title"), new Vector2(900f, 900f));
        anim.dontPlayWithParent = true;
        var popup = anim.GameObject.AddComponent<PopupBattle>();
        popup.anim = anim;
        BoosterArt.Label(card, "TxtOpponentLabel", new("Opponent", "battle_opponent"), 40f, UISkin.InkSoft, new Vector2(0f, 250f), new Vector2(600f, 56f));
        popup.txtName = BoosterArt.Label(card, "TxtName", new(""), 60f, UISkin.Ink, new Vector2(0f, 180f), new Vector2(700f, 80f));
        popup.playBtn = BoosterArt.Button(card, "BtnPlay", new("Fight!", "battle_fight"), "button_red.png", UISkin.Red, ButtonSize, static () => { });
        AtBottom(popup.playBtn, 200f);
        var close = UIFactory.CreateButton(card, "BtnBack", "No, thanks", new Vector2(360f, 90f), onClick: () => anim.Hide());
        close.GameObject.AddComponent<ClosesOnBackKey>();
        close.GetComponent<Image>()!.Color = Color.Clear;
        AtBottom(close, 70f);
        return popup;
    }

    static GameObject AtBottom(Button button, float y)
    {
        var rect = button.GetComponent<RectTransform>()!;
        rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, y), rect.SizeDelta);
        return button.GameObject;
    }
}
