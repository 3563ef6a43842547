namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>Periodic shapes for clip motions; <c>t</c> in seconds, <c>period</c> in seconds.</summary>
public static class Wave
{
    public static float Sin(float t, float period, float phase = 0) => MathF.Sin(2 * MathF.PI * (t / period + phase));

    public static float Cos(float t, float period, float phase = 0) => MathF.Cos(2 * MathF.PI * (t / period + phase));

    /// <summary>0 to 1 and back, smoothly, once per period.</summary>
    public static float Pulse(float t, float period, float phase = 0) => 0.5f - 0.5f * Cos(t, period, phase);

    /// <summary>A quick hit: near 0 most of the period, up to 1 in the first <paramref name="share"/> of it.</summary>
    public static float Punch(float t, float period, float share = 0.35f, float phase = 0)
    {
        var u = ((t / period + phase) % 1 + 1) % 1;
        return u < share ? MathF.Sin(MathF.PI * u / share) : 0f;
    }

    /// <summary>Eases from 0 to 1 between <paramref name="from"/> and <paramref name="to"/> seconds.</summary>
    public static float Ease(float t, float from, float to)
    {
        var u = Math.Clamp((t - from) / (to - from), 0f, 1f);
        return u * u * (3 - 2 * u);
    }

    /// <summary>|sin|: a bounce that touches 0 twice per period.</summary>
    public static float Bounce(float t, float period) => MathF.Abs(MathF.Sin(MathF.PI * t / period * 2));
}
