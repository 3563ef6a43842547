namespace Ringside.Engine.Tweening;

/// <summary>Easing curves. <see cref="Unset"/> on a tween means "use <see cref="Tweens.DefaultEase"/>".</summary>
public enum Ease
{
    Unset,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,
}
