namespace Ringside.Engine.Tweening;

/// <summary>How a looping tween starts its next loop: from the start again, or playing back the way it came.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}
