namespace Ringside.Game.Simulation;

/// <summary>The upgrade panel's amount selector: the steps it cycles through and the one chosen now.</summary>
public sealed class UpgradeAmount
{
    public int[] Steps { get; set; } = { 1 };
    public int Current { get; set; } = 1;
    public int Index { get; set; }

    /// <summary>Moves to the next step, round the list; false when there are no steps.</summary>
    public bool Next()
    {
        if (Steps.Length == 0) return false;
        Index += 1;
        Current = Steps[Index % Steps.Length];
        return true;
    }
}
