namespace Ringside.Game.Automation;

/// <summary>"tap X Y": taps a point of the 1080x1920 canvas, y up.</summary>
public sealed record TapCommand(int Line, float X, float Y) : ScriptCommand(Line);
