using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// The room's gold and gem counters: while it shows them the room's income runs (the simulation pays it every
/// <see cref="incomeInterval"/> seconds of simulation time); it counts them up with coins flying in from where they
/// were earned, shows the income a second and tells listeners of every change of either currency.
/// Gold belongs to the current character; gems to the profile, shared by all characters.
/// </summary>
public sealed class CoinManager : RoomPart
{
    const int MaxParticles = 10;
    const float CountTimeWithoutEffect = 0.5f;

    public static CoinManager? instance => GameSession.Current.Running.Get<CoinManager>();

    bool _showingIncome;

    public UITextNumber? number;
    public UITextNumber? numberGem;
    public ParticleLockAt? particle;
    public ParticleLockAt? particleGem;
    public GameObject? goX2Income;
    public RectTransform? defaultTarget;
    public RectTransform? defaultTargetGem;
    public Text? txtIncome;

    public float incomeInterval { get => Room.Income.Interval; set => Room.Income.Interval = value; }
    public long income { get => Room.Income.Income; set => Room.Income.Income = value; }
    public float elapsed { get => Room.Income.Elapsed; set => Room.Income.Elapsed = value; }
    public float incomeScale { get => Room.Income.IncomeScale; set => Room.Income.IncomeScale = value; }
    // Whether the income label shows the doubled rate; a new language writes it again the same way.
    bool _incomeScaled;

    public static event MoneyChangedDelegate? OnCoinChanged
    {
        add => GameSession.Current.Wallet.GoldChanged += value;
        remove => GameSession.Current.Wallet.GoldChanged -= value;
    }

    public static event MoneyChangedDelegate? OnDiamondChanged
    {
        add => GameSession.Current.Wallet.GemsChanged += value;
        remove => GameSession.Current.Wallet.GemsChanged -= value;
    }

    public static long Income => instance.IsLive() ? instance.income : 0;

    public static long totalCoin => GameSession.Current.Wallet.Gold;

    public static int totalGem => GameSession.Current.Wallet.Gems;

    public static int CoinByAds => DataManager.GameConfig.goldByAds;

    public static UITextNumber? Number => instance.IsLive() ? instance.number : null;
    public static UITextNumber? NumberGem => instance.IsLive() ? instance.numberGem : null;
    public static ParticleLockAt? Particle => instance.IsLive() ? instance.particle : null;
    public static ParticleLockAt? ParticleGem => instance.IsLive() ? instance.particleGem : null;

    protected override void Awake()
    {
        this.RegisterRunning();
        Room.Attach();
        this.Listen<GoldChanged>(ShowGold);
        this.Listen<GemsChanged>(ShowGems);
        this.Listen<GameDataLoaded>(OnDataLoaded);
        this.Listen<GameStateChanged>(OnGameStateChanged);
        this.Listen<CurrentItemChanged<PlayerData>>(OnPlayerChanged);
        this.Listen<LanguageLoaded>(OnLanguageLoaded);
        this.Listen<NotationChanged>(OnNotationChanged);
        this.Listen<IdleUpgraded>(OnIdleUpgrade);
        this.Listen<DoubleIncomeChanged>(OnX2Income);
        this.Listen<DoubleSpeedChanged>(OnX2Speed);
        // The room scene is built after the save has loaded: its counters start from the loaded balances.
        if (Data.GameData is not null) ShowBalances();
    }

    protected override void OnDestroy()
    {
        if (_showingIncome) Room.HideIncome();
    }

    /// <summary>The income runs from the counter's first frame, in the room only, on the frame's simulation time.</summary>
    protected override void Start()
    {
        _showingIncome = true;
        Room.ShowIncome();
    }

    /// <summary>Adds gold (negative to spend). Affordability is the caller's check: the balance may go below zero.</summary>
    public static void Add(long numb, RectTransform? fromTrans = null, RectTransform? toTrans = null)
    {
        if (DataManager.CurrentPlayer is null) return;
        FlyCoins(numb, fromTrans, toTrans);
        GameSession.Current.Wallet.AddGold(numb);
    }

    /// <summary>Coins fly from <paramref name="fromTrans"/> to the gold counter for gold about to be earned.</summary>
    public static void FlyCoins(long numb, RectTransform? fromTrans, RectTransform? toTrans = null)
    {
        if (instance is { } coins && coins.IsLive() && numb > 0) EmitTowards(coins.number, coins.particle, coins.defaultTarget, numb, fromTrans, toTrans);
    }

    /// <summary>Adds gems (negative to spend) to the profile; as with gold, callers check affordability.</summary>
    public static void AddGem(int numb, RectTransform? fromTrans = null, RectTransform? toTrans = null)
    {
        var wallet = GameSession.Current.Wallet;
        if (DataManager.UserData is null) return;
        if (instance is { } coins && coins.IsLive() && numb > 0) EmitTowards(coins.numberGem, coins.particleGem, coins.defaultTargetGem, numb, fromTrans, toTrans);
        wallet.AddGems(numb);
    }

    // Coins fly only towards a counter that is there to catch them.
    static void EmitTowards(UITextNumber? counter, ParticleLockAt? effect, RectTransform? fallbackTarget, long numb,
        RectTransform? fromTrans, RectTransform? toTrans)
    {
        if (counter is not null && fromTrans is not null) effect?.Emit((int)Math.Min(numb + 1, MaxParticles), fromTrans, toTrans ?? fallbackTarget);
    }

    void ShowGold(GoldChanged gold) => Count(number, particle, gold.Balance - gold.Change, gold.Balance, gold.Change);

    void ShowGems(GemsChanged gems) => Count(numberGem, particleGem, gems.Balance - gems.Change, gems.Balance, gems.Change);

    /// <summary>The counter counts to the new balance over half the coins' flight, or at once when nothing was earned.</summary>
    static void Count(UITextNumber? counter, ParticleLockAt? effect, long start, long end, long numb)
    {
        if (counter is null) return;
        float time = numb <= 0 ? 0f : effect is null ? CountTimeWithoutEffect : effect.StartLifetime / 2f;
        counter.DOAnimation(start, end, time, 0f, "{0}");
    }

    /// <summary>A rewarded video for <see cref="CoinByAds"/> gold; <paramref name="status"/> hears the answer either way.</summary>
    public static void GetByAds(RectTransform? transform, string placement, Action<AdEvent>? status = null)
    {
        AdsManager.ShowVideoReward(answer =>
        {
            if (answer == AdEvent.Success) Add(CoinByAds, transform);
            AdsManager.ShowNotice(answer);
            status?.Invoke(answer);
        }, placement, "coin");
    }

    /// <summary>Debug hook: adds gold as a payment would.</summary>
    public static void Test(long numb) => Add(numb);

    void WriteIncome(bool scaled)
    {
        _incomeScaled = scaled;
        if (txtIncome is null) return;
        double shown = Room.Income.PerSecond(scaled ? Room.Income.Payment : income);
        txtIncome.Content = GameText.Format("main_income", "{0}/s", "$" + PlanningTexts.Rate(shown));
    }

    void OnLanguageLoaded(LanguageLoaded _) => WriteIncome(_incomeScaled);

    void OnNotationChanged(NotationChanged _)
    {
        WriteIncome(_incomeScaled);
        ShowBalances();
    }

    void OnDataLoaded(GameDataLoaded _) => ShowBalances();

    void ShowBalances()
    {
        number?.DOAnimation(0, totalCoin, 0f, 0f, "{0}");
        numberGem?.DOAnimation(0, totalGem, 0f, 0f, "{0}");
    }

    void OnGameStateChanged(GameStateChanged change)
    {
        if (change.Current == GameState.Idle) WriteIncome(scaled: false);
    }

    /// <summary>Another character (or the replay at the room's start): his income, and his gold in the counter.</summary>
    void OnPlayerChanged(CurrentItemChanged<PlayerData> _)
    {
        WriteIncome(scaled: true);
        number?.DOAnimation(0, totalCoin, 0f, 0f, "{0}");
    }

    void OnIdleUpgrade(IdleUpgraded upgraded) => WriteIncome(scaled: false);

    void OnX2Income(DoubleIncomeChanged change)
    {
        WriteIncome(scaled: true);
        goX2Income?.SetActive(change.On);
    }

    void OnX2Speed(DoubleSpeedChanged change) => WriteIncome(scaled: true);
}
