/*
 * Checks that GameSession.Current belongs to the async flow that started the session, and that
 * work started from that flow sees the same session. Counter serves as a sample piece of game
 * state: tests change its Value in one session and look for it in another. The last test uses a
 * ServiceContainer on its own, without a session.
 */
using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Framework;

/// <summary>Sessions keep to the flow that started them, so tests side by side never share the game's state.</summary>
public class GameSessionTests
{
    sealed class Counter
    {
        public int Value;
    }

    [Fact]
    public async Task A_session_started_in_another_flow_stays_there_and_the_caller_keeps_its_own()
    {
        var mine = GameSession.Start();
        mine.StateOf<Counter>().Value = 1;

        var theirs = await Task.Run(() =>
        {
            // Starting a session inside the task replaces Current for that task alone; the
            // caller's Current is untouched when the await returns.
            var started = GameSession.Start();
            GameSession.Current.StateOf<Counter>().Value = 2;
            return started;
        });

        Assert.Same(mine, GameSession.Current);
        Assert.NotSame(mine, theirs);
        Assert.Equal((1, 2), (mine.StateOf<Counter>().Value, theirs.StateOf<Counter>().Value));
    }

    [Fact]
    public async Task Work_a_flow_starts_after_its_session_runs_in_that_session()
    {
        var mine = GameSession.Start();

        var seen = await Task.Run(() => GameSession.Current);

        Assert.Same(mine, seen);
    }

    [Fact]
    public void A_new_session_starts_every_piece_of_state_afresh()
    {
        var first = GameSession.Start();
        first.StateOf<Counter>().Value = 5;
        first.Services.Set(new Counter());
        first.States.IsBusy = true;

        var second = GameSession.Start();

        Assert.Equal(0, second.StateOf<Counter>().Value);
        Assert.Null(second.Services.Get<Counter>());
        Assert.False(GameStateManager.isBusy);
    }

    [Fact]
    public void A_manager_leaving_takes_only_itself_out_of_the_running_ones()
    {
        var running = new ServiceContainer();
        var old = new Counter();
        var current = new Counter();
        running.Set(old);
        running.Set(current);

        // Remove compares the object and not only its type, so a manager that has already been
        // replaced cannot take its successor out.
        running.Remove(old);
        Assert.Same(current, running.Get<Counter>());

        running.Remove(current);
        Assert.Null(running.Get<Counter>());
    }
}
