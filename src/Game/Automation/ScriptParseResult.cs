namespace Ringside.Game.Automation;

/// <summary>A parsed script: its commands in order, and every line that could not be read.</summary>
public sealed record ScriptParseResult(IReadOnlyList<ScriptCommand> Commands, IReadOnlyList<ScriptError> Errors)
{
    public bool IsValid => Errors.Count == 0;
}
