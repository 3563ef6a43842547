using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;

namespace Ringside.Game.Economy;

/// <summary>
/// Builds everything the room screen needs for its boosters: the buff manager with the double-income and
/// double-speed buffs on the left edge, and the coin and gem flyers crossing the upper room in opposite directions.
/// </summary>
public static class RoomBoostersView
{
    public static UIBuffManager Build(Component parent)
    {
        var holder = UIFactory.CreateRect(parent, "Boosters");
        holder.Stretch();
        var manager = holder.GameObject.AddComponent<UIBuffManager>();
        manager.uiBuffX2Income = BuffView.Build(holder, EventID.OnIdleX2Income, new Vector2(30f, 260f));
        manager.uiBuffX2Speed = BuffView.Build(holder, EventID.OnIdleX2Speed, new Vector2(30f, 50f));
        BoosterView.Build(holder, EventID.OnIdleCoinBonus,
            new Vector3(-700f, 380f, 0f), new Vector3(-250f, 560f, 0f), new Vector3(250f, 420f, 0f), new Vector3(700f, 600f, 0f));
        BoosterView.Build(holder, EventID.OnIdleGemBonus,
            new Vector3(700f, 200f, 0f), new Vector3(250f, 360f, 0f), new Vector3(-250f, 220f, 0f), new Vector3(-700f, 420f, 0f));
        return manager;
    }
}
