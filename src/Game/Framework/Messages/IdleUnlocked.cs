using Ringside.Game.Content;

namespace Ringside.Game.Framework;

/// <summary>An idle item was unlocked for the first time (<see cref="EventID.OnIdleUnlock"/>).</summary>
public sealed record IdleUnlocked(IdleData Item);
