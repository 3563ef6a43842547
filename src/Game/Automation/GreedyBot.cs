using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Play;

namespace Ringside.Game.Automation;

/// <summary>
/// Plays the room as a greedy player would. Every <see cref="decisionSeconds"/> of game time it opens the Career
/// tab as soon as the gold allows, and otherwise buys the cheapest level or item it may buy (as the payback bot:
/// the affordable level that pays back soonest, <see cref="PaybackChoice"/>), through the upgrade
/// panel's own tab and buy buttons, so prices, conditions and every purchase rule are the game's. What it does
/// goes to <see cref="BotTimeline"/> in the data folder, timed in game seconds from the moment it starts playing.
/// Before each action it takes every offer the room shows (<see cref="OfferClaims"/>), as if every ad paid, follows
/// the tutorial's current lesson (<see cref="BotTutorial"/>), and once the shared cool-down has passed plays a battle
/// or the practice (<see cref="BotWorkout"/>; its timeline row gives the opponent or the practice and the gold it paid).
/// </summary>
public sealed class GreedyBot : Component
{
    /// <summary>Game seconds between two actions; income is paid every 2 s, so a faster bot would mostly wait.</summary>
    public float decisionSeconds = 2f;
    /// <summary>The character to play, by id; none plays the save's current character.</summary>
    public string? playerId;
    public string timelineFolder = "";
    /// <summary>How it chooses: <see cref="BotKinds.Greedy"/> (cheapest) or <see cref="BotKinds.Payback"/> (soonest payback).</summary>
    public string kind = BotKinds.Greedy;
    /// <summary>Whether it plays the practice or a battle whenever the cool-down allows; without, it measures the room's own pacing.</summary>
    public bool playsWorkouts = true;

    /// <summary>The game it plays: the panel, the wallet and the tables it reads are this session's.</summary>
    public GameSession session = null!;

    BotTimeline? _timeline;
    double _startTime, _startRealTime;

    /// <summary>True once the bot is in the room and has picked its character.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Game seconds since the bot started playing.</summary>
    public double PlaySeconds => IsPlaying ? Time.TimeAsDouble - _startTime : 0;

    /// <summary>Real seconds since the bot started playing: what a player has waited, whatever the room's speed.</summary>
    public double RealPlaySeconds => IsPlaying ? Time.UnscaledTimeAsDouble - _startRealTime : 0;

    public static GreedyBot Launch(GameSession session, string? playerId, string kind = BotKinds.Greedy, bool playsWorkouts = true)
    {
        var obj = new GameObject(nameof(GreedyBot));
        SceneManager.DontDestroyOnLoad(obj);
        var bot = obj.AddComponent<GreedyBot>();
        bot.session = session;
        bot.playerId = playerId;
        bot.kind = kind;
        bot.playsWorkouts = playsWorkouts;
        bot.timelineFolder = Application.PersistentDataPath;
        return bot;
    }

    protected override void Start()
    {
        _timeline = new BotTimeline(timelineFolder);
        this.Listen<AchievementEarned>(earned => Record(BotTimeline.Achievement, earned.Achievement.id, null));
        StartRoutine(Play());
    }

    protected override void OnDestroy() => _timeline?.Dispose();

    DataTables Data => session.Data;
    UIUpgrade? Panel => session.Running.Get<UIUpgrade>();
    CoinManager? Coins => session.Running.Get<CoinManager>();
    long Gold => session.Wallet.Gold;
    long Income => Coins is { } coins && coins.IsLive() ? coins.income : 0;

    bool InRoom =>
        Panel is { IsActiveAndEnabled: true } && Coins.IsLive() && Data.CurrentPlayer is not null
        && GameStateManager.CurrentState == GameState.Idle;

    IEnumerator<Wait> Play()
    {
        yield return Wait.Until(() => InRoom);
        PickCharacter();
        var panel = Panel!;
        // One level at a time: the cheapest step is always a single level.
        for (int i = 0; i < panel.upgradeAmountList.Length && panel.upgradeAmount != 1; i++) panel.Ins_BtnUpgradeAmountClick();
        IsPlaying = true;
        _startTime = Time.TimeAsDouble;
        _startRealTime = Time.UnscaledTimeAsDouble;
        Log.Info($"[GreedyBot] Playing {Data.CurrentPlayer!.id}.");
        while (true)
        {
            if (InRoom) yield return Wait.For(Turn(Panel!));
            yield return Wait.Seconds(decisionSeconds);
        }
    }

    /// <summary>
    /// A battle while the ladder still holds an opponent he has not beaten, as a player climbs it to meet the next one;
    /// after its top, the practice, whose full calorie bar pays more than a rematch's purse.
    /// </summary>
    IEnumerator<Wait> PlayBout()
    {
        double began = PlaySeconds;
        var workout = new BotWorkout(session);
        bool battle = workout.NextOpponent is not null && !workout.OpponentBeaten;
        void Done(string action, string bout, long gold) =>
            _timeline?.Write(PlaySeconds, RealPlaySeconds, action, bout, null, gold, GameStatisticsManager.Results.income, PlaySeconds - began);
        return battle ? workout.Battle((opponent, gold) => Done(BotTimeline.Battle, opponent, gold))
            : workout.Practice((played, gold) => Done(BotTimeline.Workout, played, gold));
    }

    void PickCharacter()
    {
        if (playerId is null || Data.CurrentPlayer!.id == playerId) return;
        if (Data.PlayersAsset!.list.Any(player => player.id == playerId)) DataManager.ChangePlayer(playerId);
        else Log.Error($"[GreedyBot] No character '{playerId}'; playing {Data.CurrentPlayer!.id}.");
    }

    /// <summary>One action after the offers are taken: open the Career tab when it can, otherwise buy the cheapest thing it may buy.</summary>
    IEnumerator<Wait> Turn(UIUpgrade panel)
    {
        OfferClaims.ClaimAll(session.Running, claimed => Record(BotTimeline.Claim, claimed, null));
        if (BotTutorial.Follow(panel)) yield break;
        // The room's own offers come first: the offline earnings show a moment after the room does.
        if (playsWorkouts && PlaySeconds >= 2 * decisionSeconds && new BotWorkout(session).IsFree)
        {
            yield return Wait.For(PlayBout());
            yield break;
        }
        var player = Data.CurrentPlayer!;
        if (!player.isCareerUnlock && Gold >= Data.Config.careerGoldPrice)
        {
            yield return Wait.For(ShowTab(panel, UIUpgrade.TabCareer));
            panel.Ins_BtnUnlockCareerClick();
            if (player.isCareerUnlock) Record(BotTimeline.Career, null, null);
            yield break;
        }

        var choice = kind == BotKinds.Payback
            ? PaybackChoice.Soonest(Buyable(player), Gold, session.Wallet.Gems, Coins!.incomeInterval, Data.IdleItem)
            : GreedyChoice.Cheapest(Buyable(player), Gold, session.Wallet.Gems, Data.IdleItem);
        if (choice is null) yield break;
        yield return Wait.For(ShowTab(panel, TabOf(choice), choice));
        var widget = WidgetOf(panel, choice);
        if (widget is null || !BuyButtonShown(widget, choice))
        {
            Log.Warning($"[GreedyBot] No buy button for {choice.id}; trying again next turn.");
            yield break;
        }
        bool owned = choice.isUnlocked;
        int level = choice.level;
        widget.Ins_BtnUpgradeClick();
        if (choice.level != level) Record(owned ? BotTimeline.Buy : BotTimeline.Unlock, choice.id, choice.level);
    }

    /// <summary>Everything on sale for this character, in tab order: Health, Career once open, Living.</summary>
    IEnumerable<IdleData> Buyable(PlayerData player)
    {
        var items = Data.Healths?.list ?? new();
        if (player.isCareerUnlock) items = items.Concat(Data.Careers?.list ?? new()).ToList();
        return items.Concat(Data.Livings?.list.Cast<IdleData>() ?? Enumerable.Empty<IdleData>());
    }

    static int TabOf(IdleData item) => item.idleType switch
    {
        IdleType.Living => UIUpgrade.TabLiving,
        IdleType.Career => UIUpgrade.TabCareer,
        _ => UIUpgrade.TabHealth,
    };

    /// <summary>
    /// Shows a tab as a tap on it would, and waits until its list is filled, or, with an item, until the list
    /// shows that item (a refill in place after a purchase need not be waited for).
    /// </summary>
    static IEnumerator<Wait> ShowTab(UIUpgrade panel, int tab, IdleData? item = null)
    {
        if (panel.currentTabIndex != tab) panel.Ins_ChangeTab(tab);
        while (panel.IsFilling && (item is null || WidgetOf(panel, item) is null)) yield return Wait.Frame;
    }

    static ItemUpgrade? WidgetOf(UIUpgrade panel, IdleData item) => panel.allItems.FirstOrDefault(w => w.currentData == item);

    static bool BuyButtonShown(ItemUpgrade widget, IdleData item) =>
        (item.unlockType == UnlockType.Gem ? widget.btnUpgradeGemGo : widget.btnUpgradeGoldGo) is { ActiveInHierarchy: true };

    void Record(string action, string? id, int? level) =>
        _timeline?.Write(PlaySeconds, RealPlaySeconds, action, id, level, Gold, Income);
}
