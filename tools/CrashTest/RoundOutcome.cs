namespace Ringside.Tools.CrashTest;

/// <summary>What one round found: how long the game ran, the progress of the last finished save and of what loads next.</summary>
public sealed record RoundOutcome(TimeSpan KilledAfter, int SavesSeen, long LastSaved, long Loaded, string? Problem);
