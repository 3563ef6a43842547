namespace Ringside.Game.Framework;

/// <summary>The game-state machine entered <paramref name="Current"/> from <paramref name="Last"/>; <paramref name="Data"/> is the request's payload.</summary>
public sealed record GameStateChanged(GameState Current, GameState Last, object? Data);
