using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>
/// The stand-in ad network: starts up with a status per mediation adapter, keeps the request configuration and
/// the behaviour settings (<see cref="AdSettings"/>), and owns the main-thread object that runs
/// <see cref="MobileAdsEventExecutor"/> work and shows the ad card. Its callbacks arrive on a worker thread.
/// </summary>
public static class MobileAds
{
    /// <summary>The house ads the network always has.</summary>
    public const string HouseAdapter = "Ringside.HouseAds";
    /// <summary>The mediated video network; it starts only when the internet can be reached.</summary>
    public const string VideoAdapter = "Ringside.VideoNetwork";
    const string HostName = "MobileAds";

    sealed class State
    {
        public AdSettings? Settings;
        public Func<AdCardTexts> CardTexts = () => new AdCardTexts();
        public GameObject? Host;
        public readonly Dictionary<string, bool> Consent = new();
        public RequestConfiguration RequestConfiguration = new();
        public bool PausesAppWhileShowingOnIOS;
        public volatile bool IsInitialized;
    }

    static State Kept => EngineContext.Current.Service<State>();

    /// <summary>The behaviour settings; read from the data folder's ads.json on first use unless set before.</summary>
    public static AdSettings Settings
    {
        get => Kept.Settings ??= AdSettings.Load();
        set => Kept.Settings = value.Clamped();
    }

    /// <summary>The ad card's words, asked for each time a card opens (English unless the game gives its own).</summary>
    public static Func<AdCardTexts> CardTexts
    {
        get => Kept.CardTexts;
        set => Kept.CardTexts = value;
    }

    public static RequestConfiguration RequestConfiguration => Kept.RequestConfiguration;
    public static bool PausesAppWhileShowingOnIOS => Kept.PausesAppWhileShowingOnIOS;
    public static bool IsInitialized => Kept.IsInitialized;

    public static void SetRequestConfiguration(RequestConfiguration configuration) => Kept.RequestConfiguration = configuration;

    public static void SetiOSAppPauseOnBackground(bool pause) => Kept.PausesAppWhileShowingOnIOS = pause;

    /// <summary>The consent flag a mediated network's adapter is given before start-up.</summary>
    public static void SetMediationConsent(string adapter, bool consent)
    {
        var kept = Kept;
        lock (kept.Consent) kept.Consent[adapter] = consent;
    }

    /// <summary>Starts the network (call on the main thread); <paramref name="onComplete"/> is called on a worker thread.</summary>
    public static void Initialize(Action<InitializationStatus> onComplete)
    {
        EnsureHost();
        var settings = Settings;
        bool online = Reachability.IsInternetReachable;
        SdkThread.PostAfter(TimeSpan.FromSeconds(settings.LoadSeconds), () =>
        {
            Kept.IsInitialized = true;
            onComplete(new InitializationStatus(new Dictionary<string, AdapterStatus>
            {
                [HouseAdapter] = new(AdapterState.Ready, "House ads"),
                [VideoAdapter] = online ? new(AdapterState.Ready, "Video network") : new(AdapterState.NotReady, "No connection"),
            }));
        });
    }

    /// <summary>The object in the kept scene that runs main-thread work and carries the ad card.</summary>
    internal static GameObject EnsureHost()
    {
        var kept = Kept;
        if (kept.Host is { IsDestroyed: false }) return kept.Host;
        kept.Host = new GameObject(HostName);
        kept.Host.AddComponent<MobileAdsMainThread>();
        SceneManager.DontDestroyOnLoad(kept.Host);
        return kept.Host;
    }

    /// <summary>True with probability <paramref name="rate"/>; rates of 0 and 1 are exact.</summary>
    internal static bool Chance(double rate) => rate >= 1 || (rate > 0 && Random.Shared.NextDouble() < rate);
}
