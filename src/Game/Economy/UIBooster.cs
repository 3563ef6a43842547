using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Game.Framework;
using Ringside.Game.Simulation;

namespace Ringside.Game.Economy;

/// <summary>
/// A flying booster: it shows its <see cref="GiftClock"/> (stepped by the room's simulation on the real clock, in
/// <see cref="GameState.Idle"/> only): every <c>timeHide</c> seconds <see cref="tfUI"/> crosses the screen
/// through <see cref="paths"/> for <c>timeShow</c> seconds; tapping it opens a gold or gem offer, chosen by
/// <see cref="eventId"/>.
/// </summary>
public sealed class UIBooster : OfferView<GiftClock>
{
    const int PathSegments = 10;

    public GameObject? tfUI;
    public EventID eventId;
    /// <summary>Waypoints in the local space of <see cref="tfUI"/>'s parent; the first is the resting place.</summary>
    public Vector3[] paths = [];

    // Let go of when the flight ends, before its tween goes back to the pool.
    Tween? _flight;
    Action? _landed;

    /// <summary>True during a flight, when a tap opens the offer.</summary>
    public bool IsFlying => Clock.IsFlying;

    protected override GiftClock AddClock(RoomSimulation simulation) => simulation.AddGift();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopFlight();
    }

    public void Ins_BtnActiveClick()
    {
        Clock.Rest();
        var config = Config;
        switch (eventId)
        {
            case EventID.OnIdleGemBonus:
                PopupMessageAds.instance?.ShowRewardGem(config.gemByAds);
                break;
            case EventID.OnIdleCoinBonus:
                PopupMessageAds.instance?.ShowRewardCoin(Data.TotalIncome * config.incomeTimeBonus);
                break;
        }
    }

    protected override void OnEntered(BuffState next)
    {
        StopFlight();
        if (next == BuffState.Show) Fly();
        else if (tfUI is not null && paths.Length > 0) tfUI.Transform.LocalPosition = paths[0];
    }

    void Fly()
    {
        if (tfUI is null || paths.Length == 0) return;
        _flight = tfUI.Transform.DOPath(paths, timeShow, PathType.CatmullRom, PathSegments)
            .SetLocalSpace()
            .SetEase(Ease.Linear)
            .SetUpdate(true)
            .SetRecyclable()
            .OnKill(_landed ??= () => _flight = null);
    }

    void StopFlight()
    {
        _flight?.Kill();
        _flight = null;
    }
}
