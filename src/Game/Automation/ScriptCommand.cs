namespace Ringside.Game.Automation;

/// <summary>One command of an input script, with the line it came from (for log lines).</summary>
public abstract record ScriptCommand(int Line);
