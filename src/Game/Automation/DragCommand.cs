namespace Ringside.Game.Automation;

/// <summary>"drag X1 Y1 X2 Y2 SECONDS": a finger pressed at one canvas point (1080x1920, y up), moved to another over that long, then lifted.</summary>
public sealed record DragCommand(int Line, float X1, float Y1, float X2, float Y2, double Seconds) : ScriptCommand(Line);
