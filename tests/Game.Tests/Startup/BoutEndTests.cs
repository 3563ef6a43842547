/*
 * Follows the end of a bout from its waiting state to the result, in the whole game launched by
 * LaunchedGame. Each test first calls StartInTheRoom, then sets the waiting state directly,
 * without playing a bout, and counts frames against the one-second delay.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Tests.Audio;

namespace Ringside.Game.Tests.Startup;

public sealed class BoutEndTests : IDisposable
{
    readonly LaunchedGame _game = new();
    HeardSounds _heard = null!;

    public BoutEndTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
    }

    public void Dispose() => _game.Dispose();

    void StartInTheRoom()
    {
        // Listening starts once the base scene is built, so _heard is null until then.
        _game.Launch(() => _heard = HeardSounds.Listen());
        _game.Until(() => LaunchedGame.Idle);
        _game.Seconds(1f);
    }

    [Theory]
    // defeat, state after the bout's last second
    [InlineData(true, GameState.GameOver)]
    [InlineData(false, GameState.Complete)]
    public void The_crowd_reacts_the_game_slows_for_a_moment_and_a_real_second_later_the_result_follows(bool defeat, GameState result)
    {
        StartInTheRoom();
        var waiting = defeat ? GameState.WaitGameOver : GameState.WaitComplete;
        if (defeat) GameStateManager.WaitGameOver("bout");
        else GameStateManager.WaitComplete("bout");

        float slowest = 1f;
        // 57 frames are 0.95 s, just short of the second; the six after the loop make 1.05 s, just
        // past it. The frames count real time, so the slowed time scale does not stretch the wait.
        for (int frame = 0; frame < 57; frame++)
        {
            _game.Frames(1);
            slowest = Math.Min(slowest, Time.TimeScale);
        }
        Assert.Equal(waiting, GameStateManager.CurrentState);
        _game.Frames(6);

        Assert.Equal(result, GameStateManager.CurrentState);
        Assert.Equal("bout", GameStateManager.stateChangedData);
        Assert.Matches(defeat ? "^sfx_crowd_oohs_0[123]$" : "^sfx_crowd_applause_0[123]$", Assert.Single(_heard.Names, n => n.StartsWith("sfx_crowd", StringComparison.Ordinal)));
        _game.Seconds(1f);
        Assert.InRange(slowest, 0.25f, 0.35f);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    // A reborn also ends the manager's own tweens; a pause leaves the delayed call to find the state changed.
    [InlineData(GameState.RebornContinue)]
    [InlineData(GameState.Pause)]
    public void A_bout_whose_state_moved_on_before_the_second_is_over_shows_no_result(GameState movedTo)
    {
        StartInTheRoom();
        GameStateManager.WaitGameOver(null);
        _game.Seconds(0.5f);
        if (movedTo == GameState.Pause) GameStateManager.Pause(null);
        else GameStateManager.RebornContinue(null);

        // Together with the half second above, two seconds have passed since the defeat, well
        // beyond the moment the result was due.
        _game.Seconds(1.5f);

        Assert.DoesNotContain(GameState.GameOver, _game.States.Select(s => s.state));
    }
}
