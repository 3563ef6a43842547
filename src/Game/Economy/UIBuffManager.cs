using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Economy;

/// <summary>Holds the room's two buffs and two flyers, and answers, for anyone, whether each buff's effect is running.</summary>
public sealed class UIBuffManager : Component
{
    public static UIBuffManager? instance => GameSession.Current.Running.Get<UIBuffManager>();

    public UIBuff? uiBuffX2Income;
    public UIBuff? uiBuffX2Speed;
    public UIBooster? coinBooster;
    public UIBooster? gemBooster;

    public static bool IsX2Income => IsActive(instance?.uiBuffX2Income);

    /// <summary>Read every frame by the core loop, which doubles the room's speed while it is true.</summary>
    public static bool IsX2Speed => IsActive(instance?.uiBuffX2Speed);

    static bool IsActive(UIBuff? buff) => instance.IsLive() && buff.IsLive() && buff.State == BuffState.Active;

    protected override void Awake() => GameSession.Current.Running.Set(this);

    protected override void OnDestroy()
    {
        GameSession.Current.Running.Remove(this);
    }
}
