namespace Ringside.Game.Rules.Bouts;

/// <summary>
/// The continue panel's countdown: five seconds of simulation time, standing still while a popup or a loading
/// toast is up, shortened a second by each skip. Its text is the whole seconds left ("#0"), "!?" once the time is
/// over; the no-thanks button comes at 3.
/// </summary>
public sealed class ContinueCountdown
{
    public const float Over = 9999f;
    public const int NoThanksAt = 3;

    public ContinueCountdown(int maxSeconds = 5) => MaxSeconds = maxSeconds;

    public int MaxSeconds { get; }
    public float Elapsed { get; private set; }
    /// <summary>The fraction left, 1 to 0: the ring's fill.</summary>
    public float Delta { get; private set; }
    public bool IsOver => Elapsed >= MaxSeconds;
    public bool ShowsNoThanks { get; private set; }
    public string Text { get; private set; } = "";

    public void Restart() => (Elapsed, Delta, Text, ShowsNoThanks) = (0f, 0f, "", false);

    public void Skip() => Elapsed += 1f;

    /// <summary>One frame; false once the countdown has ended (the panel stays until the player chooses).</summary>
    public bool Tick(float scaledDelta, bool standStill)
    {
        if (IsOver)
        {
            Elapsed = Over;
            return false;
        }
        if (standStill) return true;
        Delta = 1f - Elapsed / MaxSeconds;
        Elapsed += scaledDelta;
        int left = (int)MathF.Floor(MaxSeconds - Elapsed);
        if (left <= NoThanksAt) ShowsNoThanks = true;
        Text = left >= 0 ? left.ToString("#0") : "!?";
        return true;
    }
}
