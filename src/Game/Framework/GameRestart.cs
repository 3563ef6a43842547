using Ringside.Engine.Core;
using Ringside.Game.Persistence;

namespace Ringside.Game.Framework;

/// <summary>
/// Starts the game again after its save was replaced: this run quits through the normal path without writing a save
/// over the new one, and the executable starts a fresh run on the same window, which loads the new save (or a new
/// game, with the tutorial) as any start does.
/// </summary>
public static class GameRestart
{
    public static void Request()
    {
        if (DataManager.instance is { } data) data.saveReplaced = true;
        GameSession.Current.RestartRequested = true;
        Log.Info("[Ringside] The save was replaced; the game starts again.");
        Application.Quit();
    }
}
