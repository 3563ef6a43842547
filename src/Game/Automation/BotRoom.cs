using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Game.Automation;

/// <summary>
/// The room as far as the bot needs it, until the game's own scenes hold it: the data manager with the shipped
/// content, the state machine, and the main screen's top bar (with the coin manager) and upgrade panel. It loads
/// the save, enters the room as the start-up does and replays the current items, so the panel shows them.
/// </summary>
public static class BotRoom
{
    public const string Name = "BotRoom";

    public static void Register() => SceneManager.Register(Name, Build);

    static void Build(Scene scene)
    {
        var library = ContentLoader.Shipped().Load();
        var data = new GameObject("DataManager");
        var manager = data.AddComponent<DataManager>();
        manager.configAsset = library.Config;
        manager.playersAsset = library.Players;
        new GameObject("GameState").AddComponent<GameStateManager>();

        var canvas = UIFactory.CreateCanvas("Canvas");
        TopBarView.Build(canvas);
        UpgradePanelView.Build(canvas);
        // There is no ad network in this room; the bot watches every video to the end.
        EconomyHooks.ShowVideoReward = (onDone, placement, itemId) => onDone(new AdAnswer(true));
        data.AddComponent<BotRoomStartup>();
    }
}
