using Ringside.Game.Framework;

namespace Ringside.Game.Economy;

/// <summary>Holds the room's two buffs and two flyers; the room's simulation answers whether each buff's effect is running.</summary>
public sealed class UIBuffManager : RoomPart
{
    public static UIBuffManager? instance => GameSession.Current.Running.Get<UIBuffManager>();


    public UIBuff? uiBuffX2Income { get; set { field = value; Room.DoubleIncome = value?.Clock; } }
    public UIBuff? uiBuffX2Speed { get; set { field = value; Room.DoubleSpeed = value?.Clock; } }
    public UIBooster? coinBooster;
    public UIBooster? gemBooster;

    public static bool IsX2Income => instance.IsLive() && instance.Room.IsDoubleIncome;

    /// <summary>Doubles the room's speed on the Health tab while it is true.</summary>
    public static bool IsX2Speed => instance.IsLive() && instance.Room.IsDoubleSpeed;

    protected override void Awake() => this.RegisterRunning();

    protected override void OnDestroy() => Room.DoubleIncome = Room.DoubleSpeed = null;
}
