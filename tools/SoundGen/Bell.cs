namespace Ringside.Tools.SoundGen;

/// <summary>A struck metal voice: decaying partials at set ratios, each a slightly detuned pair so they shimmer.</summary>
internal sealed class Bell
{
    readonly (double Ratio, double Amp, double Decay)[] _partials;
    readonly Osc[] _oscs;
    readonly double _hz;

    public Bell(int rate, double hz, params (double Ratio, double Amp, double Decay)[] partials)
    {
        _hz = hz;
        _partials = partials;
        _oscs = Enumerable.Range(0, partials.Length * 2).Select(_ => new Osc(rate)).ToArray();
    }

    /// <summary>The boxing-ring bell: a bright inharmonic clang with a long ring.</summary>
    public static Bell Ring(int rate, double hz) => new(rate, hz,
        (1.0, 1.0, 0.9), (2.02, 0.55, 0.6), (2.76, 0.6, 0.5), (4.07, 0.35, 0.3), (5.40, 0.25, 0.2), (6.8, 0.12, 0.12));

    /// <summary>A glassy chime: few partials, quick fade of the upper ones.</summary>
    public static Bell Chime(int rate, double hz, double decay) => new(rate, hz,
        (1.0, 1.0, decay), (2.32, 0.35, decay * 0.5), (3.94, 0.2, decay * 0.3), (5.1, 0.08, decay * 0.2));

    public double Next(double t)
    {
        double sum = 0;
        for (int i = 0; i < _partials.Length; i++)
        {
            var (ratio, amp, decay) = _partials[i];
            double env = Env.Perc(t, 0.001, decay) * amp;
            double f = _hz * ratio;
            sum += env * 0.5 * (_oscs[2 * i].Sine(f) + _oscs[2 * i + 1].Sine(f * 1.0023));
        }
        return sum;
    }
}
