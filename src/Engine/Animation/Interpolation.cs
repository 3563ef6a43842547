namespace Ringside.Engine.Animation;

/// <summary>How a channel moves between its keys: straight (rotations the short way) or holding each key until the next.</summary>
public enum Interpolation
{
    Linear,
    Step,
}
