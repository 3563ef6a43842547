/*
 * Filters a signal one sample at a time: a factory turns frequency, q and rate into coefficients
 * through Shape, and Process applies them. Each instance remembers its last two inputs and
 * outputs, so it serves one stream, fed in order.
 */
namespace Ringside.Tools.SoundGen;

/// <summary>A second-order filter (the usual audio cookbook low-pass, high-pass and band-pass shapes).</summary>
internal sealed class Biquad
{
    readonly double _b0, _b1, _b2, _a1, _a2;
    double _x1, _x2, _y1, _y2;

    Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        // Dividing by a0 here spares Process a division per sample.
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = a1 / a0;
        _a2 = a2 / a0;
    }

    public static Biquad LowPass(double hz, double q, int rate)
    {
        var (cos, alpha) = Shape(hz, q, rate);
        return new Biquad((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(double hz, double q, int rate)
    {
        var (cos, alpha) = Shape(hz, q, rate);
        return new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with 0 dB at the centre.</summary>
    public static Biquad BandPass(double hz, double q, int rate)
    {
        var (cos, alpha) = Shape(hz, q, rate);
        return new Biquad(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    static (double Cos, double Alpha) Shape(double hz, double q, int rate)
    {
        // The cap at 0.45 of the rate keeps w below pi, where the sine, and with it alpha, would
        // reach zero.
        double w = 2 * Math.PI * Math.Min(hz, rate * 0.45) / rate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    public double Process(double x)
    {
        double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        // The older value must move first, or both would hold the newest.
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }
}
