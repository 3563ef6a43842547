using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Simulation;

namespace Ringside.Game.Economy;

/// <summary>
/// A flying booster: it shows its <see cref="GiftClock"/> (stepped by the room's simulation on the real clock, in
/// <see cref="GameState.Idle"/> only): every <see cref="timeHide"/> seconds <see cref="tfUI"/> crosses the screen
/// through <see cref="paths"/> for <see cref="timeShow"/> seconds; tapping it opens a gold or gem offer, chosen by
/// <see cref="eventId"/>.
/// </summary>
public sealed class UIBooster : Component
{
    const int PathSegments = 10;

    public GameObject? tfUI;
    public EventID eventId;
    /// <summary>Waypoints in the local space of <see cref="tfUI"/>'s parent; the first is the resting place.</summary>
    public Vector3[] paths = [];

    readonly RoomSimulation _room = GameSession.Current.Room;
    GiftClock? _clock;
    // Let go of when the flight ends, before its tween goes back to the pool.
    Tween? _flight;
    Action? _landed;

    /// <summary>The cycle this booster shows, stepped by the room's simulation.</summary>
    public GiftClock Clock => _clock ??= _room.AddGift();

    public BuffState state { get => Clock.State; set => Clock.State = value; }
    public float timeHide { get => Clock.TimeHide; set => Clock.TimeHide = value; }
    public float timeShow { get => Clock.TimeShow; set => Clock.TimeShow = value; }
    public float elapsed { get => Clock.Elapsed; set => Clock.Elapsed = value; }

    /// <summary>True during a flight, when a tap opens the offer.</summary>
    public bool IsFlying => Clock.IsFlying;

    protected override void Awake()
    {
        _room.Attach();
        Clock.Entered += OnEntered;
    }

    /// <summary>The room is built on entering Idle, after that change was told: a booster born there starts hidden.</summary>
    protected override void Start() => Clock.Begin(GameStateManager.CurrentState == GameState.Idle);

    protected override void OnDestroy()
    {
        Clock.Entered -= OnEntered;
        _room.Remove(Clock);
        StopFlight();
    }

    public void Ins_BtnActiveClick()
    {
        Clock.Rest();
        var config = DataManager.GameConfig;
        switch (eventId)
        {
            case EventID.OnIdleGemBonus:
                PopupMessageAds.instance?.ShowRewardGem(config.gemByAds);
                break;
            case EventID.OnIdleCoinBonus:
                PopupMessageAds.instance?.ShowRewardCoin(DataManager.GetTotalIncome() * config.incomeTimeBonus);
                break;
        }
    }

    void OnEntered(BuffState next)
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
