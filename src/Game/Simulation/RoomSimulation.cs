using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Rules;
using Ringside.Game.Rules.Bouts;
using Ringside.Game.Rules.Planning;

namespace Ringside.Game.Simulation;

/// <summary>
/// The room as one simulation, stepped once a frame by the loop: the income clock, the buffs' and gifts' clocks,
/// the tap speed-up and the rest timer, the practice cool-down, the one writer of the game's speed, the purchases
/// with the amount selector, the achievements, and the save policy (a change is saved once it has settled, at the end of the step).
/// The room's views show its state and hand it their clicks and taps.
/// </summary>
public sealed class RoomSimulation : ISimulationStep
{
    /// <summary>The upgrade panel's Health tab, where taps speed the room up.</summary>
    public const int HealthTab = 1;

    static readonly EventID[] Activity =
    {
        EventID.OnIdleUpgrade, EventID.OnIdleTabChange, EventID.OnIdleUnlock, EventID.OnIdleUpgradeZoomIn, EventID.OnIdleUpgradeZoomOut,
    };

    readonly DataTables _data;
    readonly Wallet _wallet;
    readonly MessageHub _hub;
    readonly List<IRoomClock> _clocks = new();
    readonly RestTimeReached _rest = new();
    // The income changes only with an upgrade or a booster, so the same message serves payment after payment.
    IncomePaid? _lastPayment;
    int _incomeShows;
    bool _payingIncome;

    /// <summary>The room of a session: it hears the session's <paramref name="hub"/> for as long as the session lasts.</summary>
    public RoomSimulation(DataTables data, Wallet wallet, MessageHub hub, Action save)
    {
        (_data, _wallet, _hub) = (data, wallet, hub);
        Income = new IncomeClock(wallet);
        Income.Paying += PostPayment;
        Purchases = new Purchases(wallet);
        Saves = new SavePolicy(save);
        Tutorial = new TutorialProgress(data, Saves);
        Achievements = new AchievementTracker(data, wallet, hub, Saves, () => Income.PerSecond(Income.Income));
        hub.Subscribe<GameStateChanged>(OnStateChanged);
        hub.Subscribe<GameDataLoaded>(_ =>
        {
            RecoverBouts();
            RecomputeIncome();
        });
        hub.Subscribe<CurrentItemChanged<PlayerData>>(_ => RecomputeIncome());
        hub.Subscribe<CurrentItemChanged<IdleData>>(_ => Tap.Activity());
        hub.Subscribe<CurrentItemChanged<LivingData>>(_ => Tap.Activity());
        hub.Subscribe<IdleUpgraded>(OnIdleUpgraded);
        hub.Subscribe<DoubleIncomeChanged>(OnDoubleIncome);
        hub.Subscribe<DoubleSpeedChanged>(_ => RecomputeIncome());
        // Every gold or gem gain but the income's steady payments is worth the disk at once: a reward, a gift, a claim.
        hub.Subscribe<GoldChanged>(gold => SaveGain(gold.Change));
        hub.Subscribe<GemsChanged>(gems => SaveGain(gems.Change));
        hub.Subscribe<RoomTapped>(_ => Tap.Tap(OpenTab == HealthTab));
        // Any post of these counts as activity, whatever it carries.
        foreach (var id in Activity) MessageIds.OfId((int)id)?.Listen(hub, _ => Tap.Activity(), DispatcherType.Normal);
    }

    /// <summary>The session's tables the room plays on: its views read the current character and the configuration here.</summary>
    public DataTables Data => _data;

    /// <summary>The gold and gems the room's purchases and rewards go through.</summary>
    public Wallet Wallet => _wallet;

    public IncomeClock Income { get; }
    public Purchases Purchases { get; }
    public UpgradeAmount Amount { get; } = new();
    public TapSpeedUp Tap { get; } = new();
    public GameSpeed Speed { get; } = new();
    public SavePolicy Saves { get; }
    public TutorialProgress Tutorial { get; }
    public AchievementTracker Achievements { get; }

    /// <summary>What the result screen on show pays; nothing before the first result.</summary>
    public ResultPayout Result { get; private set; } = new(0);

    /// <summary>The opponent of the battle being fought, from its start until the room is back; none in a practice.</summary>
    public OpponentData? Battle { get; private set; }

    /// <summary>The game's state as last told to the simulation.</summary>
    public GameState State { get; private set; } = GameState.None;

    /// <summary>The upgrade panel's open tab, -1 while none is.</summary>
    public int OpenTab { get; set; } = -1;

    /// <summary>The double-income and double-speed buffs of the room on screen, if any.</summary>
    public BuffClock? DoubleIncome { get; set; }
    public BuffClock? DoubleSpeed { get; set; }

    /// <summary>Whether the practice's cool-down has passed: a practice or a battle starts free.</summary>
    public bool PracticeReady => _data.CurrentPlayer is { } player && PracticeCooldown.IsReady(player.practiceDelay, _data.Config.practiceCooldown);

    public bool IsDoubleIncome => DoubleIncome is { IsActive: true };
    public bool IsDoubleSpeed => DoubleSpeed is { IsActive: true };

    /// <summary>Makes this the simulation the running engine steps. A room part calls it when it wakes; calling it again changes nothing.</summary>
    public void Attach()
    {
        var engine = EngineContext.Current;
        if (engine.Simulation != this) engine.Simulation = this;
    }

    /// <summary>The income runs while a room shows it: from the first frame of its gold counter to its end.</summary>
    public void ShowIncome() => _incomeShows++;

    public void HideIncome() => _incomeShows = Math.Max(0, _incomeShows - 1);

    /// <summary>Steps <paramref name="clock"/> with the room from now on, after the clocks added before it.</summary>
    public void Add(IRoomClock clock) => _clocks.Add(clock);

    public void Remove(IRoomClock clock)
    {
        _clocks.Remove(clock);
        if (ReferenceEquals(clock, DoubleIncome)) DoubleIncome = null;
        if (ReferenceEquals(clock, DoubleSpeed)) DoubleSpeed = null;
    }

    /// <summary>Hooks a buff's effect to the bus and a gift's flights to the save policy.</summary>
    public BuffClock AddBuff()
    {
        var buff = new BuffClock();
        buff.EffectChanged += on => MessageIds.OfId((int)buff.EffectId)?.Post(_hub, on);
        Add(buff);
        return buff;
    }

    public GiftClock AddGift()
    {
        var gift = new GiftClock();
        // A gift's offer is worth the disk: the progress so far is saved as it sets off.
        gift.Entered += state => { if (state == BuffState.Show) Saves.Request(); };
        Add(gift);
        return gift;
    }

    public void Step(float simulationSeconds, float realSeconds)
    {
        switch (State)
        {
            case GameState.Play:
                Speed.Set(Speed.Bout);
                break;
            case GameState.Idle:
                IdleStep(simulationSeconds, realSeconds);
                break;
        }
        Saves.Settle();
    }

    void IdleStep(float simulationSeconds, float realSeconds)
    {
        if (_data.CurrentPlayer is { } player) player.practiceDelay += realSeconds;
        Speed.Set(GameSpeed.Idle(OpenTab == HealthTab, IsDoubleSpeed, Tap));
        if (Tap.Advance(realSeconds)) _hub.Post(_rest);
        if (_incomeShows > 0)
        {
            _payingIncome = true;
            Income.Advance(simulationSeconds);
            _payingIncome = false;
        }
        for (int i = 0; i < _clocks.Count; i++) _clocks[i].Step(simulationSeconds, realSeconds);
        Achievements.Advance(realSeconds);
    }

    /// <summary>
    /// Buys the next levels of an item at the selector's amount (furniture and gem items one at a time) and makes it
    /// the current one of its tab; the purchase and its selection are saved together at the end of the step.
    /// </summary>
    public PurchaseOutcome Buy(IdleData item, bool free)
    {
        var outcome = Purchases.Buy(item, LevelsBought(item), free, unlocking: first => _hub.Post(new IdleUnlocked(first)));
        if (outcome != PurchaseOutcome.Bought) return outcome;
        _hub.Post(new IdleUpgraded(item));
        Select(item);
        Saves.Request();
        return outcome;
    }

    public void Select(IdleData item)
    {
        if (_data.CurrentPlayer is { } player) Purchases.Select(item, player);
    }

    /// <summary>The MAX step buys as many levels as the gold allows (at least one, to show what one costs).</summary>
    public int LevelsBought(IdleData item) => Purchases.LevelsBought(item,
        Amount.Current == BuyMax.Step ? Math.Max(1, BuyMax.Of(item, _wallet.Gold).Levels) : Amount.Current);

    /// <summary>
    /// The whole seconds away to offer gold for on a return, measured at <paramref name="now"/> from the latest time the
    /// game has seen; none when no offer is due. A profile made on this launch has no absence behind it, a short
    /// absence earns nothing and the tutorial is not interrupted. Below zero, the clock reads earlier than a time the
    /// game has already seen: it was set back, and nothing is paid. A save without a readable time proves no absence
    /// at all: nothing is offered, and the log says why. An offer the game closed on before it was answered comes
    /// again, with the time away since.
    /// </summary>
    public long? OfflineSecondsToOffer(DateTimeOffset now, bool tutorialRunning)
    {
        if (_data.IsFirstTime || tutorialRunning || _data.User is not { } user) return null;
        long offered = user.offlineSecondsOffered;
        if (user.LatestTimeSeen is not { } latest)
        {
            Log.Warning("[OfflineEarnings] The last save time cannot be read; no time away is paid.");
            return offered > 0 ? offered : null;
        }
        double away = LatestTimeSeen.SecondsAway(latest, now);
        if (offered > 0) return offered + (long)Math.Max(away, 0);
        return away >= 0 && away <= _data.Config.offlineMinTime ? null : (long)away;
    }

    /// <summary>
    /// An offer is made: its time away stays on disk until the player answers, since every save from now on moves the
    /// latest time seen past the absence it pays for.
    /// </summary>
    public void KeepOfflineOffer(long seconds)
    {
        if (_data.User is not { } user || seconds <= 0) return;
        user.offlineSecondsOffered = seconds;
        Saves.Request();
    }

    /// <summary>Pays the gold earned while away and saves it, so a claimed offer is never offered or lost again.</summary>
    public void ClaimOffline(long amount)
    {
        if (_data.CurrentPlayer is null) return;
        _wallet.AddGold(amount);
        if (_data.User is { } user) user.offlineClaims++;
        DeclineOffline();
    }

    /// <summary>The player answered the offer: it is not made again.</summary>
    public void DeclineOffline()
    {
        if (_data.User is { } user) user.offlineSecondsOffered = 0;
        Saves.Request();
    }

    /// <summary>
    /// The next bout is a battle against the current character's next opponent, returned (none on an empty ladder).
    /// A battle starts the way a practice does: it is offered once the practice's cool-down has passed, and uses it up.
    /// </summary>
    public OpponentData? BeginBattle() => Battle = BattleLadder.Next(_data.CurrentPlayer);

    /// <summary>
    /// A result screen opens: the bout is counted and a win's gold is owed, on disk, until the screen pays it. A won
    /// battle moves the ladder on in the same save.
    /// </summary>
    public ResultPayout OpenResult(long goldEarn, int bonusAds)
    {
        if (_data.CurrentPlayer is { } player)
        {
            BoutOnDisk.Counted(player, goldEarn);
            if (Battle is not null && State != GameState.GameOver) BattleLadder.Won(player);
        }
        Saves.Request();
        return Result = new ResultPayout(goldEarn, bonusAds);
    }

    /// <summary>
    /// Pays the result on show, the plain gold or the <paramref name="bonus"/> after its ad, and saves the gold with the
    /// debt settled, so it is paid once and is on disk at once. Returns the gold paid: 0 once the result has paid.
    /// </summary>
    public long PayResult(bool bonus)
    {
        long gold = bonus ? Result.Bonus() : Result.Back();
        if (gold <= 0 || _data.CurrentPlayer is not { } player) return 0;
        _wallet.AddGold(gold);
        BoutOnDisk.Paid(player);
        Saves.Request();
        return gold;
    }

    public CareerUnlockOutcome UnlockCareer(long price) => Purchases.UnlockCareer(_data.CurrentPlayer, price);

    void OnStateChanged(GameStateChanged change)
    {
        var (current, last) = (change.Current, change.Last);
        State = current;
        switch (current)
        {
            case GameState.Idle:
                Battle = null;
                Speed.Set(1f);
                Tap.Stop();
                Income.Restart();
                RecomputeIncome();
                break;
            case GameState.LoadGame:
                Speed.Set(1f);
                if (_data.CurrentPlayer is { } player) BoutOnDisk.Start(player);
                Saves.Request();
                break;
            case GameState.Pause:
                Speed.Pause();
                break;
            case GameState.Play when last == GameState.Pause:
                Speed.Resume();
                break;
        }
        for (int i = 0; i < _clocks.Count; i++) _clocks[i].OnStateChanged(current);
    }

    void PostPayment(long amount)
    {
        if (_lastPayment?.Amount != amount) _lastPayment = new IncomePaid(amount);
        _hub.Post(_lastPayment);
    }

    // A bout the game closed in is settled before anything else reads the characters.
    void RecoverBouts()
    {
        foreach (var player in _data.PlayersAsset?.list ?? [])
        {
            var recovery = BoutOnDisk.Recover(player);
            if (recovery.CooldownRestored) Log.Info($"[Bout] {player.id}'s workout ended with the game: the practice it used is given back.");
            if (recovery.GoldPaid > 0) Log.Info($"[Bout] {player.id}'s won bout was left unpaid when the game closed: {recovery.GoldPaid} gold paid now.");
            if (recovery.Any) Saves.Request();
        }
    }

    void SaveGain(long change)
    {
        if (change > 0 && !_payingIncome) Saves.Request();
    }

    void RecomputeIncome() => Income.Income = _data.CurrentPlayer?.TotalIncome ?? 0;

    void OnIdleUpgraded(IdleUpgraded upgraded)
    {
        RecomputeIncome();
        Saves.Request();
    }

    void OnDoubleIncome(DoubleIncomeChanged change)
    {
        Income.IncomeScale = change.On ? 1f : 0f;
        RecomputeIncome();
    }

}
