namespace Ringside.Game.Framework;

/// <summary>The Career tab opened for the current character (<see cref="EventID.OnIdleCareerUnlock"/>).</summary>
public sealed record CareerUnlocked;
