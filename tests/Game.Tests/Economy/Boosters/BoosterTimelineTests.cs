/*
 * Checks when a flying booster hides, crosses its path and offers a reward. xUnit builds the class
 * anew for each test, so the constructor supplies a fresh BoosterRoom and a set of reward offers
 * on its canvas. A test creates a booster, enters the room through GameStateManager.Idle, runs
 * seconds as frames and then reads state and position. Dispose ends the room's session afterwards.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Simulation;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Persistence;

namespace Ringside.Game.Tests.Economy.Boosters;

public sealed class BoosterTimelineTests : IDisposable
{
    static readonly Vector3 Rest = new(-700, 300, 0);
    static readonly Vector3 Middle = new(0, 500, 0);
    static readonly Vector3 Far = new(700, 300, 0);

    readonly BoosterRoom _room = new();
    readonly PopupMessageAds _offers;

    public BoosterTimelineTests() => _offers = RewardPanels.Create(_room.Canvas);

    public void Dispose() => _room.Dispose();

    static UIBooster CreateBooster(EventID eventId)
    {
        var canvas = UIFactory.CreateCanvas("Booster");
        var booster = canvas.GameObject.AddComponent<UIBooster>();
        booster.eventId = eventId;
        booster.tfUI = UIFactory.CreateButton(canvas, "Flyer", "").GameObject;
        // The order is the flight: the booster rests at the first point, passes the second about
        // halfway and ends near the third.
        booster.paths = [Rest, Middle, Far];
        return booster;
    }

    static Vector3 Where(UIBooster booster) => booster.tfUI!.Transform.LocalPosition;

    [Fact]
    public void A_booster_built_in_a_room_already_entered_flies_after_its_hidden_time()
    {
        GameStateManager.Idle(null);
        _room.Run(1);
        // Idle was entered a second earlier, so this booster sees no change of state and must
        // start its hidden time by itself: still hidden at 9.9 seconds, flying at 10.2.
        var booster = CreateBooster(EventID.OnIdleGemBonus);

        _room.Run(9.9);
        Assert.Equal(BuffState.Hide, booster.state);
        _room.Run(0.3);
        Assert.True(booster.IsFlying);
    }

    [Fact]
    public void A_flight_starts_with_a_save_crosses_the_path_on_the_real_clock_and_returns_to_rest()
    {
        var booster = CreateBooster(EventID.OnIdleCoinBonus);
        GameStateManager.Idle(null);
        Assert.Equal(Rest, Where(booster));
        // At quarter speed 9.9 real seconds are under 2.5 simulated ones, so a flight that still
        // starts at ten shows that the booster counts real time.
        Time.TimeScale = 0.25f;

        _room.Run(9.9);
        Assert.Equal(BuffState.Hide, booster.state);
        Assert.False(File.Exists(_room.Session.SavePath));

        _room.Run(0.2);
        Assert.Equal(BuffState.Show, booster.state);
        Assert.True(File.Exists(_room.Session.SavePath));

        // The flight began at about 10 seconds. This run ends at 15.0, near the middle point, the
        // next at 19.8, near the far one, and the last at 20.2, with the flight over.
        _room.Run(4.9);
        Assert.True(Vector3.Distance(Middle, Where(booster)) < 60f, $"mid-flight at {Where(booster)}");
        _room.Run(4.8);
        Assert.True(Vector3.Distance(Far, Where(booster)) < 60f, $"late in the flight at {Where(booster)}");

        _room.Run(0.4);
        Assert.Equal(BuffState.Hide, booster.state);
        Assert.Equal(Rest, Where(booster));
        _room.Run(1);
        Assert.Equal(Rest, Where(booster));
    }

    [Fact]
    public void Tapping_the_coin_booster_hides_it_and_offers_the_income_bonus()
    {
        var booster = CreateBooster(EventID.OnIdleCoinBonus);
        GameLaunch.Own(DataManager.HealthsAsset!.list[0], 3);
        long income = DataManager.GetTotalIncome();
        // With no income the expected bonus would be zero too, and the comparison below would
        // prove nothing.
        Assert.True(income > 0);
        GameStateManager.Idle(null);
        _room.Run(12);

        booster.Ins_BtnActiveClick();

        Assert.Equal(BuffState.Hide, booster.state);
        Assert.Equal(Rest, Where(booster));
        Assert.True(BoosterRoom.Shown(_offers.animCoin));
        Assert.Equal(income * DataManager.GameConfig.incomeTimeBonus, _offers.coinBonus);
        // The tap starts a full hidden time again: 9.9 seconds later the booster is still away, at
        // 10.1 it flies.
        _room.Run(9.9);
        Assert.Equal(BuffState.Hide, booster.state);
        _room.Run(0.2);
        Assert.Equal(BuffState.Show, booster.state);
    }

    [Fact]
    public void Tapping_the_gem_booster_offers_the_configured_gems()
    {
        var booster = CreateBooster(EventID.OnIdleGemBonus);
        GameStateManager.Idle(null);
        _room.Run(11);
        booster.Ins_BtnActiveClick();
        Assert.True(BoosterRoom.Shown(_offers.animGem));
        Assert.False(BoosterRoom.Shown(_offers.animCoin));
        Assert.Equal(DataManager.GameConfig.gemByAds, _offers.gemBonus);
    }

    [Fact]
    public void Leaving_for_a_workout_stops_the_flight_and_the_clock()
    {
        var booster = CreateBooster(EventID.OnIdleCoinBonus);
        GameStateManager.Idle(null);
        _room.Run(13);
        GameStateManager.LoadGame(null);
        Assert.Equal(BuffState.Hide, booster.state);
        Assert.Equal(Rest, Where(booster));
        // Long enough for several flights if the clock still ran; elapsed staying at zero shows
        // that it does not.
        _room.Run(30);
        Assert.Equal(Rest, Where(booster));
        Assert.Equal(0f, booster.elapsed);
    }
}
