namespace Ringside.Tools.SoundGen;

/// <summary>Amplitude envelopes, all in seconds.</summary>
internal static class Env
{
    /// <summary>A struck sound: a linear rise over <paramref name="attack"/>, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static double Perc(double t, double attack, double decay) =>
        t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// <summary>A held note: rise, fall to <paramref name="sustain"/>, and a release once <paramref name="gate"/> seconds have passed.</summary>
    public static double Adsr(double t, double attack, double decay, double sustain, double release, double gate)
    {
        double level = t < attack ? t / attack : sustain + (1 - sustain) * Math.Exp(-(t - attack) / decay);
        if (t <= gate) return level;
        double atGate = gate < attack ? gate / attack : sustain + (1 - sustain) * Math.Exp(-(gate - attack) / decay);
        return atGate * Math.Exp(-(t - gate) / release);
    }

    /// <summary>A smooth swell up to 1 at <paramref name="peak"/> and back down to 0 at <paramref name="length"/>.</summary>
    public static double Swell(double t, double peak, double length)
    {
        if (t <= 0 || t >= length) return 0;
        double x = t < peak ? t / peak : 1 - (t - peak) / (length - peak);
        return x * x * (3 - 2 * x);
    }
}
