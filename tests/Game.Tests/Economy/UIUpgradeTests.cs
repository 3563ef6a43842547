/*
 * Plays the upgrade panel through its button handlers and checks levels, wallet, bus events,
 * toasts and what the widgets show. A typical test writes item levels into the DataManager assets,
 * calls EnterRoom so that the widgets are drawn from them, picks a tab or amount, and presses a
 * button. A list is filled over several frames, so FinishFill has to run after a tab change before
 * a widget of the new tab can be looked up. Tests that count bus events clear the record first,
 * because entering the room is recorded as well.
 */
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Rules.Planning;
using Ringside.Game.Services;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Economy;

public class UIUpgradeTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so levels and gold written by one test do not
    /// reach the next.
    /// </summary>
    readonly EconomyRoom room = new();

    public void Dispose() => room.Dispose();

    /// <summary>
    /// The amount must be a step of the selector, which goes 1, 5, 10, BuyMax.Step and back to 1;
    /// for another number the loop would not end.
    /// </summary>
    void SelectAmount(int amount)
    {
        while (room.Panel.upgradeAmount != amount) room.Panel.Ins_BtnUpgradeAmountClick();
        room.Frames(1);
    }

    [Fact]
    public void The_open_list_stays_above_the_tab_row_and_collapsing_lowers_it_and_back()
    {
        var frame = room.Panel.upgradeContainerRect!;
        var list = room.Panel.upgradeContainerGo!.GetComponent<RectTransform>()!;
        var tabs = room.Panel.Transform.Find("Tabs")!.GameObject.GetComponent<RectTransform>()!;
        room.Panel.Ins_ChangeTab(UIUpgrade.TabHealth);
        // Sixty frames let the panel come to rest, so that openY is a resting position and not one
        // caught in the middle of a movement.
        room.Frames(60);
        float openY = frame.AnchoredPosition.Y;
        // World Y grows upwards: the bottom edge of the list has to lie at or above the top edge
        // of the tabs.
        Assert.True(list.WorldRect.Y >= tabs.WorldRect.YMax, $"list bottom {list.WorldRect.Y} behind the tabs up to {tabs.WorldRect.YMax}");

        room.Panel.Ins_BtnCollapseInClick();
        room.Frames(60);
        Assert.Equal(openY - 230f, frame.AnchoredPosition.Y, 1);

        room.Panel.Ins_BtnCollapseOutClick();
        room.Frames(60);
        Assert.Equal(openY, frame.AnchoredPosition.Y, 1);
        Assert.True(list.WorldRect.Y >= tabs.WorldRect.YMax);
    }

    /// <summary>
    /// All levels of one purchase cost the price of the next level. From level 7 the selector's 10
    /// is cut to the 3 left below the maximum, at 20 + 2 * 7 = 34 each. An item at level 0 is only
    /// unlocked, one level for 20, whatever the selector says. Debug mode gives the levels for
    /// nothing.
    /// </summary>
    [Theory]
    // level, selector, debug mode, level after, price paid (h00: 20 + 2 per owned level, max 10)
    [InlineData(7, 10, false, 10, 3 * 34)]
    [InlineData(0, 10, false, 1, 20)]
    [InlineData(3, 5, false, 8, 5 * 26)]
    [InlineData(3, 1, false, 4, 26)]
    [InlineData(3, 5, true, 8, 0)]
    public void A_purchase_buys_the_selected_levels_at_the_next_level_price(int level, int selector, bool debug, int levelAfter, long paid)
    {
        var rope = EconomyRoom.Health("h00_jump_rope");
        rope.level = level;
        rope.isUnlocked = level > 0;
        // Replaces only the debug switch and keeps the other hooks as they are.
        GameSession.Current.Services.Set(DebugHooks.Current with { IsDebugMode = () => debug });
        room.EnterRoom();
        SelectAmount(selector);
        // Set after the frames above, so that income paid during them cannot disturb the exact sum
        // checked below.
        EconomyRoom.SetGold(10_000);
        var widget = room.Widget(rope);
        int shownLevels = level == 0 ? 1 : levelAfter - level;
        Assert.Equal(level == 0 ? "Unlock" : $"x{shownLevels} lvl", widget.txtLevel!.Content);
        // The full price stays on the button in debug mode too; only the charge falls away.
        Assert.Equal("$" + rope.GetPriceGold(shownLevels), widget.txtPriceGold!.Content);

        // Read before the purchase, because buying the first level changes it.
        bool wasOwned = rope.isUnlocked;
        room.Buy(rope);
        room.FinishFill();

        Assert.Equal(levelAfter, rope.level);
        Assert.Equal(10_000 - paid, CoinManager.totalCoin);
        Assert.Equal(levelAfter == rope.maxLevel, widget.maxGo!.ActiveSelf);
        // The unlock event belongs to the first purchase alone, while the upgrade event follows
        // both a first and a later one.
        Assert.Equal(!wasOwned, room.Posted(EventID.OnIdleUnlock).Contains(rope));
        Assert.Contains(rope, room.Posted(EventID.OnIdleUpgrade));
    }

    /// <summary>
    /// A refused purchase leaves level and gold alone and posts no upgrade event. The offer's size
    /// is the total income multiplied by the configured bonus time.
    /// </summary>
    [Fact]
    public void Too_little_gold_opens_the_coin_offer_for_the_income_of_the_bonus_time()
    {
        room.EnterRoom();
        var bag = EconomyRoom.Health("h02_shadow_boxing");
        EconomyRoom.SetGold(100);

        room.Buy(bag);

        Assert.Equal(0, bag.level);
        Assert.Equal(100, CoinManager.totalCoin);
        Assert.Equal(DataManager.GetTotalIncome() * DataManager.GameConfig.incomeTimeBonus, room.Offers.coinBonus);
        Assert.NotEqual(UIAnimStatus.IsHide, room.Offers.animCoin!.Status);
        Assert.Empty(room.Posted(EventID.OnIdleUpgrade));
    }

    /// <summary>
    /// The two rows sit on either side of the limit: gems equal to the price are enough and leave
    /// 0, one gem fewer is refused and stays in the wallet.
    /// </summary>
    [Theory]
    // gems held against the price, bought
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_gem_piece_is_bought_with_gems_or_refused_with_a_toast(int gemsOverPrice, bool bought)
    {
        var recliner = EconomyRoom.Living("chairs_recliner");
        int gems = recliner.PriceGem + gemsOverPrice;
        // Written before the room is entered, so that the gem button and the ad button are drawn
        // for this amount.
        DataManager.UserData!.totalDiamond = gems;
        room.EnterRoom();
        room.Panel.Ins_ChangeTab(UIUpgrade.TabLiving);
        room.FinishFill();
        var widget = room.Widget(recliner);
        // The ad button is offered only while the gems fall short of the price.
        Assert.Equal(!bought, widget.btnUpgradeGemAdsGo!.ActiveSelf);
        Assert.Equal(bought, widget.activeSpriteGem.IsOn(widget.imgUpgradeGem));

        room.Buy(recliner);

        Assert.Equal(bought ? 1 : 0, recliner.level);
        Assert.Equal(bought ? 0 : gems, CoinManager.totalGem);
        Assert.Equal(bought ? Array.Empty<string>() : new[] { "Not enough gem!" }, room.Toasts);
        // A bought piece is also selected at once, without a second press.
        Assert.Equal(bought, recliner.isSelected);
    }

    [Fact]
    public void A_gem_ad_pays_gems_and_rests_the_ad_button_for_five_seconds()
    {
        var recliner = EconomyRoom.Living("chairs_recliner");
        // The ads manager has to exist before the ad button is pressed; online in a development
        // run, the video succeeds at once, so no frame is needed before the gems are checked.
        room.UseAds(online: true);
        room.EnterRoom();
        room.Panel.Ins_ChangeTab(UIUpgrade.TabLiving);
        room.FinishFill();
        var widget = room.Widget(recliner);

        widget.Ins_BtnGemAdsClick();

        Assert.Equal(DataManager.GameConfig.gemByAds, CoinManager.totalGem);
        Assert.False(widget.btnUpgradeGemAdsGo!.ActiveSelf);
        // Five seconds at 60 frames each, plus two frames of margin for the button to come back.
        room.Frames(60 * 5 + 2);
        Assert.True(widget.btnUpgradeGemAdsGo.ActiveSelf);
    }

    [Theory]
    // level of the rubber mat (gate of the heavy bag, level 1 needed)
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Unmet_conditions_lock_an_item_and_name_the_gating_item_with_its_own_icon(int matLevel, bool locked)
    {
        var mat = EconomyRoom.Living("mat_rubber");
        // An item is shown as unknown while the one two places before it is unbought. The heavy
        // bag comes two places after the speed bag, so this level keeps its card readable.
        EconomyRoom.Health("h03_speed_bag").level = 1;
        mat.level = matLevel;
        room.EnterRoom();
        var widget = room.Widget(EconomyRoom.Health("h05_heavy_bag"));

        Assert.Equal(locked, widget.txtCodition0!.GameObject.ActiveSelf);
        Assert.Equal(locked, widget.imgCodition0!.GameObject.ActiveSelf);
        Assert.False(widget.txtCodition1!.GameObject.ActiveSelf);
        Assert.Equal(!locked, widget.btnUpgradeGoldGo!.ActiveSelf);
        Assert.Equal(!locked, widget.txtIncome!.GameObject.ActiveSelf);
        // The rest concerns the requirement text and its icon, which an unlocked item does not
        // show.
        if (!locked) return;
        Assert.Equal("1 Rubber Mat", widget.txtCodition0.Content);

        // Headless, no picture loads: the widget is given one for the mat alone and drawn again.
        var matIcon = new Sprite(new PictureTexture(64, 64));
        // The lookup answers for the mat's thumbnail alone, so a widget asking for the icon of the
        // locked item itself would get null and fail the check.
        widget.iconOf = id => id == mat.thumbnail ? matIcon : null;
        // Draws the same item again with its own callbacks, because the new lookup takes effect
        // only when the widget is filled.
        widget.FillData(widget.currentData!, hidden: false, widget.onUpgraded, widget.onSelected);
        Assert.Same(matIcon, widget.imgCodition0.Sprite);
        Assert.Equal(Color.White, widget.imgCodition0.Color);
    }

    /// <summary>
    /// Gives a Sprite the size it needs without loading an image.
    /// </summary>
    sealed record PictureTexture(int Width, int Height) : ITexture;

    [Fact]
    public void A_locked_items_requirement_reads_dark_on_its_card_under_the_items_name()
    {
        EconomyRoom.Health("h03_speed_bag").level = 1;
        EconomyRoom.Living("mat_rubber").level = 0;
        room.EnterRoom();
        var widget = room.Widget(EconomyRoom.Health("h05_heavy_bag"));

        var requirement = widget.txtCodition0!;
        // The usual threshold for body text: a contrast of 4.5 to 1 with the card behind it.
        Assert.True(Contrast(requirement.Color, widget.normalImgOutside!.Color) >= 4.5,
            $"{requirement.Color} on {widget.normalImgOutside.Color}: contrast {Contrast(requirement.Color, widget.normalImgOutside.Color):0.0}");
        var name = widget.normalTxtName!.RectTransform.WorldRect;
        // Both the text and the icon must end at or below the lower edge of the name, as world Y
        // grows upwards.
        foreach (var part in new[] { requirement.RectTransform.WorldRect, widget.imgCodition0!.RectTransform.WorldRect })
            Assert.True(part.YMax <= name.Y, $"{part} reaches into the name {name}");
    }

    /// <summary>
    /// Contrast ratio of two colours from their relative luminance, ignoring alpha. The lighter one
    /// goes on top, so the order of the arguments does not matter. Equal colours give 1; black and
    /// white give 1.05 / 0.05 = 21.
    /// </summary>
    static double Contrast(Color a, Color b)
    {
        static double Luminance(Color c)
        {
            // Turns a gamma-encoded channel from 0 to 1 into linear light, since the weights below
            // hold for linear values only.
            static double Linear(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
            return 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);
        }
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>
    /// What counts is the item two places earlier: the speed bag depends on the hand wraps, even
    /// though shadow boxing between them is unbought.
    /// </summary>
    [Theory]
    // level of the second Health item, the fourth item hidden
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void An_item_two_places_past_an_unbought_one_is_shown_as_unknown(int secondLevel, bool hidden)
    {
        EconomyRoom.Health("h01_hand_wraps").level = secondLevel;
        room.EnterRoom();
        var widget = room.Widget(EconomyRoom.Health("h03_speed_bag"));

        Assert.Equal(hidden ? "???" : "Speed Bag", widget.normalTxtName!.Content);
        Assert.Equal(hidden ? widget.thumbDefault : widget.iconOf("h03_speed_bag"), widget.normalImgThumb!.Sprite);
        // Unknown in both rows, because shadow boxing, two places before it, stays at level 0.
        Assert.Equal("???", room.Widget(EconomyRoom.Health("h04_sparring_gloves")).normalTxtName!.Content);
    }

    /// <summary>
    /// The rope has two levels left below 10, so the steps 5, 10 and MAX are all cut to 2 on its
    /// widget, while the selector's label and the event keep the full step. The fifth press shows
    /// that the cycle starts over.
    /// </summary>
    [Fact]
    public void The_amount_selector_cycles_through_max_and_every_widget_follows_it_up_to_its_top_level()
    {
        var rope = EconomyRoom.Health("h00_jump_rope");
        rope.level = 8;
        EconomyRoom.SetGold(1_000_000);
        room.EnterRoom();
        room.Events.Clear();

        var amounts = new List<int>();
        var labels = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            room.Panel.Ins_BtnUpgradeAmountClick();
            amounts.Add(room.Widget(rope).amount);
            labels.Add(room.Panel.txtUpgradeAmount!.Content);
        }

        Assert.Equal(new object[] { 5, 10, BuyMax.Step, 1, 5 }, room.Posted(EventID.OnIdleUpgradeAmountChange));
        Assert.Equal(new[] { 2, 2, 2, 1, 2 }, amounts);
        Assert.Equal(new[] { "x5", "x10", "MAX", "x1", "x5" }, labels);
    }

    /// <summary>
    /// EnterRoom goes into Idle and replays the current items with no frame between the two, so a
    /// second fill can meet an unfinished first one.
    /// </summary>
    [Fact]
    public void The_list_of_a_tab_shows_all_its_items_even_when_a_replay_interrupts_the_rebuild()
    {
        room.EnterRoom();
        Assert.Equal(DataManager.HealthsAsset!.list, room.Panel.allItems.Select(w => w.currentData));
        // Widgets left over from an interrupted fill would show up here as extra children.
        Assert.Equal(room.Panel.allItems.Count, room.Panel.scrollContent!.Transform.ChildCount);
    }

    // The first lessons keep a new player on the Health tab; the tab lesson (step 3) and later open every tab.
    [Theory]
    // tutorial step, tab pressed, tab shown afterwards
    [InlineData(0, 0, 1)]
    [InlineData(0, 2, 1)]
    [InlineData(2, 3, 1)]
    [InlineData(3, 0, 0)]
    [InlineData(4, 2, 2)]
    public void During_the_first_lessons_only_the_Health_tab_opens(int tutorialStep, int pressed, int shown)
    {
        room.EnterRoom();
        // Lowered only after entering, so the room is entered with the tutorial at step 3 and the
        // new step matters for the press alone.
        DataManager.UserData!.tutorialStep = tutorialStep;
        room.Events.Clear();

        room.Panel.Ins_ChangeTab(pressed);

        Assert.Equal(shown, UIUpgrade.CurrentTabIndex);
        // A refused press posts nothing. No row presses Health itself, since pressing the tab
        // already shown is silent too.
        Assert.Equal(pressed == shown ? new object[] { pressed } : Array.Empty<object>(), room.Posted(EventID.OnIdleTabChange));
    }

    [Fact]
    public void Pressing_the_shown_tab_again_does_nothing()
    {
        room.EnterRoom();
        room.Events.Clear();
        room.Panel.Ins_ChangeTab(UIUpgrade.TabHealth);
        Assert.Empty(room.Events);
        Assert.False(room.Panel.IsFilling);
    }

    [Theory]
    // tab, title, amount selector shown, list shown, career lock shown, social lock shown
    [InlineData(0, "LIVING ROOM", false, true, false, false)]
    [InlineData(1, "JUMP ROPE", true, true, false, false)]
    [InlineData(2, "AMATEUR DEBUT", true, false, true, false)]
    [InlineData(3, "SOCIAL", true, false, false, true)]
    public void Each_tab_shows_its_title_list_and_locks(int tab, string title, bool amount, bool list, bool careerLock, bool socialLock)
    {
        room.EnterRoom();
        // Health is the tab shown on entry and pressing it again does nothing, so the test leaves
        // it first to make the press a real change.
        if (tab == 1) room.Panel.Ins_ChangeTab(0);
        room.Panel.Ins_ChangeTab(tab);
        var p = room.Panel;

        Assert.Equal((title, amount, list, careerLock, socialLock),
            (p.txtTabTitle!.Content, p.goUpgradeAmount!.ActiveSelf, p.upgradeContainerGo!.ActiveSelf, p.careerLockGo!.ActiveSelf, p.socialLockGo!.ActiveSelf));
        // Exactly one tab background is lit, that of the open tab.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == tab), p.selectBgGos.Select(go => go!.ActiveSelf));
    }

    /// <summary>
    /// The price is a threshold and not a charge: the same gold is expected before and after, one
    /// gold short as well as at the exact sum.
    /// </summary>
    [Theory]
    // gold held, career opened
    [InlineData(5_999_999L, false)]
    [InlineData(6_000_000L, true)]
    public void The_career_opens_at_exactly_its_price_and_the_gold_is_kept(long gold, bool opened)
    {
        room.EnterRoom();
        EconomyRoom.SetGold(gold);
        room.Panel.Ins_ChangeTab(UIUpgrade.TabCareer);
        room.Events.Clear();

        room.Panel.Ins_BtnUnlockCareerClick();
        // The career list is built over several frames once it opens; after a refusal this merely
        // runs one frame.
        room.FinishFill();

        Assert.Equal(opened, DataManager.CurrentPlayer!.isCareerUnlock);
        Assert.Equal(gold, CoinManager.totalCoin);
        Assert.Equal(opened ? Array.Empty<string>() : new[] { "Not enough money to unlock." }, room.Toasts);
        Assert.Equal(opened, room.Posted(EventID.OnIdleCareerUnlock).Any());
        Assert.Equal(opened ? DataManager.CareersAsset!.Count : 0, room.Panel.allItems.Count(w => w.currentData!.idleType == IdleType.Career));
    }

    /// <summary>
    /// Enough gold changes only the message; the tab stays locked in both rows.
    /// </summary>
    [Theory]
    [InlineData(999_999L, "Not enough money to unlock.")]
    [InlineData(1_000_000L, "The feature will be coming soon..")]
    public void The_social_tab_stays_locked(long gold, string toast)
    {
        room.EnterRoom();
        EconomyRoom.SetGold(gold);
        room.Panel.Ins_ChangeTab(UIUpgrade.TabSocial);
        room.Panel.Ins_BtnUnlockSocialClick();
        Assert.Equal(toast, Assert.Single(room.Toasts));
        Assert.False(DataManager.CurrentPlayer!.isSocialUnlock);
    }

    [Fact]
    public void The_career_only_moves_forward()
    {
        // Set before entering, so that the Career tab lists its items and a widget for the debut
        // can be found.
        DataManager.CurrentPlayer!.isCareerUnlock = true;
        var debut = EconomyRoom.Career("c00_amateur_debut");
        var gloves = EconomyRoom.Career("c02_golden_gloves");
        room.EnterRoom();
        room.Panel.Ins_ChangeTab(UIUpgrade.TabCareer);
        room.FinishFill();
        EconomyRoom.SetGold(10_000_000);
        EconomyRoom.Health("h05_heavy_bag").level = 5;
        // Puts the player in the later career directly. Buying another level of the earlier one
        // may then raise that level, but must not move CurrentCareer back.
        DataManager.CurrentCareer = gloves;
        gloves.level = 1;

        room.Buy(debut);

        Assert.Same(gloves, DataManager.CurrentCareer);
        Assert.Equal(2, debut.level);
    }

    [Fact]
    public void A_furniture_purchase_charges_for_the_one_level_it_gives()
    {
        var stool = EconomyRoom.Living("chairs_corner_stool");
        // With this row a level costs 250 + 50 per owned level, so the second costs 300. Two
        // levels are still open, which makes the single level a rule for furniture and not the
        // effect of a nearly full item.
        stool.rawData = new GGSDataRow { id = stool.id, animid = stool.animId, maxlevel = 3, unlockprice = 250, unlockpriceoffset = 50 };
        stool.level = 1;
        stool.isUnlocked = true;
        room.EnterRoom();
        room.Panel.Ins_ChangeTab(UIUpgrade.TabLiving);
        room.FinishFill();
        SelectAmount(10);
        EconomyRoom.SetGold(10_000);
        Assert.Equal(("x1 lvl", "$300"), (room.Widget(stool).txtLevel!.Content, room.Widget(stool).txtPriceGold!.Content));

        room.Buy(stool);

        Assert.Equal((2, 10_000L - 300), (stool.level, CoinManager.totalCoin));
    }

    [Fact]
    public void The_room_shows_the_objects_of_the_open_tab()
    {
        var groups = Enumerable.Range(0, 4).Select(i => new GameObject("Group" + i)).ToArray();
        var idle = new GameObject("Idle").AddComponent<IdleManager>();
        idle.idleGroups = groups;
        idle.Enabled = false;
        // Switching the component off and on runs its enable step again, this time with the groups
        // assigned, and that shows the group of the current tab.
        idle.Enabled = true;
        Assert.Equal(new[] { false, true, false, false }, groups.Select(g => g.ActiveSelf));

        room.EnterRoom();
        room.Panel.Ins_ChangeTab(UIUpgrade.TabLiving);

        // Groups are matched to tabs by index, and the switch happens within the tab change,
        // without a frame.
        Assert.Equal(new[] { true, false, false, false }, groups.Select(g => g.ActiveSelf));
    }
}
