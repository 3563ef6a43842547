using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// Coins (or gems) that burst out of where they were earned and curve into a counter. It sits on a layer that
/// covers the canvas; each particle is a pooled image that flies on the real clock, so slow motion does not hold
/// the reward back.
/// </summary>
public sealed class ParticleLockAt : Component
{
    public Sprite? sprite;
    public Color color = new(1f, 0.8f, 0.2f);
    public Vector2 particleSize = new(72f, 72f);
    /// <summary>Seconds a particle takes from its start to the target.</summary>
    public float StartLifetime = 0.8f;
    /// <summary>How far particles scatter before they turn towards the target, canvas units.</summary>
    public float burstRadius = 160f;

    readonly Stack<Image> _pool = new();

    RectTransform Layer => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Sends <paramref name="count"/> particles from the middle of <paramref name="from"/> to the middle of <paramref name="target"/>.</summary>
    public void Emit(int count, RectTransform? from, RectTransform? target)
    {
        if (from is null || target is null || count <= 0) return;
        // The layer comes to the front, so the coins fly over whatever screen was built after it.
        Transform.SetAsLastSibling();
        var origin = Layer.CanvasRect.Min;
        var start = from.WorldRect.Center - origin;
        var end = target.WorldRect.Center - origin;
        for (int i = 0; i < count; i++) Fly(start, end, i * 0.04f);
    }

    void Fly(Vector2 start, Vector2 end, float delay)
    {
        var image = Take();
        var rect = image.RectTransform;
        float angle = GameRandom.Range(0f, MathF.Tau);
        var burst = start + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * burstRadius * GameRandom.Range(0.4f, 1f);
        rect.AnchoredPosition = start;
        rect.Transform.LocalScale = Vector3.One;
        image.GameObject.SetActive(true);
        float t = 0f;
        Tweens.To(() => t, value =>
            {
                t = value;
                // A quadratic curve: out to the burst point, then into the counter.
                float u = 1f - value;
                rect.AnchoredPosition = u * u * start + 2f * u * value * burst + value * value * end;
                rect.Transform.LocalScale = new Vector3(1f - 0.35f * value);
            }, 1f, StartLifetime)
            .SetEase(Ease.InOutQuad).SetDelay(delay).SetUpdate(true).SetTarget(this)
            .OnComplete(() => Give(image));
    }

    Image Take()
    {
        if (_pool.TryPop(out var pooled) && !pooled.IsDestroyed) return pooled;
        var image = UIFactory.CreateImage(this, "Particle", sprite, sprite is null ? color : Color.White, particleSize);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        image.RectTransform.AnchorMin = image.RectTransform.AnchorMax = Vector2.Zero;
        return image;
    }

    void Give(Image image)
    {
        image.GameObject.SetActive(false);
        _pool.Push(image);
    }

    /// <summary>Particles in flight.</summary>
    public int AliveCount => Transform.Children.Count(child => child.GameObject.ActiveSelf);

    protected override void OnDisable()
    {
        Tweens.Kill(this, complete: true);
    }
}
