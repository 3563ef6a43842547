/*
 * Builds each sound by mixing layers into a new Signal with Add, which calls a voice once per
 * sample in time order. The voices are closures over oscillators, filters and noise generators
 * that advance on each call, so these are created inside the method and every build starts from
 * the same state. Gains matter only relative to each other within a sound, because the caller
 * normalizes the result.
 */
namespace Ringside.Tools.SoundGen;

/// <summary>Money, gems, purchases, the count-up, the ring bell and the punch bag.</summary>
internal static class RewardSounds
{
    public static Signal Coin(int rate)
    {
        var s = new Signal(rate, 0.45);
        var osc = new Osc(rate);
        var tone = Biquad.LowPass(5000, 0.7, rate);
        // One oscillator plays both notes, about 988 Hz and then 1319 Hz, so its phase runs on
        // through the jump at 0.07 s. The first note is held at full level; the envelope's clock
        // starts with the second.
        s.Add(0, 0.45, t => tone.Process(osc.Pulse(t < 0.07 ? Osc.Hz(83) : Osc.Hz(88), 0.5)) * (t < 0.07 ? 1 : Env.Perc(t - 0.07, 0.001, 0.12)));
        return s;
    }

    public static Signal Gem(int rate)
    {
        var s = new Signal(rate, 1.1);
        s.Add(0, 1.1, Bell.Chime(rate, 2093, 0.35).Next, 0.8);
        // Starts 0.08 s later at about 1.5 times the first pitch, a fifth above, and ends at 1.08
        // s, inside the buffer.
        s.Add(0.08, 1.0, Bell.Chime(rate, 3136, 0.3).Next, 0.55);
        var noise = new Rng(41);
        var air = Biquad.HighPass(7000, 0.7, rate);
        s.Add(0, 0.6, t => air.Process(noise.Noise()) * 0.1 * Env.Perc(t, 0.01, 0.12));
        return s;
    }

    public static Signal Purchase(int rate)
    {
        var s = new Signal(rate, 0.8);
        var thump = new Osc(rate);
        s.Add(0, 0.15, t => thump.Sine(160 - 300 * t) * Env.Perc(t, 0.002, 0.04), 0.7);
        int[] notes = { 79, 84, 88, 91 };
        for (int i = 0; i < notes.Length; i++)
        {
            // Each note needs its own oscillators: the notes start 0.07 s apart but last up to 0.5
            // s, and each must keep its own phase.
            var lead = new Osc(rate);
            var octave = new Osc(rate);
            double hz = Osc.Hz(notes[i]);
            // Only the last note is held long, so the run comes to rest on it before the chime
            // enters at 0.28 s.
            double hold = i == notes.Length - 1 ? 0.25 : 0.05;
            s.Add(i * 0.07, 0.5, t => (lead.Pulse(hz, 0.25) * 0.5 + octave.Sine(hz * 2) * 0.3) * Env.Adsr(t, 0.003, 0.05, 0.5, 0.06, hold), 0.7);
        }
        s.Add(0.28, 0.5, Bell.Chime(rate, Osc.Hz(100), 0.2).Next, 0.35);
        return s;
    }

    /// <summary>One count-up tick with a small upward chirp; it starts and ends on silence, so back to back it loops without a seam.</summary>
    public static Signal ScoreTick(int rate)
    {
        var s = new Signal(rate, 0.08);
        var osc = new Osc(rate);
        var tone = Biquad.LowPass(6000, 0.7, rate);
        // The half sine is zero at t = 0 and almost zero at the last sample, which matters because
        // loops get no edge fade later. The pitch climbs from 1100 Hz to about 1500 Hz.
        s.Add(0, 0.08, t => tone.Process(osc.Pulse(1100 + 5000 * t, 0.5)) * Math.Sin(Math.PI * t / 0.08) * Env.Perc(t, 0.002, 0.025));
        return s;
    }

    /// <summary>"Ka-ching": the drawer's clack, then a bright ding.</summary>
    public static Signal Register(int rate)
    {
        var s = new Signal(rate, 1.0);
        var noise = new Rng(53);
        var clack = Biquad.BandPass(2500, 1.2, rate);
        s.Add(0, 0.05, t => clack.Process(noise.Noise()) * 2.5 * Env.Perc(t, 0.0005, 0.008));
        // Add finishes one layer before the next begins, so this burst continues the noise
        // sequence and filter state left by the first; swapping the two calls would change the
        // output.
        s.Add(0.03, 0.04, t => clack.Process(noise.Noise()) * 1.5 * Env.Perc(t, 0.0005, 0.006));
        s.Add(0.06, 0.94, Bell.Chime(rate, 2637, 0.35).Next, 0.8);
        s.Add(0.06, 0.94, Bell.Chime(rate, 3520, 0.25).Next, 0.45);
        return s;
    }

    /// <summary>A quick bright run up, then the ring bell twice: "ding ding".</summary>
    public static Signal Intro(int rate)
    {
        var s = new Signal(rate, 2.2);
        int[] run = { 72, 76, 79, 84 };
        for (int i = 0; i < run.Length; i++)
        {
            var osc = new Osc(rate);
            double hz = Osc.Hz(run[i]);
            s.Add(i * 0.075, 0.2, t => osc.Pulse(hz, 0.25) * Env.Adsr(t, 0.003, 0.04, 0.5, 0.04, 0.06), 0.35);
        }
        foreach (double strike in new[] { 0.34, 0.62 })
        {
            // Reseeding for each strike gives both hits the same noise.
            var noise = new Rng(61);
            var hit = Biquad.HighPass(3000, 0.7, rate);
            s.Add(strike, 0.03, t => hit.Process(noise.Noise()) * Env.Perc(t, 0.0005, 0.004), 0.5);
            s.Add(strike, 2.2 - strike, Bell.Ring(rate, 830).Next, 0.55);
        }
        return s;
    }

    /// <summary>A glove into a heavy bag: a low drop in pitch, a leathery slap and a little rattle of the chain.</summary>
    public static Signal PunchBag(int rate)
    {
        var s = new Signal(rate, 0.35);
        var body = new Osc(rate);
        // The pitch starts at 120 Hz, is near 73 Hz after 0.03 s and settles towards 45 Hz.
        s.Add(0, 0.35, t => body.Sine(45 + 75 * Math.Exp(-t / 0.03)) * Env.Perc(t, 0.002, 0.08));
        var noise = new Rng(71);
        var slap = Biquad.LowPass(1800, 0.8, rate);
        var leather = Biquad.BandPass(320, 1.5, rate);
        s.Add(0, 0.08, t =>
        {
            // One draw feeds both filters, so slap and leather shape the same noise. A second draw
            // would also shift the numbers left for the chain below.
            double n = noise.Noise();
            return slap.Process(n) * 0.9 * Env.Perc(t, 0.0008, 0.012) + leather.Process(n) * 1.6 * Env.Perc(t, 0.001, 0.03);
        });
        var chain = Biquad.BandPass(4500, 4, rate);
        s.Add(0.05, 0.2, t => chain.Process(noise.Noise()) * 0.25 * Env.Perc(t, 0.01, 0.05));
        return s;
    }
}
