using Ringside.Game.Content;

namespace Ringside.Game.Framework;

/// <summary>An idle item was bought or levelled up (<see cref="EventID.OnIdleUpgrade"/>).</summary>
public sealed record IdleUpgraded(IdleData Item);
