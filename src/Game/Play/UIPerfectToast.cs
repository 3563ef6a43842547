using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.Play;

/// <summary>One big word over the bout ("HIGH SCORE"): it pops in and hides itself after the given time.</summary>
public sealed class UIPerfectToast : Component
{
    public Text? word;
    public UIAnimType type = UIAnimType.Scale;

    public void Show(string rank, float timeAutoHide, bool waitAnimation)
    {
        if (word is null) return;
        Tweens.Kill(this);
        word.Content = rank;
        GameObject.SetActive(true);
        var target = Transform;
        target.LocalScale = type == UIAnimType.Scale ? new Vector3(0.2f) : new Vector3(2.5f);
        target.DOScale(Vector3.One, 0.3f).SetEase(Ease.OutBack).SetTarget(this);
        // Waiting for the pop-in means the hiding time starts once the word stands.
        float hideAfter = timeAutoHide + (waitAnimation ? 0.3f : 0f);
        Tweens.DelayedCall(hideAfter, () => { if (!IsDestroyed) GameObject.SetActive(false); }).SetId(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
