/*
 * Synthesizes two crowd reactions by mixing many short random voices into a Signal. The take
 * number seeds the generators, so a take comes out the same on every run while different takes
 * differ. Each voice or clap owns its filters and noise source, because these carry state from
 * sample to sample.
 */
namespace Ringside.Tools.SoundGen;

/// <summary>The crowd at the end of a bout: a disappointed "ooh" or applause, each in three takes.</summary>
internal static class CrowdSounds
{
    /// <summary>Many voices on an "oo" vowel (two formant bands over a buzzy source), swelling in and sliding down.</summary>
    public static Signal Ooh(int rate, int take)
    {
        const double length = 1.9;
        var s = new Signal(rate, length);
        var rng = new Rng((uint)(1000 + take * 7919));
        // Takes 0, 1 and 2 get different vowel colours; the remainder keeps higher numbers inside
        // the arrays.
        double f1 = new[] { 330.0, 380, 430 }[take % 3];
        double f2 = new[] { 780.0, 850, 920 }[take % 3];
        for (int v = 0; v < 28; v++)
        {
            double pitch = rng.Range(105, 250);
            double start = rng.Range(0, 0.22);
            // With start at most 0.22, the upper bound is at least 1.68, so the range stays valid
            // and the voice ends within the signal.
            double dur = rng.Range(1.2, length - start);
            double vibRate = rng.Range(4.5, 6.5);
            double vibPhase = rng.Range(0, 6.28);
            double fall = rng.Range(0.06, 0.16);
            var source = new Osc(rate, rng.Next());
            var formant1 = Biquad.BandPass(f1 * rng.Range(0.9, 1.1), 5, rate);
            var formant2 = Biquad.BandPass(f2 * rng.Range(0.9, 1.1), 6, rate);
            // A separate generator keeps the noise draws from shifting the settings drawn from rng
            // for later voices.
            var breath = new Rng((uint)(v * 97 + take));
            double gain = rng.Range(0.5, 1);
            s.Add(start, dur, t =>
            {
                // Three factors bend the pitch: vibrato of 1.2 percent, the slide down, and a
                // scoop up from 94 percent in the first 0.15 s. With pitch 200 and fall 0.1, the
                // voice ends near 180 Hz.
                double hz = pitch * (1 + 0.012 * Math.Sin(2 * Math.PI * vibRate * t + vibPhase)) * (1 - fall * t / dur) * (t < 0.15 ? 0.94 + 0.06 * t / 0.15 : 1);
                double x = source.Saw(hz) + 0.3 * breath.Noise();
                return (formant1.Process(x) + 0.5 * formant2.Process(x)) * Env.Swell(t, dur * 0.35, dur);
            }, gain);
        }
        var warm = Biquad.LowPass(2500, 0.7, rate);
        s.Apply(warm.Process);
        return s;
    }

    /// <summary>Hand claps scattered over a swell of density, over a low murmur of the hall.</summary>
    public static Signal Applause(int rate, int take)
    {
        const double length = 2.2;
        var s = new Signal(rate, length);
        var rng = new Rng((uint)(5000 + take * 104729));
        int claps = 150 + take * 20;
        for (int placed = 0; placed < claps;)
        {
            double t0 = rng.Range(0, length - 0.07);
            // Rejection sampling: a time is kept with the swell's height as its probability, so
            // claps crowd around the peak. Only kept ones count, which makes the total exact.
            if (rng.Next() > Env.Swell(t0, 0.25 + 0.05 * take, length - 0.05)) continue;
            placed++;
            var noise = new Rng((uint)(placed * 131 + take * 17 + 1));
            var band = Biquad.BandPass(rng.Range(900, 2600), rng.Range(0.9, 1.8), rate);
            double decay = rng.Range(0.005, 0.014);
            double gain = rng.Range(0.3, 1);
            s.Add(t0, 0.07, t => band.Process(noise.Noise()) * Env.Perc(t, 0.0006, decay), gain);
        }
        var hall = new Rng((uint)(9000 + take));
        var murmur = Biquad.LowPass(700, 0.7, rate);
        s.Add(0, length, t => murmur.Process(hall.Noise()) * 0.5 * Env.Swell(t, 0.4, length));
        // Echoes read from this dry copy; reading s.Samples would feed echoes back into later
        // echoes.
        var room = (float[])s.Samples.Clone();
        foreach (var (delay, gain) in new[] { (0.023, 0.25), (0.037, 0.18), (0.051, 0.12) })
        {
            int d = (int)(delay * rate);
            for (int i = d; i < s.Length; i++) s.Samples[i] += (float)(room[i - d] * gain);
        }
        return s;
    }
}
