/*
 * Renders the loop by adding every note straight into one Signal. Build walks the bars and passes
 * each start time to the bass, chord, tune and drum methods, which look up pitches in the tables
 * and create fresh oscillators and filters per note. Times are in seconds and notes are numbers
 * that Osc.Hz turns into frequencies. Tails are added with wrap on, so the song's length must stay
 * a whole number of bars.
 */
namespace Ringside.Tools.SoundGen;

/// <summary>
/// The room's music: 16 bars at 120 beats a minute (32 s) in C major: a bouncing bass, off-beat chord stabs with a soft
/// pad, a square-wave tune and light drums. Every note that rings past the end wraps round to the start, so the loop
/// has no seam.
/// </summary>
internal static class MainTheme
{
    const double Eighth = 0.25;
    /// <summary>
    /// Eight eighths of 0.25 s make 2 s, so 16 bars give the 32 s loop.
    /// </summary>
    const double Bar = 8 * Eighth;
    /// <summary>
    /// Marks silence in both Tune and BassLine, so it must stay a value that no note or interval
    /// uses.
    /// </summary>
    const int Rest = -1;

    // Chord of each bar: bass root, then the three notes of the stab.
    static readonly (int Root, int[] Chord)[] Bars =
    {
        (36, new[] { 60, 64, 67 }), (45, new[] { 57, 60, 64 }), (41, new[] { 57, 60, 65 }), (43, new[] { 55, 59, 62 }),
        (36, new[] { 60, 64, 67 }), (45, new[] { 57, 60, 64 }), (41, new[] { 57, 60, 65 }), (43, new[] { 55, 59, 62 }),
        (41, new[] { 57, 60, 65 }), (43, new[] { 55, 59, 62 }), (40, new[] { 55, 59, 64 }), (45, new[] { 57, 60, 64 }),
        (41, new[] { 57, 60, 65 }), (43, new[] { 55, 59, 62 }), (36, new[] { 55, 60, 64 }), (43, new[] { 55, 59, 62 }),
    };

    // The tune, bar by bar, as (note, length in eighths); each bar adds up to eight.
    static readonly (int Note, int Eighths)[][] Tune =
    {
        new[] { (76, 2), (79, 1), (76, 1), (74, 2), (72, 2) },
        new[] { (72, 1), (74, 1), (76, 2), (69, 2), (Rest, 2) },
        new[] { (77, 2), (81, 1), (77, 1), (76, 2), (72, 2) },
        new[] { (74, 3), (76, 1), (74, 2), (71, 2) },
        new[] { (76, 2), (79, 1), (76, 1), (84, 2), (79, 2) },
        new[] { (81, 1), (79, 1), (76, 2), (72, 2), (Rest, 2) },
        new[] { (77, 1), (77, 1), (81, 2), (79, 2), (77, 2) },
        new[] { (74, 4), (Rest, 2), (67, 2) },
        new[] { (81, 2), (81, 1), (79, 1), (77, 2), (76, 2) },
        new[] { (74, 2), (76, 1), (77, 1), (79, 4) },
        new[] { (79, 2), (83, 1), (79, 1), (76, 2), (71, 2) },
        new[] { (72, 2), (76, 2), (81, 4) },
        new[] { (81, 1), (79, 1), (77, 1), (81, 1), (84, 2), (81, 2) },
        new[] { (83, 2), (81, 1), (79, 1), (74, 2), (79, 2) },
        new[] { (76, 3), (74, 1), (72, 4) },
        new[] { (Rest, 4), (67, 1), (71, 1), (74, 2) },
    };

    // Bass steps per eighth: interval above the root, or a rest.
    static readonly int[] BassLine = { 0, Rest, 12, 0, Rest, 0, 7, 12 };

    /// <summary>
    /// Bars sets the number of bars, and Tune is read with the same index, so it needs an entry for
    /// each of them.
    /// </summary>
    public static Signal Build(int rate)
    {
        var song = new Signal(rate, Bars.Length * Bar);
        for (int bar = 0; bar < Bars.Length; bar++)
        {
            double at = bar * Bar;
            AddBass(song, at, Bars[bar].Root);
            AddChords(song, at, Bars[bar].Chord);
            AddTune(song, at, Tune[bar]);
            AddDrums(song, at, bar);
        }
        // Runs last because the offset can only be measured once all layers and wrapped tails are
        // in.
        song.RemoveDc();
        return song;
    }

    static void AddBass(Signal song, double at, int root)
    {
        for (int step = 0; step < BassLine.Length; step++)
        {
            if (BassLine[step] == Rest) continue;
            // For root 36 the sounding steps give 36, 48, 36, 36, 43 and 48.
            double hz = Osc.Hz(root + BassLine[step]);
            var osc = new Osc(song.Rate);
            var sub = new Osc(song.Rate);
            var tone = Biquad.LowPass(900, 1.1, song.Rate);
            // The gate closes after 0.1875 s; the rest of the 0.4 s leaves the release about five
            // time constants to fade, so the cut is inaudible. In the last bar the final step
            // starts at 31.75 s and spills 0.15 s into the start.
            song.Add(at + step * Eighth, 0.4, t =>
                tone.Process(osc.Pulse(hz, 0.4) * 0.6 + sub.Sine(hz) * 0.8) * Env.Adsr(t, 0.004, 0.08, 0.55, 0.04, Eighth * 0.75), 0.42, wrap: true);
        }
    }

    static void AddChords(Signal song, double at, int[] chord)
    {
        foreach (int note in chord)
        {
            double hz = Osc.Hz(note);
            var pad = new Osc(song.Rate);
            var padTone = Biquad.LowPass(1200, 0.7, song.Rate);
            // The pad is held almost to the bar line and gets 0.6 s beyond it, so its release
            // overlaps the next chord's slow attack.
            song.Add(at, Bar + 0.6, t => padTone.Process(pad.Triangle(hz)) * Env.Adsr(t, 0.25, 0.6, 0.7, 0.3, Bar - 0.05), 0.07, wrap: true);
            // Odd eighths only: 0.25, 0.75, 1.25 and 1.75 s into the bar.
            for (int offbeat = 1; offbeat < 8; offbeat += 2)
            {
                var stab = new Osc(song.Rate);
                var stabTone = Biquad.LowPass(2600, 0.9, song.Rate);
                song.Add(at + offbeat * Eighth, 0.3, t => stabTone.Process(stab.Pulse(hz, 0.3)) * Env.Adsr(t, 0.003, 0.05, 0.3, 0.05, 0.09), 0.085, wrap: true);
            }
        }
    }

    static void AddTune(Signal song, double at, (int Note, int Eighths)[] notes)
    {
        // A bar of the wrong length would leave a gap or run into the next one, since each bar
        // starts from its own fixed time.
        if (notes.Sum(n => n.Eighths) != 8) throw new InvalidOperationException("a bar of the tune must last eight eighths");
        double position = at;
        foreach (var (note, eighths) in notes)
        {
            double length = eighths * Eighth;
            if (note != Rest)
            {
                double hz = Osc.Hz(note);
                var lead = new Osc(song.Rate);
                var shimmer = new Osc(song.Rate);
                var tone = Biquad.LowPass(3500, 0.7, song.Rate);
                song.Add(position, length + 0.35, t =>
                {
                    // The vibrato fades in over 0.3 s, so short notes stay nearly straight and
                    // long ones reach the full 0.6 percent.
                    double vibrato = 1 + 0.006 * Math.Sin(2 * Math.PI * 5.5 * t) * Math.Min(1, t / 0.3);
                    double voice = lead.Pulse(hz * vibrato, 0.5) * 0.7 + shimmer.Sine(hz * 2 * vibrato) * 0.2;
                    // The gate at 88 percent separates neighbouring notes: three eighths last 0.75
                    // s and are released at 0.66 s.
                    return tone.Process(voice) * Env.Adsr(t, 0.008, 0.12, 0.7, 0.08, length * 0.88);
                }, 0.24, wrap: true);
            }
            // Rests advance the position as well, which is what makes them audible as gaps.
            position += length;
        }
    }

    static void AddDrums(Signal song, double at, int bar)
    {
        // Seeding by bar gives each bar its own repeatable noise. The product is a long and the
        // cast keeps its low 32 bits; bar 0 gives seed 1. Snare and Hat each draw from this
        // generator, so the order of the calls below affects the sound.
        var rng = new Rng((uint)(bar * 2654435761u + 1));
        // True for bars 7 and 15, counted from 0, which get the snare fill and the open hat.
        bool lastOfPhrase = bar % 8 == 7;
        foreach (int step in new[] { 0, 3, 4 }) Kick(song, at + step * Eighth);
        if (bar % 2 == 1) Kick(song, at + 7 * Eighth + Eighth / 2);
        Snare(song, at + 2 * Eighth, 0.5, rng);
        Snare(song, at + 6 * Eighth, 0.5, rng);
        // The fill falls at 1.625, 1.75 and 1.875 s into the bar, with gains rising from 0.22
        // through 0.30 to 0.38.
        if (lastOfPhrase)
            for (int i = 0; i < 3; i++) Snare(song, at + 6.5 * Eighth + i * Eighth / 2, 0.22 + 0.08 * i, rng);
        for (int step = 0; step < 8; step++)
        {
            bool open = lastOfPhrase && step == 7;
            Hat(song, at + step * Eighth, step % 2 == 1 ? 0.16 : 0.09, open ? 0.09 : 0.018, rng);
        }
    }

    static void Kick(Signal song, double at)
    {
        var osc = new Osc(song.Rate);
        // The pitch drops from 158 Hz towards 48 Hz, and is near 88 Hz after 0.025 s; that fast
        // fall makes the thump.
        song.Add(at, 0.3, t => osc.Sine(48 + 110 * Math.Exp(-t / 0.025)) * Env.Perc(t, 0.001, 0.09), 0.75, wrap: true);
    }

    static void Snare(Signal song, double at, double gain, Rng rng)
    {
        // Setting the lowest bit keeps the seed from being zero.
        var noise = new Rng((uint)(rng.Next() * uint.MaxValue) | 1);
        var body = new Osc(song.Rate);
        var band = Biquad.BandPass(2200, 0.8, song.Rate);
        song.Add(at, 0.25, t => band.Process(noise.Noise()) * 1.6 * Env.Perc(t, 0.001, 0.06) + body.Sine(190) * 0.5 * Env.Perc(t, 0.001, 0.03), gain, wrap: true);
    }

    static void Hat(Signal song, double at, double gain, double decay, Rng rng)
    {
        var noise = new Rng((uint)(rng.Next() * uint.MaxValue) | 1);
        var air = Biquad.HighPass(7000, 0.8, song.Rate);
        // Six time constants bring the level down to about 0.25 percent before the cut, for the
        // closed and the open hat alike.
        song.Add(at, decay * 6, t => air.Process(noise.Noise()) * Env.Perc(t, 0.0005, decay), gain, wrap: true);
    }
}
