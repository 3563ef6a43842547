using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Game.UI;

/// <summary>
/// The grow-and-settle scale pop of one object (<see cref="TransformTween.DoScale"/>). It stays on the object once
/// added, so popping the same label again and again allocates nothing.
/// </summary>
public sealed class ScalePop : Component
{
    float _settleScale, _settleSeconds;
    Action? _settle;

    /// <summary>Grows to <paramref name="peak"/> over 35 % of the time (easing in), then settles to <paramref name="settle"/> (easing out).</summary>
    public void Play(float settle, float peak, float seconds, float delay)
    {
        (_settleScale, _settleSeconds) = (settle, seconds * 0.65f);
        Transform.DOScale(peak, seconds * 0.35f)
            .SetEase(Ease.InCubic)
            .SetDelay(delay)
            .SetRecyclable()
            .OnComplete(_settle ??= Settle);
    }

    void Settle() => Transform.DOScale(_settleScale, _settleSeconds).SetEase(Ease.OutCubic).SetRecyclable();
}
