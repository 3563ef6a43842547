namespace Ringside.Game.Automation;

/// <summary>"screenshot FILE": captures the window when this frame is drawn; the file is relative to the current folder.</summary>
public sealed record ScreenshotCommand(int Line, string File) : ScriptCommand(Line);
