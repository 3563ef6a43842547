namespace Ringside.Game.Automation;

/// <summary>"waitfor SECONDS NAME": waits until the UI element named so is shown, at most this many seconds.</summary>
public sealed record WaitForCommand(int Line, double Seconds, string Name) : ScriptCommand(Line);
