namespace Ringside.Game.Rules.Bouts;

/// <summary>
/// Counts a workout's repetitions: one per second of simulation time. The check comes before the frame's time is
/// added and the rest of a frame beyond the second is dropped, so a repetition takes a second plus up to a frame.
/// </summary>
public sealed class RepetitionClock
{
    public float ElapsedCount { get; private set; }
    public float Count { get; private set; }

    public void Reset() => (ElapsedCount, Count) = (0f, 0f);

    /// <summary>One frame of play; true when it counted a repetition.</summary>
    public bool Tick(float scaledDelta)
    {
        bool counted = false;
        if (ElapsedCount >= 1f)
        {
            ElapsedCount = 0f;
            Count += 1f;
            counted = true;
        }
        ElapsedCount += scaledDelta;
        return counted;
    }
}
