using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Persistence;

namespace Ringside.Game.Tests.Economy;

/// <summary>
/// The room as the economy sees it: the shipped content loaded for the first character, the state machine, the top
/// bar with its coin manager and the upgrade panel, built as the main screen builds them. Bus events are recorded.
/// </summary>
sealed class EconomyRoom : IDisposable
{
    public readonly GameSession Session = new();
    public readonly CoinManager Coins;
    public readonly UIUpgrade Panel;
    public readonly List<(EventID id, object? payload)> Events = new();
    public readonly List<string> Toasts = new();
    public readonly List<long> CoinOffers = new();

    public EconomyRoom(bool tutorialDone = true)
    {
        new GameObject("GameState").AddComponent<GameStateManager>();
        if (tutorialDone) DataManager.UserData!.tutorialStep = 3;
        EconomyHooks.ShowToast = Toasts.Add;
        EconomyHooks.ShowRewardCoin = CoinOffers.Add;
        var canvas = UIFactory.CreateCanvas("Canvas");
        Coins = TopBarView.Build(canvas);
        Panel = UpgradePanelView.Build(canvas);
        foreach (var id in Enum.GetValues<EventID>())
            EventDispatcher.Instance!.RegisterListener((int)id, payload => Events.Add((id, payload)));
        Frames(1);
    }

    public GameLoop Loop => Session.Loop;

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
