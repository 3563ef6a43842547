/*
 * Builds short interface sounds, each from a few oscillator or filtered-noise layers multiplied by
 * envelopes and mixed into a new Signal. Oscillators, filters and seeded noise keep state between
 * samples, so each call creates its own and repeats exactly for the same arguments. Layer gains
 * set only the balance inside a sound, since the caller scales the finished peak.
 */
namespace Ringside.Tools.SoundGen;

/// <summary>Buttons, typing, countdown and toasts: short and quiet so they sit under the music.</summary>
internal static class UiSounds
{
    public static Signal SoftClick(int rate)
    {
        var s = new Signal(rate, 0.07);
        var tone = new Osc(rate);
        var body = new Osc(rate);
        // The tone falls from 2200 Hz to 1640 Hz over the 0.07 s, while the body stays at 620 Hz
        // and gets the longer envelope.
        s.Add(0, 0.07, t => tone.Sine(2200 - 8000 * t) * Env.Perc(t, 0.0008, 0.006) + 0.7 * body.Sine(620) * Env.Perc(t, 0.001, 0.012));
        return s;
    }

    public static Signal Tick(int rate)
    {
        var s = new Signal(rate, 0.04);
        var noise = new Rng(11);
        var band = Biquad.BandPass(4200, 2.5, rate);
        var tone = new Osc(rate);
        s.Add(0, 0.04, t => band.Process(noise.Noise()) * 2.5 * Env.Perc(t, 0.0003, 0.004) + 0.4 * tone.Sine(3100) * Env.Perc(t, 0.0005, 0.005));
        return s;
    }

    public static Signal Typewriter(int rate)
    {
        var s = new Signal(rate, 0.09);
        var noise = new Rng(23);
        var strike = Biquad.BandPass(3000, 1.5, rate);
        var thud = Biquad.LowPass(500, 0.9, rate);
        var clack = new Osc(rate);
        s.Add(0, 0.09, t =>
        {
            // Drawn once per sample so that strike and thud filter the same noise and sound like
            // one impact.
            double n = noise.Noise();
            return strike.Process(n) * 2 * Env.Perc(t, 0.0004, 0.005)
                + thud.Process(n) * 1.5 * Env.Perc(t, 0.001, 0.02)
                + 0.5 * clack.Triangle(190) * Env.Perc(t, 0.001, 0.015);
        });
        return s;
    }

    /// <summary>A countdown beep; the two pitches alternate as the seconds run out.</summary>
    public static Signal Beep(int rate, double hz)
    {
        var s = new Signal(rate, 0.2);
        var osc = new Osc(rate);
        var third = new Osc(rate);
        // The quieter partial at three times the pitch adds brightness: 880 Hz brings in 2640 Hz.
        s.Add(0, 0.2, t => (osc.Sine(hz) + 0.25 * third.Sine(hz * 3)) * Env.Adsr(t, 0.004, 0.05, 0.6, 0.03, 0.12));
        return s;
    }

    public static Signal Pop(int rate)
    {
        var s = new Signal(rate, 0.16);
        var osc = new Osc(rate);
        // The pitch rises quickly and then levels off: 380 Hz at the start, about 949 Hz after
        // 0.02 s, approaching 1280 Hz.
        s.Add(0, 0.16, t => osc.Sine(380 + 900 * (1 - Math.Exp(-t / 0.02))) * Env.Perc(t, 0.002, 0.035));
        var shine = new Osc(rate);
        s.Add(0.035, 0.12, t => 0.3 * shine.Sine(1568) * Env.Perc(t, 0.002, 0.04));
        return s;
    }

    public static Signal Buzz(int rate)
    {
        var s = new Signal(rate, 0.36);
        foreach (double start in new[] { 0.0, 0.18 })
        {
            // New oscillators and a new filter for each buzz make the two identical. Each lasts
            // 0.16 s, which leaves a 0.02 s gap before the second.
            var saw = new Osc(rate);
            var sub = new Osc(rate);
            var tone = Biquad.LowPass(900, 0.8, rate);
            s.Add(start, 0.16, t => tone.Process(saw.Saw(146.8) + 0.5 * sub.Pulse(147.5)) * Env.Adsr(t, 0.005, 0.04, 0.7, 0.02, 0.12));
        }
        return s;
    }

    public static Signal Sparkle(int rate)
    {
        var s = new Signal(rate, 0.9);
        int[] notes = { 84, 88, 91, 96, 100 };
        for (int i = 0; i < notes.Length; i++)
        {
            var bell = Bell.Chime(rate, Osc.Hz(notes[i]), 0.25 + 0.05 * i);
            // Each bell rings to the end of the buffer: the fifth starts at 0.24 s and gets the
            // remaining 0.66 s.
            s.Add(i * 0.06, 0.9 - i * 0.06, bell.Next, 0.6);
        }
        var noise = new Rng(37);
        var air = Biquad.HighPass(6000, 0.7, rate);
        s.Add(0, 0.5, t => air.Process(noise.Noise()) * 0.08 * Env.Swell(t, 0.15, 0.5));
        return s;
    }
}
