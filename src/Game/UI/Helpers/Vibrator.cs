namespace Ringside.Game.UI;

/// <summary>One vibration of the device, a service of the session. A desktop has no vibrator: the default writes a log line.</summary>
public sealed record Vibrator(Action Vibrate);
