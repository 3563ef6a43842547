namespace Ringside.Engine.Tweening;

/// <summary>The curve a path tween follows between waypoints.</summary>
public enum PathType
{
    Linear,
    CatmullRom,
}
