/*
 * Builds the two offers of the room as popups and connects their pictures, texts and buttons to
 * the PopupPractice or PopupBattle component that runs them. Both start from the same popup frame,
 * and share NoThanks for the way out and AtBottom for the button positions. Texts made here are
 * placeholders: each component's FillData, run by its Open, writes the real ones. The practice
 * buttons get their handlers here, while the battle's play button gets its handler from
 * PopupBattle.Awake.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>Builds the room's practice offer and the battle offer (the next opponent's card and purse): cards in the house look, with their buttons wired.</summary>
public static class PracticeOfferView
{
    static readonly Vector2 CardSize = new(900f, 1180f);
    static readonly Vector2 ButtonSize = new(520f, 150f);

    public static PopupPractice Build(Component parent, RoomSimulation? room = null)
    {
        using var scope = BuildScope.Open();
        var (anim, card) = BoosterArt.Popup(parent, "PopupPractice", new("Practice", "practice_title"), CardSize);
        // The offer opens on its own, not with the main screen it sits on.
        anim.dontPlayWithParent = true;
        var popup = anim.GameObject.AddComponent<PopupPractice>();
        popup.UseRoom(room);
        popup.anim = anim;
        // The faint ink tint fills the frame while there is no picture; FillData turns the colour
        // white together with setting the sprite, as the tint would otherwise colour the picture.
        popup.imgThumb = BoosterArt.Picture(card, "Thumb", null, UISkin.InkSoft.WithAlpha(0.2f), new Vector2(0f, 300f), new Vector2(520f, 400f));
        popup.txtDesc = BoosterArt.Label(card, "TxtDesc", new(""), 48f, UISkin.Ink, new Vector2(0f, 40f), new Vector2(800f, 100f));
        BoosterArt.Label(card, "TxtRewardLabel", new("Reward", "practice_reward"), 40f, UISkin.InkSoft, new Vector2(-190f, -50f), new Vector2(360f, 56f));
        popup.txtCoin = BoosterArt.Label(card, "TxtCoin", new("+0"), 70f, UISkin.Gold, new Vector2(-190f, -120f), new Vector2(380f, 90f));
        popup.txtCoin.Bold = true;
        // The popup keeps the localisation component and not the Text, because ShowState changes
        // this caption by its key: "practice_price" when the practice is free, "practice_cooldown"
        // while it is waiting.
        popup.txtCooldownLabel = BoosterArt.Label(card, "TxtCooldownLabel", new("Ready in", "practice_cooldown"), 40f, UISkin.InkSoft, new Vector2(190f, -50f), new Vector2(360f, 56f))
            .GetComponent<UILocalizedText>();
        popup.txtCooldown = BoosterArt.Label(card, "TxtCooldown", new("00:00"), 70f, UISkin.Blue, new Vector2(190f, -120f), new Vector2(380f, 90f));
        popup.txtCooldown.Bold = true;

        // Both start buttons stand at the same height, 230, because ShowState activates one and
        // deactivates the other according to the cool-down. Moving one alone would make the button
        // jump when the cool-down ends.
        popup.goBtnPracticeNow = AtBottom(BoosterArt.Button(card, "BtnPracticeNow", new("Start", "practice_now"), "button_green.png", UISkin.Green, ButtonSize, popup.Ins_BtnPracticeNow), 230f);
        var ads = BoosterArt.VideoButton(card, "BtnPracticeAds", new("Start now", "practice_now_video"), "button_orange.png", UISkin.Gold, ButtonSize, popup.Ins_BtnPracticeADs);
        popup.goBtnPracticeAds = AtBottom(ads, 230f);
        // FillData hides this button on each opening and brings it back after BackDelay, which is
        // why the popup needs its GameObject.
        popup.goBtnBack = AtBottom(NoThanks(card, popup.Ins_BtnBack), 90f);
        return popup;
    }

    public static PopupBattle BuildBattle(Component parent, RoomSimulation? room = null)
    {
        using var scope = BuildScope.Open();
        var (anim, card) = BoosterArt.Popup(parent, "PopupBattle", new("Fight Night", "battle_title"), CardSize);
        anim.dontPlayWithParent = true;
        var popup = anim.GameObject.AddComponent<PopupBattle>();
        popup.UseRoom(room);
        popup.anim = anim;
        // The offer shows the next opponent before a battle has begun, so the card must not follow
        // the battle: with none being fought it would hide itself. The popup's own fields point to
        // the card's objects, so one Fill updates both. The pivot is at the top centre: 150 down
        // plus 572 of scaled height puts the lower edge 458 above the bottom of the 1180 high
        // offer, over the reward row at 400.
        var opponent = OpponentCardView.Build(card, "Opponent", new("Opponent", "battle_opponent"), new Vector2(0.5f, 1f), new Vector2(0f, -150f), 1.1f, followsBattle: false);
        (popup.card, popup.imgAvatar, popup.txtName, popup.txtHealth, popup.txtDamage) =
            (opponent, opponent.imgAvatar, opponent.txtName, opponent.txtHealth, opponent.txtDamage);
        BoosterArt.Label(card, "TxtRewardLabel", new("Reward", "battle_reward"), 40f, UISkin.InkSoft, new Vector2(-170f, 400f), new Vector2(300f, 56f), anchorY: 0f);
        popup.txtReward = BoosterArt.Label(card, "TxtReward", new("+0"), 70f, UISkin.Gold, new Vector2(150f, 400f), new Vector2(380f, 90f), anchorY: 0f);
        popup.txtReward.Bold = true;
        // The handler is empty because PopupBattle.Awake adds Play to this button. Awake skips a
        // null playBtn and does not try again, so the field must be set before it runs, or taps
        // would do nothing.
        popup.playBtn = BoosterArt.Button(card, "BtnPlay", new("Fight!", "battle_fight"), "button_red.png", UISkin.Red, ButtonSize, static () => { });
        AtBottom(popup.playBtn, 200f);
        AtBottom(NoThanks(card, () => anim.Hide()), 70f);
        return popup;
    }

    /// <summary>The plain "No, thanks" that closes an offer, Escape included.</summary>
    static Button NoThanks(RectTransform card, Action onClick)
    {
        var button = UIFactory.CreateButton(card, "BtnBack", "No, thanks", new Vector2(360f, 90f), onClick: onClick);
        button.GameObject.AddComponent<ClosesOnBackKey>();
        // The button keeps its picture but turns it transparent, so that just the words show.
        button.GetComponent<Image>()!.Color = Color.Clear;
        var label = button.GameObject.GetComponentInChildren<Text>(includeInactive: true)!;
        label.Color = UISkin.InkSoft;
        label.GameObject.AddComponent<UILocalizedText>().key = "reward_no_thanks";
        return button;
    }

    /// <summary>
    /// Moves a button to y above the middle of the card's bottom edge. It passes the button's
    /// current SizeDelta back in, so the size chosen at creation survives, and returns the
    /// GameObject because PopupPractice switches its buttons on and off through that.
    /// </summary>
    static GameObject AtBottom(Button button, float y)
    {
        var rect = button.GetComponent<RectTransform>()!;
        rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, y), rect.SizeDelta);
        return button.GameObject;
    }
}
