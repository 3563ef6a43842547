/*
 * Tests how the fighter's day runs: the order and length of items, walks between spots, locked
 * items, props, and the halt while the game is outside the room. Each test describes its items
 * with ScheduleRoom, starts them, which also runs one frame, and then advances by frames or until
 * the current item changes. Results are read from the controller's current item and animation,
 * from the fighter's position and from the list of animator states entered.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Room;

namespace Ringside.Game.Tests.Room;

public class ScheduleTests
{
    /// <summary>
    /// The unit for tolerances: an item can only end on a frame, so measured times may be a few
    /// frames off.
    /// </summary>
    const float Frame = 1f / ScheduleRoom.FramesPerSecond;
    readonly ScheduleRoom room = new();

    /// <summary>
    /// The three spots lie one metre apart, so the walk covers 2 metres in its second: 0.5 seconds
    /// give x = 1, and 0.98 give about 1.96, within 0.1 of the end.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.98f, 2f)]
    public void A_walk_goes_through_its_three_points_in_one_second(float seconds, float x)
    {
        room.Start(room.Item("door->bed", 1f, "", 0, 1, 2), room.Item("sleep", 10f));

        room.Seconds(seconds);

        Assert.Equal("walk", room.Schedule.currAnim);
        Assert.Equal(x, room.FighterAt.X, 0.1f);
    }

    [Fact]
    public void A_walk_item_lasts_one_second_by_its_name()
    {
        // Made without the Item helper, which would overwrite the times; here they come from the
        // name alone.
        var walk = ScheduleScript.Named("door->bed");
        room.Start(walk, room.Item("sleep", 10f));

        Assert.Equal((1f, 1f, "walk"), (walk.timeMin, walk.timeMax, walk.anim));
        Assert.Equal(1f, room.SecondsUntilNext(), 2 * Frame);
        Assert.Equal("sleep", room.Schedule.currAnim);
    }

    [Fact]
    public void Locked_activities_are_skipped_and_the_next_one_starts_in_the_same_frame()
    {
        var open = room.Item("eat", 5f);
        room.Start(room.Item("sit", 1f), room.Item("read", 5f, "bookcase_pine"), room.Item("play_piano", 5f, "piano_upright"), open);

        // Stops on the first frame in which the current item differs. Finding "eat" there shows
        // that the two locked items did not take a frame each.
        room.SecondsUntilNext();

        Assert.Same(open, room.Schedule.Current);
        Assert.Equal("eat", room.Schedule.currAnim);
        Assert.DoesNotContain("read", room.Entered);
    }

    [Theory]
    [InlineData(1f, 12f)]
    [InlineData(2f, 6f)]
    [InlineData(3.5f, 12f / 3.5f)]
    public void An_activity_lasts_its_time_on_the_simulation_clock(float timeScale, float realSeconds)
    {
        room.Start(room.Item("jump_rope", 12f), room.Item("sit", 12f));
        // Set after Start, whose single frame ran at the earlier scale; the tolerance of three
        // frames leaves room for that.
        Time.TimeScale = timeScale;

        Assert.Equal(realSeconds, room.SecondsUntilNext(), 3 * Frame);
    }

    public static TheoryData<GameState> StatesOutsideTheRoom => new() { GameState.Pause, GameState.LoadGame, GameState.Ready, GameState.Play, GameState.WaitComplete };

    [Theory]
    [MemberData(nameof(StatesOutsideTheRoom))]
    public void The_day_stands_still_outside_the_room_and_goes_on_where_it_stopped(GameState state)
    {
        var activity = room.Item("heavy_bag", 4f);
        room.Start(activity, room.Item("sit", 4f));
        room.Seconds(1f);
        float before = activity.elapsed;

        // Pause is requested from Play, so that case leaves the room's idle state in two steps.
        if (state == GameState.Pause) GameStateManager.Play(null);
        RequestState(state);
        room.Seconds(10f);
        // Compared without tolerance: not even one frame may be added during the ten seconds away.
        Assert.Equal(before, activity.elapsed);

        GameStateManager.Idle(null);
        // Of the activity's 4 seconds one was spent before the halt, so 3 remain.
        Assert.Equal(3f, room.SecondsUntilNext(), 3 * Frame);
    }

    static void RequestState(GameState state)
    {
        switch (state)
        {
            case GameState.Pause: GameStateManager.Pause(null); break;
            case GameState.LoadGame: GameStateManager.LoadGame(null); break;
            case GameState.Ready: GameStateManager.Ready(null); break;
            case GameState.Play: GameStateManager.Play(null); break;
            case GameState.WaitComplete: GameStateManager.WaitComplete(null); break;
        }
    }

    [Fact]
    public void Two_walks_in_a_row_do_not_restart_the_walk()
    {
        room.Start(room.Item("a->b", 1f, "", 0, 1), room.Item("b->c", 1f, "", 1, 2), room.Item("sit", 5f));

        // Long enough for both one-second walks and the start of "sit". A walk begun anew at the
        // second item would put "walk" in the list twice.
        room.Seconds(2.5f);

        Assert.Equal(new[] { "walk", "sit" }, room.Entered);
    }

    [Fact]
    public void After_the_last_item_the_first_runs_again()
    {
        var first = room.Item("eat", 1f);
        var last = room.Item("sit", 1f);
        room.Start(first, last);

        room.SecondsUntilNext();
        Assert.Same(last, room.Schedule.Current);
        room.SecondsUntilNext();

        Assert.Same(first, room.Schedule.Current);
        // The index goes on counting instead of returning to 0: with two items, index 2 stands for
        // the first item again.
        Assert.Equal(2, room.Schedule.currentIndex);
    }

    [Fact]
    public void A_day_of_tens_of_thousands_of_locked_items_is_walked_without_running_out_of_stack()
    {
        var open = room.Item("eat", 5f);
        // With a recursive skip, each locked item would add a call to the stack, and 45,000 of
        // them could exhaust it.
        var locked = Enumerable.Range(0, 45_000).Select(_ => room.Item("read", 5f, "bookcase_pine"));
        room.Start([room.Item("sit", 1f), .. locked, open]);

        room.SecondsUntilNext();

        Assert.Same(open, room.Schedule.Current);
        Assert.Equal("eat", room.Schedule.currAnim);
    }

    [Fact]
    public void When_every_item_is_locked_the_fighter_idles_and_tries_the_day_again_later()
    {
        var rope = room.Item("jump_rope", 5f, "h00_jump_rope");
        room.Start(room.Item("sparring", 5f, "h11_sparring"), rope);

        Assert.Equal(CharacterScheduleController.Idle, room.Schedule.currAnim);
        room.Unlocked.Add("h00_jump_rope");
        // The unlock alone changes nothing until the retry is due. This stops half a second before
        // that, and the next second goes past it; "sparring" is still locked then, so the rope is
        // chosen.
        room.Seconds(room.Schedule.retryDelay - 0.5f);
        Assert.Equal(CharacterScheduleController.Idle, room.Schedule.currAnim);

        room.Seconds(1f);
        Assert.Same(rope, room.Schedule.Current);
        Assert.Equal("jump_rope", room.Schedule.currAnim);
    }

    [Fact]
    public void A_prop_shows_while_its_item_runs()
    {
        var rope = new GameObject("rope");
        rope.SetActive(false);
        var skipping = room.Item("jump_rope", 2f);
        skipping.gos.Add(rope);
        room.Start(skipping, room.Item("sit", 2f));

        Assert.True(rope.ActiveSelf);
        room.SecondsUntilNext();
        Assert.False(rope.ActiveSelf);
    }
}
