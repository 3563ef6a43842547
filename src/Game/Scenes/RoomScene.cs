using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Game.Scenes;

/// <summary>"Level_1", the fighter's room: the room picture behind the main screen with its top bar and upgrade panel.</summary>
public static class RoomScene
{
    public const string Picture = "Sprites/Room/room_bg.png";
    static readonly Color WarmTop = Color.FromBytes(255, 214, 160), WarmBottom = Color.FromBytes(190, 104, 72);

    public static void Register() => SceneManager.Register(SceneHelper.DefaultIdleScene, Build);

    static void Build(Scene scene)
    {
        var canvas = UIFactory.CreateCanvas("RoomCanvas");
        Backdrop.Build(canvas, "Room", Picture, WarmTop, WarmBottom);
        new GameObject("IdleManager").AddComponent<IdleManager>();
        var coins = new GameObject("CoinManager").AddComponent<CoinManager>();
        var players = DataManager.PlayersAsset?.list.Select(player => player.id).ToList() ?? new List<string>();
        MainScreenView.Build(canvas, coins, players);
    }
}
