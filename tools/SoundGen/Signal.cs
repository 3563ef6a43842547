namespace Ringside.Tools.SoundGen;

/// <summary>A mono buffer of samples in full scale (-1..1) at a fixed rate.</summary>
internal sealed class Signal
{
    public Signal(int rate, double seconds)
    {
        Rate = rate;
        Samples = new float[(int)Math.Round(seconds * rate)];
    }

    public int Rate { get; }
    public float[] Samples { get; }
    public int Length => Samples.Length;

    /// <summary>
    /// Mixes <paramref name="voice"/>(t) × <paramref name="gain"/> in from <paramref name="start"/> seconds for
    /// <paramref name="seconds"/>. The voice is called once per sample in order, so it may keep filter state.
    /// With <paramref name="wrap"/> whatever runs past the end comes back in at the start: loops stay seamless.
    /// </summary>
    public void Add(double start, double seconds, Func<double, double> voice, double gain = 1, bool wrap = false)
    {
        int from = (int)Math.Round(start * Rate);
        int count = (int)Math.Round(seconds * Rate);
        for (int i = 0; i < count; i++)
        {
            double value = voice(i / (double)Rate) * gain;
            int at = from + i;
            if (wrap) at = ((at % Length) + Length) % Length;
            else if (at < 0 || at >= Length) continue;
            Samples[at] += (float)value;
        }
    }

    public void Scale(double factor)
    {
        for (int i = 0; i < Length; i++) Samples[i] = (float)(Samples[i] * factor);
    }

    public double Peak()
    {
        double peak = 0;
        foreach (var s in Samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>Scales the loudest sample to <paramref name="peak"/>.</summary>
    public void Normalize(double peak)
    {
        double current = Peak();
        if (current > 0) Scale(peak / current);
    }

    public void RemoveDc()
    {
        double mean = Samples.Average(s => (double)s);
        for (int i = 0; i < Length; i++) Samples[i] = (float)(Samples[i] - mean);
    }

    /// <summary>Short ramps at both ends so a one-shot starts and stops at silence.</summary>
    public void FadeEdges(double seconds = 0.003)
    {
        int ramp = Math.Min(Length / 2, (int)(seconds * Rate));
        for (int i = 0; i < ramp; i++)
        {
            float g = i / (float)ramp;
            Samples[i] *= g;
            Samples[Length - 1 - i] *= g;
        }
    }

    public void Apply(Func<double, double> filter)
    {
        for (int i = 0; i < Length; i++) Samples[i] = (float)filter(Samples[i]);
    }
}
