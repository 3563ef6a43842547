using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// The one way gold and gems change while the game runs. In the room it pays the summed income every
/// <see cref="incomeInterval"/> seconds of simulation time, animates the gold and gem counters with coins flying in
/// from where they were earned, shows the income rate and tells listeners of every change of either currency.
/// Gold belongs to the current character; gems to the profile, shared by all characters.
/// </summary>
public sealed class CoinManager : Component
{
    const int MaxParticles = 10;
    const float CountTimeWithoutEffect = 0.5f;
    // Single-precision sums of frame times fall a hair short of the interval (120 steps of 1/60 s make 1.99999).
    const float IntervalSlack = 1e-4f;

    public static CoinManager? instance { get; private set; }

    public UITextNumber? number;
    public UITextNumber? numberGem;
    public ParticleLockAt? particle;
    public ParticleLockAt? particleGem;
    public GameObject? goX2Income;
    public RectTransform? defaultTarget;
    public RectTransform? defaultTargetGem;
    public Text? txtIncome;
    public float incomeInterval = 2f;
    public long income;
    public float elapsed;
    public float incomeScale;
    // Whether the income label shows the doubled rate; a new language writes it again the same way.
    bool _incomeScaled;

    public static event MoneyChangedDelegate? OnCoinChanged;
    public static event MoneyChangedDelegate? OnDiamondChanged;

    public static long Income => instance.IsLive() ? instance.income : 0;

    public static long totalCoin => DataManager.CurrentPlayer?.totalCoin ?? 0;

    public static int totalGem => DataManager.UserData?.totalDiamond ?? 0;

    public static int CoinByAds => DataManager.GameConfig.goldByAds;

    public static UITextNumber? Number => instance.IsLive() ? instance.number : null;
    public static UITextNumber? NumberGem => instance.IsLive() ? instance.numberGem : null;
    public static ParticleLockAt? Particle => instance.IsLive() ? instance.particle : null;
    public static ParticleLockAt? ParticleGem => instance.IsLive() ? instance.particleGem : null;

    protected override void Awake()
    {
        instance = this;
        DataManager.OnLoaded += OnDataLoaded;
        GameStateManager.OnStateChanged += OnGameStateChanged;
        BaseAsset<PlayerData>.OnChanged += OnPlayerChanged;
        LocalizedManager.OnLanguageLoaded += OnLanguageLoaded;
        var bus = EventDispatcher.Instance;
        bus?.RegisterListener((int)EventID.OnIdleUpgrade, OnIdleUpgrade);
        bus?.RegisterListener((int)EventID.OnIdleX2Income, OnX2Income);
        bus?.RegisterListener((int)EventID.OnIdleX2Speed, OnX2Speed);
        // The room scene is built after the save has loaded: its counters start from the loaded balances.
        if (DataManager.gameData is not null) ShowBalances();
    }

    protected override void OnDestroy()
    {
        DataManager.OnLoaded -= OnDataLoaded;
        GameStateManager.OnStateChanged -= OnGameStateChanged;
        BaseAsset<PlayerData>.OnChanged -= OnPlayerChanged;
        LocalizedManager.OnLanguageLoaded -= OnLanguageLoaded;
        var bus = EventDispatcher.instance;
        bus?.RemoveListener((int)EventID.OnIdleUpgrade, OnIdleUpgrade);
        bus?.RemoveListener((int)EventID.OnIdleX2Income, OnX2Income);
        bus?.RemoveListener((int)EventID.OnIdleX2Speed, OnX2Speed);
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Pays the income once a full interval of simulation time has passed in the room. The frame's time counts
    /// before the check, so a payment lands on the frame that completes its interval, not one frame later.
    /// </summary>
    protected override void LateUpdate()
    {
        if (GameStateManager.CurrentState != GameState.Idle) return;
        elapsed += Time.DeltaTime;
        if (elapsed >= incomeInterval - IntervalSlack)
        {
            // Paid as a single-precision product, so incomes beyond 24 bits lose their low digits.
            long amount = Money.FromDouble((incomeScale + 1f) * (float)income);
            this.PostEvent((int)EventID.OnIdleCoinChange, amount);
            Add(amount);
            elapsed = 0f;
        }
    }

    /// <summary>Adds gold (negative to spend). Affordability is the caller's check: the balance may go below zero.</summary>
    public static void Add(long numb, RectTransform? fromTrans = null, RectTransform? toTrans = null)
    {
        var player = DataManager.CurrentPlayer;
        if (player is null) return;
        long start = player.totalCoin;
        player.totalCoin = Money.Add(start, numb);
        OnCoinChanged?.Invoke(numb, player.totalCoin);
        if (instance.IsLive()) instance.Animate(instance.number, instance.particle, instance.defaultTarget, start, player.totalCoin, numb, fromTrans, toTrans);
    }

    /// <summary>Adds gems (negative to spend) to the profile; as with gold, callers check affordability.</summary>
    public static void AddGem(int numb, RectTransform? fromTrans = null, RectTransform? toTrans = null)
    {
        var user = DataManager.UserData;
        if (user is null) return;
        int start = user.totalDiamond;
        user.totalDiamond = Money.Add(start, numb);
        OnDiamondChanged?.Invoke(numb, user.totalDiamond);
        if (instance.IsLive()) instance.Animate(instance.numberGem, instance.particleGem, instance.defaultTargetGem, start, user.totalDiamond, numb, fromTrans, toTrans);
    }

    void Animate(UITextNumber? counter, ParticleLockAt? effect, RectTransform? fallbackTarget, long start, long end, long numb,
        RectTransform? fromTrans, RectTransform? toTrans)
    {
        if (counter is null) return;
        if (numb <= 0)
        {
            counter.DOAnimation(start, end, 0f, 0f, "{0}");
            return;
        }
        if (fromTrans is not null) effect?.Emit((int)Math.Min(numb + 1, MaxParticles), fromTrans, toTrans ?? fallbackTarget);
        float time = effect is null ? CountTimeWithoutEffect : effect.StartLifetime / 2f;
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

    void RecomputeIncome() => income = DataManager.GetTotalIncome();

    void WriteIncome(bool scaled)
    {
        _incomeScaled = scaled;
        if (txtIncome is null) return;
        double shown = scaled ? (incomeScale + 1f) * (double)income : income;
        txtIncome.Content = GameText.Format("main_income", "{0}/s", "$" + Util.Convert(shown));
    }

    void OnLanguageLoaded() => WriteIncome(_incomeScaled);

    void OnDataLoaded(GameData data)
    {
        RecomputeIncome();
        ShowBalances();
    }

    void ShowBalances()
    {
        number?.DOAnimation(0, totalCoin, 0f, 0f, "{0}");
        numberGem?.DOAnimation(0, totalGem, 0f, 0f, "{0}");
    }

    void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current != GameState.Idle) return;
        elapsed = 0f;
        RecomputeIncome();
        WriteIncome(scaled: false);
    }

    /// <summary>Another character (or the replay at the room's start): his income, and his gold in the counter.</summary>
    void OnPlayerChanged(PlayerData current, List<PlayerData> list)
    {
        RecomputeIncome();
        WriteIncome(scaled: true);
        number?.DOAnimation(0, totalCoin, 0f, 0f, "{0}");
    }

    void OnIdleUpgrade(object? item)
    {
        RecomputeIncome();
        WriteIncome(scaled: false);
        DataManager.Save(true);
    }

    void OnX2Income(object? on)
    {
        bool active = on is true;
        incomeScale = active ? 1f : 0f;
        RecomputeIncome();
        WriteIncome(scaled: true);
        goX2Income?.SetActive(active);
    }

    void OnX2Speed(object? on)
    {
        RecomputeIncome();
        WriteIncome(scaled: true);
    }

    internal static void ResetStatics()
    {
        instance = null;
        OnCoinChanged = null;
        OnDiamondChanged = null;
    }
}
