namespace Ringside.Game.Automation;

/// <summary>A script line that cannot be played.</summary>
public sealed record ScriptError(int Line, string Message)
{
    public override string ToString() => $"[Script] line {Line}: {Message}";
}
