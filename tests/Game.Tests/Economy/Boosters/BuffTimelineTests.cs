/*
 * Follows the double-income and double-speed buffs through hiding, being offered, running and
 * ending. The constructor builds both on the canvas of a fresh BoosterRoom and hands them to a
 * UIBuffManager, whose static flags tell whether an effect is on. A test enters the room with
 * GameStateManager.Idle, runs frames, and may press the offer, which starts a rewarded video.
 * Results are read from the buff's state, its panel, those flags and the on and off events the
 * room records. Times are counted from entering the room, which must come first for the timers to
 * run.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Economy.Boosters;

public sealed class BuffTimelineTests : IDisposable
{
    readonly BoosterRoom _room = new();
    readonly UIBuff _income;
    readonly UIBuff _speed;

    public BuffTimelineTests()
    {
        _income = CreateBuff("BuffX2Income", EventID.OnIdleX2Income);
        _speed = CreateBuff("BuffX2Speed", EventID.OnIdleX2Speed);
        var manager = new GameObject("UIBuffManager").AddComponent<UIBuffManager>();
        manager.uiBuffX2Income = _income;
        manager.uiBuffX2Speed = _speed;
    }

    public void Dispose() => _room.Dispose();

    UIBuff CreateBuff(string name, EventID eventId)
    {
        // The scope stays open until the method returns, so the buff's fields are all assigned
        // before it closes.
        using var scope = BuildScope.Open();
        var root = UIFactory.CreateRect(_room.Canvas, name);
        var panel = UIFactory.CreateRect(root, "Panel");
        var buff = root.GameObject.AddComponent<UIBuff>();
        buff.eventId = eventId;
        buff.anim = panel.GameObject.AddComponent<UIAnimation>();
        buff.btnActiveGo = UIFactory.CreateButton(panel, "BtnActive", "x2").GameObject;
        buff.panelTimeGo = UIFactory.CreateRect(panel, "PanelTime").GameObject;
        buff.imgProcess = UIFactory.CreateImage(panel, "Process");
        buff.txtTime = UIFactory.CreateText(buff.panelTimeGo.GetComponent<RectTransform>()!, "Time", "");
        return buff;
    }

    [Fact]
    public void Nothing_runs_before_the_room_is_first_entered()
    {
        _room.Run(30);
        // None, not Hide: before the first entry the cycle has not begun, however many frames
        // pass.
        Assert.Equal(BuffState.None, _income.State);
        Assert.Equal(0f, _income.elapsed);
    }

    [Fact]
    public void A_buff_built_in_a_room_already_entered_is_offered_after_its_hidden_time()
    {
        GameStateManager.Idle(null);
        _room.Run(1);
        // Created after the Idle change has gone by, so the buff has to notice by itself that the
        // room is already entered.
        var late = CreateBuff("BuffLate", EventID.OnIdleX2Income);

        _room.Run(9.9);
        Assert.Equal(BuffState.Hide, late.State);
        _room.Run(0.3);
        Assert.Equal(BuffState.Show, late.State);
    }

    [Fact]
    public void Offer_comes_after_ten_seconds_stays_ten_and_comes_again()
    {
        GameStateManager.Idle(null);
        var timeline = new (double at, BuffState state, bool panel)[]
        {
            (9.9, BuffState.Hide, false),
            (10.1, BuffState.Show, true),
            (19.9, BuffState.Show, true),
            (20.2, BuffState.Hide, false),
            (30.3, BuffState.Show, true),
        };
        double now = 0;
        foreach (var (at, state, panel) in timeline)
        {
            // The table holds times since entry, so only the difference is run: the second row
            // adds 10.1 - 9.9 = 0.2 seconds, or 12 frames.
            _room.Run(at - now);
            now = at;
            Assert.Equal(state, _income.State);
            Assert.Equal(panel, BoosterRoom.Shown(_income.anim));
            Assert.Equal(state == BuffState.Show, _income.btnActiveGo!.ActiveSelf);
        }
        // An offer that nobody takes comes and goes without an event; events belong to the effect,
        // not to the offer.
        Assert.Empty(_room.BuffEvents);
    }

    [Fact]
    public void Offer_countdown_fills_as_the_offer_runs_out()
    {
        GameStateManager.Idle(null);
        // The offer stands from 10 to 20 seconds, so 15.05 is about halfway. The tolerance of 0.02
        // equals 0.2 seconds of a ten-second offer.
        _room.Run(15.05);
        Assert.Equal(0.5f, _income.imgProcess!.FillAmount, 0.02f);
    }

    [Fact]
    public void Double_income_bought_late_in_the_offer_lasts_its_full_time_and_announces_its_end()
    {
        GameStateManager.Idle(null);
        // Some three seconds of the offer are left here. They must not shorten the effect, which
        // is why the purchase is made so late.
        _room.Run(17.05);
        _income.Ins_BtnActiveClick();
        Assert.Equal(BuffState.Active, _income.State);
        Assert.True(UIBuffManager.IsX2Income);
        Assert.False(UIBuffManager.IsX2Speed);
        Assert.Equal([(EventID.OnIdleX2Income, true)], _room.BuffEvents);

        // The label is read after a frame has run. With 45 seconds of effect, 44.98 left reads
        // 00:45 and, 1.5 seconds later, 43.48 reads 00:43, so the time is rounded to the nearest
        // second.
        _room.Run(1.0 / BoosterRoom.FramesPerSecond);
        Assert.Equal("00:45", _income.txtTime!.Content);
        Assert.True(_income.panelTimeGo!.ActiveSelf);
        Assert.False(_income.btnActiveGo!.ActiveSelf);
        _room.Run(1.5);
        Assert.Equal("00:43", _income.txtTime.Content);

        // Together with the frame and the 1.5 seconds above this makes about 45.1 seconds, just
        // past the end of the effect.
        _room.Run(43.6);
        Assert.Equal(BuffState.Hide, _income.State);
        Assert.False(UIBuffManager.IsX2Income);
        Assert.False(BoosterRoom.Shown(_income.anim));
        Assert.Equal([(EventID.OnIdleX2Income, true), (EventID.OnIdleX2Income, false)], _room.BuffEvents);
    }

    [Fact]
    public void An_unwatched_video_leaves_the_offer_running_out_on_its_own_time()
    {
        _room.VideoEarns = false;
        GameStateManager.Idle(null);
        _room.Run(17.05);
        _speed.Ins_BtnActiveClick();
        Assert.Equal(BuffState.Show, _speed.State);
        // 17.05 + 3.1 = 20.15, so the offer ends at its usual time; the failed video neither
        // prolonged nor closed it.
        _room.Run(3.1);
        Assert.Equal(BuffState.Hide, _speed.State);
        Assert.Empty(_room.BuffEvents);
        Assert.True(_room.ShowedNoInternetNotice);
    }

    [Fact]
    public void Double_speed_spends_its_own_time_on_the_simulation_clock()
    {
        GameStateManager.Idle(null);
        _room.Run(10.1);
        _speed.Ins_BtnActiveClick();
        Time.TimeScale = 2f;
        // At double time scale 22.3 real seconds are 44.6 simulated ones, still within 45; the
        // next 0.3 bring it to 45.2 and end the effect.
        _room.Run(22.3);
        Assert.True(UIBuffManager.IsX2Speed);
        _room.Run(0.3);
        Assert.False(UIBuffManager.IsX2Speed);
        Assert.Equal((EventID.OnIdleX2Speed, false), _room.BuffEvents[^1]);
    }

    /// <summary>
    /// The first three states reset the buff and must also switch off the flag and post one end
    /// event. The last two leave it active, with no end event.
    /// </summary>
    [Theory]
    [InlineData(GameState.Init, true)]
    [InlineData(GameState.Ready, true)]
    [InlineData(GameState.Idle, true)]
    [InlineData(GameState.LoadGame, false)]
    [InlineData(GameState.InShop, false)]
    public void A_state_change_that_resets_an_active_buff_also_ends_its_effect(GameState next, bool resets)
    {
        GameStateManager.Idle(null);
        _room.Run(10.1);
        _income.Ins_BtnActiveClick();
        _room.Run(5);

        // The room is already in Idle, so entering it again is asked for with force.
        if (next == GameState.Idle) GameStateManager.Idle(null, force: true);
        else if (next == GameState.Init) GameStateManager.Init(null);
        else if (next == GameState.Ready) GameStateManager.Ready(null);
        else if (next == GameState.LoadGame) GameStateManager.LoadGame(null);
        else GameStateManager.Shop(null);

        Assert.Equal(resets ? BuffState.Hide : BuffState.Active, _income.State);
        Assert.Equal(!resets, UIBuffManager.IsX2Income);
        var ends = _room.BuffEvents.Count(e => e == (EventID.OnIdleX2Income, false));
        Assert.Equal(resets ? 1 : 0, ends);
    }

    [Fact]
    public void Entering_a_practice_during_double_income_stops_the_coin_managers_doubling_and_indicator()
    {
        var coins = BoosterRoom.CoinsWithIncome(25);
        coins.goX2Income = new GameObject("X2Income");
        GameStateManager.Idle(null);
        _room.Run(10.1);
        _income.Ins_BtnActiveClick();
        // The scale is the extra share on top of the plain income: 1 while doubled, 0 otherwise.
        Assert.Equal(1f, coins.incomeScale);
        Assert.True(coins.goX2Income.ActiveSelf);

        // LoadGame alone leaves the buff active; it is Init that resets it. The coin manager must
        // therefore hear the end while the player is outside the room.
        GameStateManager.LoadGame(null);
        GameStateManager.Init(null);

        Assert.Equal(0f, coins.incomeScale);
        Assert.False(coins.goX2Income.ActiveSelf);
    }

    [Fact]
    public void Timers_pause_outside_the_room_and_restart_on_return()
    {
        GameStateManager.Idle(null);
        _room.Run(8);
        GameStateManager.LoadGame(null);
        _room.Run(20);
        Assert.Equal(BuffState.Hide, _income.State);
        GameStateManager.Idle(null);
        // If the 8 seconds from before had been kept, the offer would be up by now, at 16. Still
        // hidden, then shown at 10.2 after the return, means the timer began again from zero.
        _room.Run(8);
        Assert.Equal(BuffState.Hide, _income.State);
        _room.Run(2.2);
        Assert.Equal(BuffState.Show, _income.State);
    }

    [Fact]
    public void A_reset_buff_that_was_not_active_posts_nothing()
    {
        GameStateManager.Idle(null);
        // At 12 seconds the offer is showing but not bought, so the reset goes from Show to Hide
        // with no effect to end.
        _room.Run(12);
        GameStateManager.Init(null);
        Assert.Equal(BuffState.Hide, _income.State);
        Assert.Empty(_room.BuffEvents);
    }
}
