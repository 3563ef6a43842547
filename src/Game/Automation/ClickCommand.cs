namespace Ringside.Game.Automation;

/// <summary>"click NAME": taps the UI element with this object name or path from a scene root.</summary>
public sealed record ClickCommand(int Line, string Name) : ScriptCommand(Line);
