using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Simulation;

namespace Ringside.Game.Economy;

/// <summary>Holds the room's two buffs and two flyers; the room's simulation answers whether each buff's effect is running.</summary>
public sealed class UIBuffManager : Component
{
    public static UIBuffManager? instance => GameSession.Current.Running.Get<UIBuffManager>();

    readonly RoomSimulation _room = GameSession.Current.Room;

    public UIBuff? uiBuffX2Income { get; set { field = value; _room.DoubleIncome = value?.Clock; } }
    public UIBuff? uiBuffX2Speed { get; set { field = value; _room.DoubleSpeed = value?.Clock; } }
    public UIBooster? coinBooster;
    public UIBooster? gemBooster;

    public static bool IsX2Income => instance.IsLive() && instance._room.IsDoubleIncome;

    /// <summary>Doubles the room's speed on the Health tab while it is true.</summary>
    public static bool IsX2Speed => instance.IsLive() && instance._room.IsDoubleSpeed;

    protected override void Awake() => this.RegisterRunning();

    protected override void OnDestroy() => _room.DoubleIncome = _room.DoubleSpeed = null;
}
