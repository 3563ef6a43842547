using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Rules;
using Ringside.Game.Simulation;
using Ringside.Game.Tests.Content;
using Ringside.Game.Tests.Rules;

namespace Ringside.Game.Tests.Simulation;

/// <summary>The room's simulation on its own: no scene, no panel, no label; a save is a note of what it would write.</summary>
public sealed class RoomSimulationTests
{
    const float Frame = 1f / 60f;

    readonly OneCharacter _world = new(gold: 1000);
    readonly MessageHub _hub = new();
    readonly GameStateChannel _states;
    readonly List<(string? current, int level)> _saves = new();
    readonly RoomSimulation _room;

    public RoomSimulationTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        _world.Player.healthsAsset = ContentFixtures.Healths(ContentFixtures.Row("h0"), ContentFixtures.Row("h1"), ContentFixtures.Row("h2"));
        _world.Player.FillDefault();
        _states = new GameStateChannel(_hub);
        _room = new RoomSimulation(_world.Data, _world.Wallet, _hub, Save);
    }

    HealthsAsset Healths => _world.Player.HealthsAsset!;

    void Save() => _saves.Add((Healths.Current?.id, Healths.list[1].level));

    void Enter(GameState state, GameState last = GameState.None) => _states.Raise(state, last);

    void Run(float seconds, float step = Frame)
    {
        for (float t = 0; t < seconds - 1e-4f; t += step) _room.Step(step * Time.TimeScale, step);
    }

    [Fact]
    public void A_purchase_and_the_selection_it_makes_reach_the_disk_in_one_save_once_the_step_settles()
    {
        Enter(GameState.Idle);
        int levelBefore = Healths.list[1].level;

        Assert.Equal(PurchaseOutcome.Bought, _room.Buy(Healths.list[1], free: false));
        Assert.Empty(_saves);
        _room.Step(Frame, Frame);
        _room.Step(Frame, Frame);

        Assert.Equal([("h1", levelBefore + 1)], _saves);
    }

    [Fact]
    public void Asks_for_a_save_in_one_frame_make_one_save_and_a_refused_purchase_none()
    {
        _world.Wallet.AddGold(-_world.Wallet.Gold);
        Assert.Equal(PurchaseOutcome.NotEnoughGold, _room.Buy(Healths.list[2], free: false));
        _room.Step(Frame, Frame);
        Assert.Empty(_saves);

        _room.Saves.Request();
        _room.Saves.Request();
        _room.Step(Frame, Frame);
        _room.Saves.Request();
        _room.Step(Frame, Frame);

        Assert.Equal(2, _saves.Count);
    }

    [Theory]
    [InlineData(RoomSimulation.HealthTab, false, false, 1f)]
    [InlineData(RoomSimulation.HealthTab, true, false, 2f)]     // double speed counts on the Health tab only
    [InlineData(0, true, false, 1f)]
    [InlineData(RoomSimulation.HealthTab, false, true, 2.5f)]   // a tap there adds its speed-up
    [InlineData(RoomSimulation.HealthTab, true, true, 3.5f)]
    [InlineData(0, false, true, 1f)]                            // a tap on another tab is only activity
    public void The_room_sets_its_own_speed_from_the_tab_the_buff_and_taps(int tab, bool doubleSpeed, bool tapped, float speed)
    {
        Enter(GameState.Idle);
        _room.OpenTab = tab;
        var buff = _room.DoubleSpeed = _room.AddBuff();
        if (doubleSpeed) buff.Activate();
        if (tapped) _room.Tap.Tap(tab == RoomSimulation.HealthTab);

        _room.Step(Frame, Frame);

        Assert.Equal(speed, Time.TimeScale);
    }

    [Fact]
    public void A_bout_runs_at_its_power_a_pause_stops_it_and_the_resume_gives_the_speed_back()
    {
        Enter(GameState.Play);
        _room.Speed.BoutPower = 0.5f;
        _room.Step(Frame, Frame);
        Assert.Equal(2f, Time.TimeScale);

        Enter(GameState.Pause, GameState.Play);
        Assert.Equal(0f, Time.TimeScale);
        Enter(GameState.Play, GameState.Pause);
        Assert.Equal(2f, Time.TimeScale);

        Enter(GameState.Idle, GameState.Play);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_tap_speed_up_lasts_half_a_second_of_real_time_and_rest_comes_after_thirty_quiet_seconds()
    {
        Enter(GameState.Idle);
        _room.OpenTab = RoomSimulation.HealthTab;
        _room.Tap.Tap(healthTab: true);

        Run(0.5f);
        Assert.True(_room.Tap.IsTapSpeed);
        Run(2 * Frame);
        Assert.False(_room.Tap.IsTapSpeed);

        var rests = 0;
        for (int frame = 0; frame < 60 * 61; frame++)
            if (_room.Tap.Advance(Frame)) rests++;
        Assert.Equal(2, rests);
    }

    [Fact]
    public void The_clocks_run_in_the_room_only_and_a_gift_saves_as_it_sets_off()
    {
        var buff = _room.AddBuff();
        var gift = _room.AddGift();
        buff.Begin(inTheRoom: false);
        gift.Begin(inTheRoom: false);
        Run(30f);
        Assert.Equal((BuffState.None, 0f), (buff.State, buff.Elapsed));

        Enter(GameState.Idle);
        Run(10.1f);
        Assert.Equal((BuffState.Show, BuffState.Show), (buff.State, gift.State));
        Assert.Single(_saves);

        Enter(GameState.Ready, GameState.Idle);
        Run(30f);
        Assert.Equal((BuffState.Hide, 0f), (buff.State, buff.Elapsed));
    }

    [Theory]
    [InlineData(false, false, 3600, 3600L)]
    [InlineData(false, false, 10, null)]       // a short absence earns nothing
    [InlineData(false, false, 11, 11L)]
    [InlineData(true, false, 3600, null)]      // a profile made on this launch was never away
    [InlineData(false, true, 3600, null)]      // the tutorial is not interrupted
    [InlineData(false, false, -60, -60L)]      // the clock was set back: the caller says why nothing is offered
    public void A_return_is_offered_the_whole_seconds_away_when_an_offer_is_due(bool firstTime, bool tutorial, int away, long? offered)
    {
        var now = new DateTime(2027, 1, 3, 12, 0, 0, DateTimeKind.Utc);
        _world.Data.IsFirstTime = firstTime;
        _world.Data.User!.LatestTimeSeen = now.AddSeconds(-away);

        Assert.Equal(offered, _room.OfflineSecondsToOffer(now, tutorial));
    }

    // The device's clock as the game reads it: its wall time and that time's offset from UTC.
    static DateTimeOffset Clock(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>A save at <paramref name="clock"/>, <paramref name="realSeconds"/> of the session's real time after the latest time seen was last moved.</summary>
    void SaveAt(DateTimeOffset clock, double realSeconds)
    {
        var user = _world.Data.User!;
        user.LatestTimeSeen = LatestTimeSeen.After(user.LatestTimeSeen, clock, realSeconds);
    }

    [Theory]
    // A short break across a change of time zone (both ways) or of summer time pays the seconds of the break.
    [InlineData("2027-01-03T12:00:00+00:00", null, 0, "2027-01-04T02:00:05+14:00", null)]  // UTC to UTC+14 after 5 s
    [InlineData("2027-01-04T02:00:00+14:00", null, 0, "2027-01-03T12:00:05+00:00", null)]  // and back: the clock was not changed
    [InlineData("2027-01-03T12:00:00+00:00", null, 0, "2027-01-03T15:00:20+03:00", 20L)]   // to UTC+3 after 20 s, not "Away 3h"
    [InlineData("2026-03-29T01:59:50+01:00", null, 0, "2026-03-29T03:00:10+02:00", 20L)]   // summer time begins
    [InlineData("2026-10-25T02:59:50+02:00", null, 0, "2026-10-25T02:00:10+01:00", 20L)]   // summer time ends
    // A session played with the clock set back counts its real time as played; back at the real clock, the break pays.
    [InlineData("2027-01-03T12:00:00+00:00", "2027-01-02T12:00:00+00:00", 600, "2027-01-03T12:10:05+00:00", null)] // a day behind, then the real clock 5 s later
    [InlineData("2027-01-03T12:00:00+00:00", "2027-01-03T11:00:00+00:00", 1, "2027-01-03T12:00:31+00:00", 30L)]   // set back an hour for a launch, then forward again
    [InlineData("2027-01-03T12:00:00+00:00", "2027-01-03T11:00:00+00:00", 1, "2027-01-03T11:59:31+00:00", -30L)]  // still behind: nothing is paid, the mark is kept
    // The session's timer ran 20 s more than a clock left alone: the clock is trusted, and a short break is no clock change.
    [InlineData("2027-01-03T12:00:00+00:00", "2027-01-03T11:59:40+00:00", 620, "2027-01-03T12:10:05+00:00", null)]
    public void Time_away_is_the_real_time_since_the_latest_time_the_game_has_seen(string saved, string? sessionFrom, double sessionSeconds,
        string back, long? offered)
    {
        SaveAt(Clock(saved), 0);
        if (sessionFrom is not null) SaveAt(Clock(sessionFrom).AddSeconds(sessionSeconds), sessionSeconds);

        Assert.Equal(offered, _room.OfflineSecondsToOffer(Clock(back), tutorialRunning: false));
    }

    // An older build saved the wall time of the device's zone and no mark; loading counts it once as that zone's time.
    [Theory]
    [InlineData("Europe/Berlin", "2026-03-29T01:59:50", "2026-03-29T03:00:10+02:00", 20L)]     // saved in winter time, back in summer time
    [InlineData("Europe/Berlin", "2026-10-25T01:30:00", "2026-10-25T02:30:00+01:00", 7200L)]   // saved in summer time, back in winter time
    [InlineData("Asia/Kolkata", "2027-01-03T17:30:00", "2027-01-03T12:02:00+00:00", 120L)]     // a zone hours away from UTC
    public void An_older_builds_save_counts_from_its_local_time_in_the_devices_zone(string zone, string savedWallTime, string back, long offered)
    {
        var user = _world.Data.User!;
        user.lastTimeUpdate = DateTimeConverter.ToText(DateTime.Parse(savedWallTime, CultureInfo.InvariantCulture));
        user.CountFromOlderSaveTime(TimeZoneInfo.FindSystemTimeZoneById(zone));

        Assert.Equal(offered, _room.OfflineSecondsToOffer(Clock(back), tutorialRunning: false));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a time at all")]
    public void A_last_save_time_that_cannot_be_read_is_offered_nothing(string stored)
    {
        _world.Data.User!.lastTimeUpdate = stored;

        Assert.Null(_room.OfflineSecondsToOffer(DateTimeOffset.Now, tutorialRunning: false));
    }

    [Fact]
    public void A_claimed_offline_offer_is_paid_and_saved_in_the_same_step()
    {
        _room.ClaimOffline(500);
        _room.Step(Frame, Frame);

        Assert.Equal(1500, _world.Wallet.Gold);
        Assert.Single(_saves);
    }

    [Fact]
    public void The_income_runs_while_a_room_shows_it_and_pays_on_the_simulation_clock()
    {
        Enter(GameState.Idle);
        _room.Income.Income = 25;
        Run(4f);
        Assert.Equal(1000, _world.Wallet.Gold);

        _room.ShowIncome();
        Run(4f);
        Assert.Equal(1050, _world.Wallet.Gold);

        _room.HideIncome();
        Run(4f);
        Assert.Equal(1050, _world.Wallet.Gold);
    }
}
