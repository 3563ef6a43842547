/*
 * Tests how the main screen and the reward popup react to idle events in a fully launched game.
 * The constructor launches and waits until the screen has finished showing; each test then posts
 * an event through the dispatcher, as the upgrade panel's tabs and items would, and reads the
 * screen, the offer popup and the player's data. The handlers run inside the post itself, so most
 * results are checked without running a frame.
 */
using Ringside.Engine.Core;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Startup;

public sealed class MainScreenTests : IDisposable
{
    readonly LaunchedGame _game = new();
    readonly UIMainScreen _screen;

    public MainScreenTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        _game.Launch();
        // Instance is null until the screen exists, which also counts as not shown; only after
        // this wait can _screen be taken.
        _game.Until(() => UIMainScreen.Instance?.Status == UIAnimStatus.IsShow);
        _screen = UIMainScreen.Instance!;
    }

    public void Dispose() => _game.Dispose();

    static void Post(EventID id, object payload) => EventDispatcher.Instance!.PostEvent((int)id, payload);

    static PopupMessageAds Offers => PopupMessageAds.instance!;

    // During the first lessons (steps 0 to 2) the button waits on every tab; the tab lesson's end (step 3) brings it.
    [Theory]
    [InlineData(4, UIUpgrade.TabLiving, true)]
    [InlineData(4, UIUpgrade.TabHealth, true)]
    [InlineData(4, UIUpgrade.TabCareer, false)]
    [InlineData(4, UIUpgrade.TabSocial, false)]
    [InlineData(2, UIUpgrade.TabHealth, false)]
    [InlineData(3, UIUpgrade.TabCareer, true)]
    public void The_practice_button_shows_on_the_first_two_tabs_only_after_the_first_lessons(int tutorialStep, int tab, bool shown)
    {
        // The step has to be set before the post, because the button's visibility is decided while
        // the tab event is handled.
        DataManager.UserData!.tutorialStep = tutorialStep;
        Post(EventID.OnIdleTabChange, tab);
        Assert.Equal((tab, shown), (_screen.currentTab, _screen.goBtnPracice!.ActiveSelf));
    }

    [Fact]
    public void A_career_step_offers_its_reward_without_touching_hairs_or_practices()
    {
        // A main step with a reward time above zero is needed, since the expected bonus is that
        // time multiplied by the income.
        var step = DataManager.CareersAsset!.list.First(item => item.isMain && item.RewardTime > 0);
        var (hair, practice) = (DataManager.CurrentHair, DataManager.CurrentPratice);
        // Taken before the event, as are the current hair and practice, to compare with
        // afterwards.
        var unlocked = UnlockedHairsAndPractices();

        Post(EventID.OnIdleUnlock, step);

        Assert.Same(hair, DataManager.CurrentHair);
        Assert.Same(practice, DataManager.CurrentPratice);
        Assert.Equal(unlocked, UnlockedHairsAndPractices());
        Assert.Equal("Congratulation on being more successful!", Offers.txtHealthContent!.Content);
        Assert.Equal(step.RewardTime * CoinManager.Income, Offers.coinBonus);
        Assert.False(Offers.btnHealthPracticeGo!.ActiveSelf);
    }

    [Fact]
    public void A_main_health_item_opens_its_practice_with_a_cool_down_and_offers_the_practice_reward()
    {
        // The practice must still be locked, or the check that the item unlocks it would prove
        // nothing.
        var item = DataManager.HealthsAsset!.list.First(i => i.isMain && i.index > 0 && DataManager.PracticesAsset!.GetPractice(i.animId) is { isUnlocked: false });
        var practice = DataManager.PracticesAsset!.GetPractice(item.animId)!;

        Post(EventID.OnIdleUnlock, item);

        Assert.True(practice.isUnlocked);
        Assert.Same(practice, DataManager.CurrentPratice);
        Assert.Equal(DataManager.GameConfig.practiceCooldown, DataManager.CurrentPlayer!.practiceDelay);
        // The product is formed in float and then cut to a whole number; the expected value
        // repeats these steps so that rounding cannot make the two differ.
        Assert.Equal((long)(practice.rewardIncomeTime * (float)CoinManager.Income), Offers.coinBonus);
        Assert.True(Offers.btnHealthPracticeGo!.ActiveSelf);
        Assert.Equal(item.description, Offers.txtHealthContent!.Content);
    }

    [Theory]
    // index of the Health item bought, fighter switching opened
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Switching_fighters_opens_with_the_fifth_health_item(int index, bool opened)
    {
        var item = DataManager.HealthsAsset!.list.First(i => i.index == index);
        string other = _screen.player02Id;

        // The purchase comes first, then the click on the other fighter. With index 4 the click
        // leaves the first fighter in place and shows the toast; with index 5 it switches and the
        // toast text is absent.
        Post(EventID.OnIdleUnlock, item);
        _screen.Ins_BtnPlayerClick(other);
        _game.Seconds(0.5f);

        Assert.Equal(opened, DataManager.UserData!.isCharacterChange);
        Assert.Equal(opened ? other : _screen.player01Id, DataManager.CurrentPlayer!.id);
        Assert.Equal(!opened, UIToast.instance!.message!.Content == "Keep training to unlock!");
    }

    /// <summary>
    /// Packs both counts into one number, so that a single comparison covers them: 3 hairs and 7
    /// practices give 3007. The two stay apart as long as there are fewer than 1000 practices.
    /// </summary>
    static int UnlockedHairsAndPractices() =>
        DataManager.HairsAsset!.list.Count(h => h.isUnlocked) * 1000 + DataManager.PracticesAsset!.list.Count(p => p.isUnlocked);
}
