using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Game.Economy;

/// <summary>
/// A flying booster: every <see cref="timeHide"/> seconds <see cref="tfUI"/> crosses the screen through
/// <see cref="paths"/> for <see cref="timeShow"/> seconds; tapping it opens a gold or gem offer, chosen by
/// <see cref="eventId"/>. It runs on the real clock and only in <see cref="GameState.Idle"/>.
/// </summary>
public sealed class UIBooster : Component
{
    const int PathSegments = 10;

    public GameObject? tfUI;
    public EventID eventId;
    /// <summary>Waypoints in the local space of <see cref="tfUI"/>'s parent; the first is the resting place.</summary>
    public Vector3[] paths = [];
    public BuffState state = BuffState.None;
    public float timeHide = 10f;
    public float timeShow = 10f;
    public float elapsed;

    // Let go of when the flight ends, before its tween goes back to the pool.
    Tween? _flight;
    Action? _landed;

    /// <summary>True during a flight, when a tap opens the offer.</summary>
    public bool IsFlying => state == BuffState.Show;

    protected override void Awake() => GameStateManager.OnStateChanged += OnGameStateChanged;

    /// <summary>The room is built on entering Idle, after that change was told: a booster born there starts hidden.</summary>
    protected override void Start()
    {
        if (state == BuffState.None && GameStateManager.CurrentState == GameState.Idle) Hide();
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnStateChanged -= OnGameStateChanged;
        StopFlight();
    }

    void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current is GameState.Idle or GameState.LoadGame) Hide();
    }

    protected override void LateUpdate()
    {
        if (GameStateManager.CurrentState != GameState.Idle) return;
        if (state == BuffState.Hide && elapsed >= timeHide)
        {
            elapsed = 0f;
            Fly();
        }
        else if (state == BuffState.Show && elapsed >= timeShow) Hide();
        elapsed += Time.UnscaledDeltaTime;
    }

    public void Ins_BtnActiveClick()
    {
        Hide();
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

    void Fly()
    {
        DataManager.Save(true);
        state = BuffState.Show;
        StopFlight();
        if (tfUI is null || paths.Length == 0) return;
        _flight = tfUI.Transform.DOPath(paths, timeShow, PathType.CatmullRom, PathSegments)
            .SetLocalSpace()
            .SetEase(Ease.Linear)
            .SetUpdate(true)
            .SetRecyclable()
            .OnKill(_landed ??= () => _flight = null);
    }

    /// <summary>Back to the resting place; the next flight comes <see cref="timeHide"/> seconds later.</summary>
    void Hide()
    {
        state = BuffState.Hide;
        elapsed = 0f;
        StopFlight();
        if (tfUI is not null && paths.Length > 0) tfUI.Transform.LocalPosition = paths[0];
    }

    void StopFlight()
    {
        _flight?.Kill();
        _flight = null;
    }
}
