namespace Ringside.Game.Framework;

/// <summary>Told of every game-state change: the new state, the one before it, and the payload of the request.</summary>
public delegate void StateDelegate(GameState current, GameState last, object? data);
