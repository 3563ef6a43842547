namespace Ringside.Game.Framework;

/// <summary>What the game-state machine shares with the rest of the game during a session; its changes go out on the hub.</summary>
public sealed class GameStateChannel(MessageHub hub)
{
    /// <summary>True while the platform has the application paused; the data manager skips its pause save then.</summary>
    public bool IsBusy { get; set; }

    /// <summary>The payload handed to listeners with the next change; it keeps its value between changes.</summary>
    public object? ChangedData { get; set; }

    internal void Raise(GameState current, GameState last) => hub.Post(new GameStateChanged(current, last, ChangedData));
}
