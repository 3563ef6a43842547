namespace Ringside.Game.Framework;

/// <summary>Another whole second of a workout was played: the count so far (<see cref="EventID.OnPracticeAnimDone"/>).</summary>
public sealed record PracticeSecondPlayed(float Seconds);
