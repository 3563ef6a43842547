using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Ads;
using Ringside.Game.Tests.Persistence;
using Ringside.Game.UI;
using Ringside.Services;

namespace Ringside.Game.Tests.Economy;

/// <summary>
/// The room as the economy sees it: the shipped content loaded for the first character, the state machine, the top
/// bar with its coin manager, the upgrade panel, the reward offers and the toast, built as the main screen builds them. Bus events
/// are recorded.
/// </summary>
sealed class EconomyRoom : IDisposable
{
    public readonly GameLaunch Session = new();
    public readonly CoinManager Coins;
    public readonly UIUpgrade Panel;
    public readonly List<(EventID id, object? payload)> Events = new();
    public readonly PopupMessageAds Offers;

    public EconomyRoom(bool tutorialDone = true)
    {
        new GameObject("GameState").AddComponent<GameStateManager>();
        if (tutorialDone) DataManager.UserData!.tutorialStep = 3;
        var canvas = UIFactory.CreateCanvas("Canvas");
        canvas.GameObject.AddComponent<UIManager>();
        Coins = TopBarView.Build(canvas);
        Panel = UpgradePanelView.Build(canvas);
        Offers = RewardOffersView.Build(canvas);
        ToastView.Build(canvas);
        foreach (var id in Enum.GetValues<EventID>())
            EventDispatcher.Instance!.RegisterListener((int)id, payload => Events.Add((id, payload)));
        Frames(1);
    }

    public GameLoop Loop => Session.Loop;

    /// <summary>The messages of the toast on screen: none while it is hidden.</summary>
    public string[] Toasts => UIToast.Status == UIAnimStatus.IsHide ? [] : [UIToast.instance!.message!.Content];

    /// <summary>
    /// An ads manager as in a development run: online, every rewarded video succeeds at once; offline, every one
    /// answers that there is no internet. Its notices are recorded.
    /// </summary>
    public RecordingNotices UseAds(bool online)
    {
        Reachability.Override = online;
        GameSession.Current.Launch = new LaunchOptions(Dev: true);
        var notices = new RecordingNotices();
        GameSession.Current.Services.Set<IPlayerNotices>(notices);
        using (BuildScope.Open()) new GameObject("AdsManager").AddComponent<AdsManager>().initAtStart = false;
        return notices;
    }

    /// <summary>Enters the room as the start-up does: the Idle state, then the replay of the current items.</summary>
    public void EnterRoom()
    {
        GameStateManager.Idle(null);
        DataManager.FillData();
        FinishFill();
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Loop.RunFrame();
    }

    public void FinishFill()
    {
        for (int i = 0; i < 200 && Panel.IsFilling; i++) Loop.RunFrame();
        Loop.RunFrame();
    }

    public static IdleData Health(string id) => DataManager.HealthsAsset!.list.First(item => item.id == id);
    public static IdleData Career(string id) => DataManager.CareersAsset!.list.First(item => item.id == id);
    public static LivingData Living(string id) => DataManager.LivingsAsset!.list.First(item => item.id == id);

    public ItemUpgrade Widget(IdleData item) => Panel.allItems.First(widget => widget.currentData == item);

    public IEnumerable<object?> Posted(EventID id) => Events.Where(e => e.id == id).Select(e => e.payload);

    /// <summary>Presses the buy button of an item's widget.</summary>
    public void Buy(IdleData item) => Widget(item).Ins_BtnUpgradeClick();

    public static void SetGold(long gold) => DataManager.CurrentPlayer!.coin = gold;

    public void Dispose() => Session.Dispose();
}
