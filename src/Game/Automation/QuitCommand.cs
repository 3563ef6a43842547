namespace Ringside.Game.Automation;

/// <summary>"quit": ends the run through the normal quit path.</summary>
public sealed record QuitCommand(int Line) : ScriptCommand(Line);
