namespace Ringside.Game.Persistence;

/// <summary>The game data is loaded (or newly made) and ready.</summary>
public sealed record GameDataLoaded(GameData Data);
