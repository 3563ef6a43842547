using Ringside.Engine.Input;

namespace Ringside.Game.Automation;

/// <summary>"key NAME": holds a key down for one frame.</summary>
public sealed record KeyCommand(int Line, KeyCode Key) : ScriptCommand(Line);
