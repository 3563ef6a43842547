namespace Ringside.Game.Simulation;

/// <summary>Where a buff or a flying booster is in its cycle.</summary>
public enum BuffState
{
    None = 0,
    Hide = 1,
    Show = 2,
    Active = 3,
}
