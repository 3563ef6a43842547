using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// Builds a flying booster: a tappable coin or gem that rests off-screen and crosses the room along an arc.
/// Waypoints are offsets from the middle of the parent it is built under.
/// </summary>
public static class BoosterView
{
    static readonly Vector2 Size = new(170f, 170f);

    public static UIBooster Build(Component parent, EventID eventId, RoomSimulation? room, params Vector3[] paths)
    {
        using var scope = BuildScope.Open();
        bool gem = eventId == EventID.OnIdleGemBonus;
        var holder = UIFactory.CreateRect(parent, gem ? "BoosterGem" : "BoosterCoin");
        holder.Stretch();
        var booster = holder.GameObject.AddComponent<UIBooster>();
        booster.UseRoom(room);
        booster.eventId = eventId;
        booster.paths = paths;

        var picture = EconomySkin.Booster(gem ? "gem_fly" : "coin_fly");
        var flyer = UIFactory.CreateButton(holder, "Flyer", "", Size, picture, booster.Ins_BtnActiveClick);
        if (picture is null)
        {
            flyer.GetComponent<Image>()!.Color = gem ? BoosterArt.GemColor : UISkin.Gold;
            var label = flyer.GameObject.GetComponentInChildren<Text>(includeInactive: true)!;
            label.Content = gem ? "Free gems!" : "Free gold!";
            label.BestFit = true;
            label.GameObject.AddComponent<UILocalizedText>().key = gem ? "booster_free_gems" : "booster_free_gold";
        }
        booster.tfUI = flyer.GameObject;
        if (paths.Length > 0) flyer.Transform.LocalPosition = paths[0];
        return booster;
    }
}
