namespace Ringside.Tools.SoundGen;

/// <summary>An oscillator that keeps its phase, so pitch can glide without clicks. Square and saw are band-limited (polyBLEP).</summary>
internal sealed class Osc
{
    readonly int _rate;
    double _phase;

    public Osc(int rate, double startPhase = 0)
    {
        _rate = rate;
        _phase = startPhase;
    }

    public static double Hz(int midiNote) => 440.0 * Math.Pow(2, (midiNote - 69) / 12.0);

    public double Sine(double hz) => Math.Sin(2 * Math.PI * Step(hz));

    public double Triangle(double hz)
    {
        double t = Step(hz);
        return 1 - 4 * Math.Abs(t - 0.5);
    }

    public double Saw(double hz)
    {
        double dt = hz / _rate;
        double t = Step(hz);
        return 2 * t - 1 - Blep(t, dt);
    }

    /// <summary>A pulse wave centred on zero whatever its duty, so narrow pulses carry no DC.</summary>
    public double Pulse(double hz, double duty = 0.5)
    {
        double dt = hz / _rate;
        double t = Step(hz);
        return (t < duty ? 1 : -1) + Blep(t, dt) - Blep((t + 1 - duty) % 1, dt) - (2 * duty - 1);
    }

    double Step(double hz)
    {
        double t = _phase;
        _phase = (_phase + hz / _rate) % 1;
        return t;
    }

    static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
