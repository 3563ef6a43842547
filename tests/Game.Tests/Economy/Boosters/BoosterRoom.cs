using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Ads;
using Ringside.Game.Tests.Persistence;
using Ringside.Game.UI;
using Ringside.Services;

namespace Ringside.Game.Tests.Economy.Boosters;

/// <summary>
/// The room as far as boosters need it: the shipped content loaded into a data manager, the game-state machine,
/// a frame loop, a canvas with the screen manager (so panels animate), the ads manager on a development run (every video is watched to the end unless the test takes
/// the network away), the notices it shows, and a record of the buff events on the bus.
/// </summary>
sealed class BoosterRoom : IDisposable
{
    public const int FramesPerSecond = 60;

    public readonly GameLaunch Session = new();
    public readonly HeadlessBackend Backend = new();
    public readonly GameLoop Loop;
    public readonly Canvas Canvas;
    public readonly List<(EventID id, bool on)> BuffEvents = new();
    public readonly RecordingNotices Notices = new();

    public BoosterRoom()
    {
        Loop = new GameLoop(Backend);
        UIRenderer.Current = Backend.Renderer;
        using (BuildScope.Open())
        {
            Canvas = UIFactory.CreateCanvas("Canvas");
            Canvas.GameObject.AddComponent<UIManager>();
        }
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        GameSession.Current.Launch = new LaunchOptions(Dev: true);
        Reachability.Override = true;
        GameSession.Current.Services.Set<IPlayerNotices>(Notices);
        new GameObject("AdsManager").AddComponent<AdsManager>().initAtStart = false;
        foreach (var id in new[] { EventID.OnIdleX2Income, EventID.OnIdleX2Speed })
            EventDispatcher.Instance!.RegisterListener((int)id, on => BuffEvents.Add((id, (bool)on!)));
    }

    /// <summary>Without the network a rewarded video answers that there is no internet, and pays nothing.</summary>
    public bool VideoEarns
    {
        set => Reachability.Override = value;
    }

    public bool ShowedNoInternetNotice => Notices.Shown.Contains(("error", AdsManager.NoticeText(AdEvent.NotInternet)!, Environment.CurrentManagedThreadId));

    /// <summary>A coin manager whose cached income per payment is <paramref name="income"/>.</summary>
    public static CoinManager CoinsWithIncome(long income)
    {
        var coins = new GameObject("CoinManager").AddComponent<CoinManager>();
        coins.income = income;
        return coins;
    }

    public static long Gold => DataManager.CurrentPlayer!.totalCoin;
    public static int Gems => DataManager.UserData!.totalDiamond;

    /// <summary>Whether a panel is on screen or on its way in.</summary>
    public static bool Shown(UIAnimation? panel) => panel?.Status is UIAnimStatus.IsShow or UIAnimStatus.IsAnimationShow;

    /// <summary>Lets running show and hide animations finish.</summary>
    public void Settle() => Run(0.5);

    /// <summary>Runs whole frames covering <paramref name="realSeconds"/> of real time.</summary>
    public void Run(double realSeconds)
    {
        int frames = (int)Math.Round(realSeconds * FramesPerSecond);
        for (int frame = 0; frame < frames; frame++) Loop.RunFrame();
    }

    public void Dispose() => Session.Dispose();
}
