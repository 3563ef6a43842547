using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.Room;

/// <summary>A ring that bursts out and fades where the room was tapped, or over the fighter on a purchase; it plays each time it is shown.</summary>
public sealed class TapBurst : Component
{
    public Image? ring;
    public float duration = 0.35f;
    public float startScale = 0.3f, endScale = 1.4f;

    protected override void OnEnable()
    {
        if (ring is null) return;
        Tweens.Kill(this);
        ring.Transform.LocalScale = new Vector3(startScale);
        ring.Alpha = 1f;
        ring.Transform.DOScale(endScale, duration).SetEase(Ease.OutCubic).SetTarget(this);
        ring.DOFade(0f, duration).SetTarget(this).OnComplete(() => GetComponent<PooledEffect>()?.Finish());
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
