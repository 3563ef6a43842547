using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.Play;

/// <summary>
/// A burst of paper bits from one point of the screen: they shoot out in a cone round <see cref="direction"/>,
/// fall, spin and fade, on the real clock so the slow motion at the bout's end does not hang them in the air.
/// </summary>
public sealed class Confetti : Component
{
    static readonly Color[] Colours =
    [
        Color.FromBytes(245, 180, 40), Color.FromBytes(226, 70, 70), Color.FromBytes(58, 132, 230),
        Color.FromBytes(64, 186, 98), Color.FromBytes(240, 240, 250), Color.FromBytes(190, 100, 230),
    ];

    public int count = 28;
    /// <summary>The middle of the cone, in degrees (0 = right, 90 = up).</summary>
    public float direction = 90f;
    public float spread = 50f;
    public float distance = 620f;
    public float seconds = 1.6f;

    public void Play()
    {
        for (int i = 0; i < count; i++) Shoot();
    }

    void Shoot()
    {
        var bit = UIFactory.CreateImage(this, "Bit", null, Colours[GameRandom.Range(0, Colours.Length)], new Vector2(GameRandom.Range(16f, 30f), GameRandom.Range(28f, 44f)));
        bit.RaycastTarget = false;
        var rect = bit.RectTransform;
        float angle = (direction + GameRandom.Range(-spread, spread)) * MathF.PI / 180f;
        var reach = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance * GameRandom.Range(0.5f, 1f);
        float spin = GameRandom.Range(-720f, 720f);
        float t = 0f;
        Tweens.To(() => t, value =>
            {
                t = value;
                // Out along the shot, then down under gravity.
                rect.AnchoredPosition = reach * value - new Vector2(0f, 900f * value * value);
                rect.Transform.LocalEulerAngles = new Vector3(0f, 0f, spin * value);
                bit.Color = bit.Color.WithAlpha(1f - value * value);
            }, 1f, seconds * GameRandom.Range(0.7f, 1f))
            .SetEase(Ease.OutQuad).SetUpdate(true).SetTarget(this)
            .OnComplete(() => bit.GameObject.Destroy());
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
