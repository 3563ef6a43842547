using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.Play;

/// <summary>The workout's calorie bar: a fill that slides to each new value over a short time; <see cref="Value"/> is what it shows now.</summary>
public sealed class CalorieBar : Component
{
    public Image? fill;

    public float Value { get; private set; }

    public void SetValue(float target, float seconds)
    {
        Tweens.Kill(this);
        Tweens.To(() => Value, Apply, Math.Clamp(target, 0f, 1f), seconds).SetTarget(this);
    }

    void Apply(float value)
    {
        Value = value;
        if (fill is not null) fill.FillAmount = value;
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
