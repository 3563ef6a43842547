using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Room;

namespace Ringside.Game.Scenes;

/// <summary>
/// "Level_1", the fighter's room: the 3D room behind the main screen with its top bar and upgrade panel, the touch
/// panel that takes what the interface leaves, and the effects over the room. Without the room's models the flat
/// room picture stands in.
/// </summary>
public static class RoomScene
{
    public const string Picture = "Sprites/Room/room_bg.png";
    static readonly Color WarmTop = Color.FromBytes(255, 214, 160), WarmBottom = Color.FromBytes(190, 104, 72);

    public static void Register(GameSession session) => SceneManager.Register(SceneHelper.DefaultIdleScene, _ => Build(session));

    static void Build(GameSession session)
    {
        // The session builds the room's simulation; the room's parts are handed it here, before they wake.
        var room = session.Room;
        var canvas = UIFactory.CreateCanvas("RoomCanvas");
        var panel = TouchPanelEventScript.Build(canvas);
        session.Running.Get<GameCoreManager>()?.ListenTo(panel);
        var overlay = RoomOverlayView.Build(canvas);
        if (RoomWorldView.TryBuild(panel, overlay, RoomSettings.LoadShipped(), RoomModels.FromFiles, room) is null)
        {
            Log.Info("[RoomScene] The room's models cannot be loaded; the flat room picture stands in.");
            Backdrop.Build(canvas, "Room", Picture, WarmTop, WarmBottom).Transform.SetAsFirstSibling();
            overlay.Follow(null, null, null);
        }
        new GameObject("IdleManager").AddComponent<IdleManager>();
        CoinManager coins;
        using (BuildScope.Open())
        {
            coins = new GameObject("CoinManager").AddComponent<CoinManager>();
            coins.UseRoom(room);
        }
        var players = room.Data.PlayersAsset?.list.Select(player => player.id).ToList() ?? new List<string>();
        MainScreenView.Build(canvas, coins, players, room);
    }
}
