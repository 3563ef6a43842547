using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>The vibration switch: a persistent switch that gives one buzz when it is switched on.</summary>
public class UIVibrate : UIToggle
{
    static readonly Vibrator LogOnly = new(static () => Log.Info("[UIVibrate] vibrate"));

    /// <summary>One vibration of the device, through the session's <see cref="Vibrator"/>.</summary>
    public static void Vibrate() => (GameSession.Current.Services.Get<Vibrator>() ?? LogOnly).Vibrate();

    protected override void Start()
    {
        base.Start();
        toggle?.OnValueChanged.AddListener(static on => { if (on) Vibrate(); });
    }
}
