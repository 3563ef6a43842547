using System.Numerics;

namespace Ringside.Engine.Tweening;

/// <summary>A UI rectangle whose anchored position can be tweened.</summary>
public interface IAnchoredPositionTweenable
{
    Vector2 AnchoredPosition { get; set; }
}
