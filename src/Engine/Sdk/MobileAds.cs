using Ringside.Engine.Core;

namespace Ringside.Engine.Sdk;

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

    static AdSettings? _settings;
    static GameObject? _host;
    static readonly Dictionary<string, bool> _consent = new();

    /// <summary>The behaviour settings; read from the data folder's ads.json on first use unless set before.</summary>
    public static AdSettings Settings
    {
        get => _settings ??= AdSettings.Load();
        set => _settings = value.Clamped();
    }

    public static RequestConfiguration RequestConfiguration { get; private set; } = new();
    public static bool PausesAppWhileShowingOnIOS { get; private set; }
    public static bool IsInitialized { get; private set; }

    public static void SetRequestConfiguration(RequestConfiguration configuration) => RequestConfiguration = configuration;

    public static void SetiOSAppPauseOnBackground(bool pause) => PausesAppWhileShowingOnIOS = pause;

    /// <summary>The consent flag a mediated network's adapter is given before start-up.</summary>
    public static void SetMediationConsent(string adapter, bool consent)
    {
        lock (_consent) _consent[adapter] = consent;
    }

    /// <summary>Starts the network (call on the main thread); <paramref name="onComplete"/> is called on a worker thread.</summary>
    public static void Initialize(Action<InitializationStatus> onComplete)
    {
        EnsureHost();
        var settings = Settings;
        bool online = Reachability.IsInternetReachable;
        SdkThread.PostAfter(TimeSpan.FromSeconds(settings.LoadSeconds), () =>
        {
            IsInitialized = true;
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
        if (_host is { IsDestroyed: false }) return _host;
        _host = new GameObject(HostName);
        _host.AddComponent<MobileAdsMainThread>();
        SceneManager.DontDestroyOnLoad(_host);
        return _host;
    }

    /// <summary>True with probability <paramref name="rate"/>; rates of 0 and 1 are exact.</summary>
    internal static bool Chance(double rate) => rate >= 1 || (rate > 0 && Random.Shared.NextDouble() < rate);

    internal static void Reset()
    {
        _settings = null;
        _host = null;
        lock (_consent) _consent.Clear();
        RequestConfiguration = new();
        PausesAppWhileShowingOnIOS = false;
        IsInitialized = false;
    }
}
