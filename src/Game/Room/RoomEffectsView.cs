using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Room;

/// <summary>Builds the room's pooled effects, the tap burst and the floating money label, each whole before it first plays.</summary>
public static class RoomEffectsView
{
    const float BurstSize = 180f, LabelRise = 140f;
    static readonly Color BurstColor = Color.FromBytes(255, 236, 170), LabelColor = Color.FromBytes(255, 214, 64);

    /// <summary>A template for the pool: a ring that bursts and returns to <paramref name="pool"/>.</summary>
    public static Func<Transform, GameObject> Burst(ObjectPool pool, string name) => parent =>
    {
        using var scope = BuildScope.Open();
        var holder = UIFactory.CreateRect(parent.GameObject.GetComponent<RectTransform>() ?? (Component)pool, name, new Vector2(BurstSize, BurstSize));
        var ring = UIFactory.CreateImage(holder, "Ring", UISkin.UI("burst.png"), BurstColor, new Vector2(BurstSize, BurstSize));
        ring.RaycastTarget = false;
        holder.GameObject.AddComponent<PooledEffect>().pool = pool;
        var burst = holder.GameObject.AddComponent<TapBurst>();
        burst.ring = ring;
        return holder.GameObject;
    };

    /// <summary>A template for the pool: the "+amount" label that rises beside the fighter.</summary>
    public static Func<Transform, GameObject> MoneyLabel(ObjectPool pool) => parent =>
    {
        using var scope = BuildScope.Open();
        var holder = UIFactory.CreateRect(parent.GameObject.GetComponent<RectTransform>() ?? (Component)pool, "EfxMoney", new Vector2(420f, 90f));
        var text = UIFactory.CreateText(holder, "Text", "", 64f, TextAnchor.MiddleCenter, LabelColor);
        text.RectTransform.Stretch();
        text.Bold = true;
        var efx = holder.GameObject.AddComponent<EfxMoney>();
        efx.txtMoney = text;
        efx.height = LabelRise;
        efx.returnToPool = money => pool.Recycle(money.GameObject);
        return holder.GameObject;
    };
}
