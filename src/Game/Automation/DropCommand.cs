namespace Ringside.Game.Automation;

/// <summary>"drop FILE": drops the file onto the window, as a player dragging it there would (relative to the current folder).</summary>
public sealed record DropCommand(int Line, string File) : ScriptCommand(Line);
