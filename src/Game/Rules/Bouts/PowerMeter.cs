namespace Ringside.Game.Rules.Bouts;

/// <summary>
/// The power a player's taps build during a bout: each tap adds a quarter (up to full), and the power drains at a
/// quarter per second of simulation time whatever its level. The bout runs at 1 + 2 x power: three times as fast at full power.
/// </summary>
public sealed class PowerMeter
{
    public const float FlameLevel = 0.6f;

    public float attackAmount = 0.25f;
    public float timeToReset = 1f;

    public float Power { get; private set; }

    public bool HasFlames => Power > FlameLevel;

    public static float TimeScaleFor(float power) => 1f + 2f * power;

    public void Tap() => Power = Math.Clamp(Power + attackAmount, 0f, 1f);

    public void Drain(float scaledDelta) => Power = MathF.Max(0f, Power - attackAmount / timeToReset * scaledDelta);

    public void Empty() => Power = 0f;
}
