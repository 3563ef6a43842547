using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Simulation;

namespace Ringside.Game.Economy;

/// <summary>
/// Builds everything the room screen needs for its boosters: the buff manager with the double-income and
/// double-speed buffs on the left edge, and the coin and gem flyers crossing the upper room in opposite directions.
/// Their timings come from the content's booster section.
/// </summary>
public static class RoomBoostersView
{
    public static UIBuffManager Build(Component parent, RoomSimulation? room = null)
    {
        var holder = UIFactory.CreateRect(parent, "Boosters");
        holder.Stretch();
        var manager = holder.GameObject.AddComponent<UIBuffManager>();
        manager.UseRoom(room);
        var timings = manager.Room.Data.Boosters;
        manager.uiBuffX2Income = Timed(BuffView.Build(holder, EventID.OnIdleX2Income, new Vector2(30f, 260f), room), timings.x2Income);
        manager.uiBuffX2Speed = Timed(BuffView.Build(holder, EventID.OnIdleX2Speed, new Vector2(30f, 50f), room), timings.x2Speed);
        manager.coinBooster = Timed(BoosterView.Build(holder, EventID.OnIdleCoinBonus, room,
            new Vector3(-700f, 380f, 0f), new Vector3(-250f, 560f, 0f), new Vector3(250f, 420f, 0f), new Vector3(700f, 600f, 0f)), timings.coin);
        manager.gemBooster = Timed(BoosterView.Build(holder, EventID.OnIdleGemBonus, room,
            new Vector3(700f, 200f, 0f), new Vector3(250f, 360f, 0f), new Vector3(-250f, 220f, 0f), new Vector3(-700f, 420f, 0f)), timings.gem);
        return manager;
    }

    static UIBuff Timed(UIBuff buff, BoosterTiming timing)
    {
        (buff.timeHide, buff.timeShow, buff.timeActive) = (timing.timeHide, timing.timeShow, timing.timeActive);
        return buff;
    }

    static UIBooster Timed(UIBooster booster, BoosterTiming timing)
    {
        (booster.timeHide, booster.timeShow) = (timing.timeHide, timing.timeShow);
        return booster;
    }
}
