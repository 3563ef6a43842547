/*
 * Plays one whole session through LaunchedGame: launch, wait for the room, four seconds of frames,
 * quit. Afterwards the save file must exist, the log must hold no errors and the last recorded
 * state must be Idle.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Startup;

public sealed class BaseSceneRunTests : IDisposable
{
    readonly LaunchedGame _game = new();

    public BaseSceneRunTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_game_runs_from_launch_into_the_room_and_quits_with_its_progress_saved_and_no_errors()
    {
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle);
        _game.Seconds(4f);
        _game.Quit();

        Assert.True(File.Exists(_game.SavePath));
        Assert.Empty(_game.Log.Errors);
        Assert.Equal(GameState.Idle, _game.States[^1].state);
    }
}
