namespace Ringside.Game.Economy;

/// <summary>
/// The answer to a rewarded video as the economy sees it: whether the reward was earned, and the ad manager's own
/// outcome value, handed back unchanged when its notice is shown.
/// </summary>
public readonly record struct AdAnswer(bool Success, object? Outcome = null)
{
    public static readonly AdAnswer NotAvailable = new(false);
}
