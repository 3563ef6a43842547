namespace Ringside.Engine.Tweening;

/// <summary>Rotation axes a path tween's look-at leaves untouched.</summary>
[Flags]
public enum AxisConstraint
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}
