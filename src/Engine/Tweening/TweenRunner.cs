namespace Ringside.Engine.Tweening;

/// <summary>Advances every running tween and delayed call once per frame (the loop's tween step).</summary>
internal static class TweenRunner
{
    internal static void Tick() { }

    internal static void Reset() { }
}
