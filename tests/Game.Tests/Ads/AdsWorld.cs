using System.Diagnostics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Game.Ads;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Content;
using Ringside.Services;

namespace Ringside.Game.Tests.Ads;

/// <summary>
/// A running game as far as ads go: a loaded profile, the main-thread queue, the ads manager with the chosen
/// network's adapter, and the stand-in network set up by the given settings (loads answer at once by default).
/// Every status the manager hears is recorded with the thread it arrived on.
/// </summary>
sealed class AdsWorld : IDisposable
{
    sealed class RoutineHost : Component;

    public readonly string DataFolder = Path.Combine(Path.GetTempPath(), "ringside-ads-" + Guid.NewGuid().ToString("N"));
    public readonly GameLoop Loop;
    public readonly LogCapture Log;
    public readonly RecordingNotices Notices = new();
    public readonly List<(AdType type, AdEvent adEvent, string placement, string item, int thread)> Statuses = new();
    public readonly int MainThread = Environment.CurrentManagedThreadId;
    public AdsManager Manager { get; private set; } = null!;

    public AdsWorld(AdSettings? settings = null, AdMobile network = AdMobile.ADMOD, bool online = true, bool dev = false)
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log = new LogCapture();
        Application.PersistentDataPath = DataFolder;
        Reachability.Override = online;
        GameSession.Current.Launch = new LaunchOptions(Dev: dev);
        MobileAds.Settings = settings ?? new AdSettings { LoadSeconds = 0 };
        GameSession.Current.Services.Set<IPlayerNotices>(Notices);
        Loop = new GameLoop(new HeadlessBackend());

        var data = new GameObject("DataManager").AddComponent<DataManager>();
        data.configAsset = new ConfigAsset();
        data.playersAsset = new PlayersAsset();
        data.GameObject.AddComponent<RoutineHost>().StartRoutine(DataManager.DoLoad());
        RunUntil(() => DataManager.UserData is not null);

        using (BuildScope.Open())
        {
            new GameObject("MainThreadDispatcher").AddComponent<MainThreadDispatcher>();
            var ads = new GameObject("AdsManager");
            Manager = ads.AddComponent<AdsManager>();
            Manager.adNetWork = network;
            if (network == AdMobile.IRONSOURCE) ads.AddComponent<IronHelper>();
            else ads.AddComponent<AdmobHelper>();
        }
        AdsManager.OnStateChanged += (type, adEvent, placement, item) =>
            Statuses.Add((type, adEvent, placement, item, Environment.CurrentManagedThreadId));
    }

    public UserData User => DataManager.UserData!;

    /// <summary>Runs frames until <paramref name="done"/> holds; the stand-in answers on its own thread, so frames leave it a moment.</summary>
    public void RunUntil(Func<bool> done, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new Xunit.Sdk.XunitException($"Still waiting after {seconds} s.");
            Loop.RunFrame();
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of game time (1/60 s each).</summary>
    public void RunSeconds(double seconds)
    {
        for (int i = 0; i < Math.Round(seconds * 60); i++)
        {
            Loop.RunFrame();
            Thread.Sleep(1);
        }
    }

    public void RunUntilReady(AdType type) =>
        RunUntil(() => type == AdType.Interstitial ? AdsBase<AdmobHelper>.InterIsReady : AdsBase<AdmobHelper>.RewardIsReady);

    public IEnumerable<AdEvent> EventsOf(AdType type) => Statuses.Where(s => s.type == type).Select(s => s.adEvent);

    public void Dispose()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
