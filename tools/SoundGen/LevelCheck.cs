namespace Ringside.Tools.SoundGen;

/// <summary>
/// The checks that stand in for listening: the peak stays below 0.9 of full scale, there is no DC offset, one-shots
/// start and end on silence, and a loop's last sample leads into its first no more steeply than the sound moves anywhere else.
/// </summary>
internal static class LevelCheck
{
    const double MaximumPeak = 0.9;
    const double MaximumDc = 0.01;
    const double SilentEdge = 0.01;

    public static IReadOnlyList<string> Problems(Effect effect, Signal signal)
    {
        var problems = new List<string>();
        var s = signal.Samples;
        double peak = signal.Peak();
        double dc = s.Average(x => (double)x);
        if (peak >= MaximumPeak) problems.Add($"peak {peak:0.000} is not below {MaximumPeak}");
        if (peak < 0.05) problems.Add($"peak {peak:0.000} is next to silence");
        if (Math.Abs(dc) > MaximumDc) problems.Add($"DC offset {dc:0.0000}");
        if (effect.Loops)
        {
            double steepest = 0;
            for (int i = 1; i < s.Length; i++) steepest = Math.Max(steepest, Math.Abs(s[i] - s[i - 1]));
            double seam = Math.Abs(s[0] - s[^1]);
            if (seam > steepest) problems.Add($"loop seam jumps {seam:0.0000} (steepest step elsewhere {steepest:0.0000})");
        }
        else if (Math.Abs(s[0]) > SilentEdge || Math.Abs(s[^1]) > SilentEdge)
            problems.Add($"does not start and end on silence ({s[0]:0.000} .. {s[^1]:0.000})");
        return problems;
    }

    public static string Stats(Signal signal)
    {
        double sum = 0;
        foreach (var x in signal.Samples) sum += x * (double)x;
        double rms = Math.Sqrt(sum / signal.Length);
        return $"{signal.Length / (double)signal.Rate,6:0.00} s  {signal.Rate,5} Hz  peak {signal.Peak():0.000}  rms {rms:0.000}";
    }
}
