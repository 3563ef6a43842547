namespace Ringside.Game.Automation;

/// <summary>"wait SECONDS": lets this many seconds of unscaled loop time pass.</summary>
public sealed record WaitCommand(int Line, double Seconds) : ScriptCommand(Line);
