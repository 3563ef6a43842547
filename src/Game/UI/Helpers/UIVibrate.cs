using Ringside.Engine.Core;

namespace Ringside.Game.UI;

/// <summary>The vibration switch: a persistent switch that gives one buzz when it is switched on.</summary>
public class UIVibrate : UIToggle
{
    static readonly Action _logOnly = static () => Log.Info("[UIVibrate] vibrate");

    /// <summary>One vibration of the device. A desktop has no vibrator, so it writes a log line; tests replace it.</summary>
    public static Action Vibrate { get; set; } = _logOnly;

    protected override void Start()
    {
        base.Start();
        toggle?.OnValueChanged.AddListener(static on => { if (on) Vibrate(); });
    }

    internal static void ResetStatics() => Vibrate = _logOnly;
}
