using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Game.UI;

/// <summary>The uniform scale pop that ends a count and that the score label uses.</summary>
public static class TransformTween
{
    /// <summary>
    /// Grows the target to <paramref name="scaleTo"/> over 35 % of the time (easing in) and, with
    /// <paramref name="autoRevese"/>, shrinks it back to <paramref name="scaleFrom"/> over the rest (easing out)
    /// after first stopping the target's running tweens. The scale is not set to <paramref name="scaleFrom"/> first.
    /// </summary>
    public static void DoScale(Transform? target, float scaleFrom = 1f, float scaleTo = 1.05f, float timeAnimation = 0.25f,
        float delayTime = 0.01f, bool autoRevese = true)
    {
        if (target is null || target.GameObject.IsDestroyed)
        {
            Log.Error("[TransformExtend] DoScale: " + target?.GameObject.Name + " NULL");
            return;
        }
        if (!autoRevese)
        {
            target.DOScale(scaleTo, timeAnimation * 0.35f).SetEase(Ease.InCubic);
            return;
        }
        Tweens.Kill(target);
        (target.GameObject.GetComponent<ScalePop>() ?? target.GameObject.AddComponent<ScalePop>()).Play(scaleFrom, scaleTo, timeAnimation, delayTime);
    }
}
