/*
 * Checks how the core manager sets the room's time scale, reports taps and rest times, and how
 * pausing treats that scale. An EconomyRoom supplies the running room and records posted events,
 * and the manager is added before the room is entered. Tests post a tap event directly or touch a
 * canvas, advance frames, then read Time.TimeScale or the recorded events. Dispose hands the
 * clean-up to the room.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Room;
using Ringside.Game.Tests.Economy;

namespace Ringside.Game.Tests.Room;

public sealed class CoreLoopTests : IDisposable
{
    readonly EconomyRoom room = new();
    readonly GameCoreManager core;

    public CoreLoopTests()
    {
        core = new GameObject("GameCoreManager").AddComponent<GameCoreManager>();
        room.EnterRoom();
        // Events posted while the room was entered are dropped, so the counts in the tests start
        // from zero.
        room.Events.Clear();
    }

    public void Dispose() => room.Dispose();

    void Seconds(float seconds) => room.Frames((int)MathF.Round(seconds * 60f));

    void Tap() => EventDispatcher.Instance!.PostEvent((int)EventID.OnIdleTapScene, new Vector3(540f, 1300f, 0f));

    /// <summary>
    /// The base is 1, or 2 when the buff and the health tab come together, and tapping adds 1.5.
    /// With all three set that gives 2 + 1.5 = 3.5.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 1f)]
    [InlineData(true, false, false, 1f)]
    [InlineData(false, true, false, 1f)]
    [InlineData(true, true, false, 2f)]
    [InlineData(true, false, true, 2.5f)]
    [InlineData(true, true, true, 3.5f)]
    [InlineData(false, true, true, 2.5f)]
    public void The_room_runs_at_one_doubled_by_the_buff_on_the_health_tab_plus_the_tap_speed_up(bool healthTab, bool x2Speed, bool tapping, float scale)
    {
        core.isTapSpeed = tapping;

        Assert.Equal(scale, core.IdleTimeScale(healthTab, x2Speed));
    }

    [Theory]
    [InlineData(UIUpgrade.TabHealth, 2.5f)]
    [InlineData(UIUpgrade.TabLiving, 1f)]
    [InlineData(UIUpgrade.TabCareer, 1f)]
    public void A_tap_speeds_the_room_up_for_half_a_second_only_on_the_health_tab(int tab, float during)
    {
        room.Panel.Ins_ChangeTab(tab);
        room.Frames(2);

        Tap();
        room.Frames(2);
        Assert.Equal(during, Time.TimeScale);
        Assert.Single(room.Posted(EventID.OnIdleTapScene));

        // 0.6 seconds is 36 frames, enough to outlast the half second of speed-up.
        Seconds(0.6f);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Thirty_quiet_seconds_bring_one_rest_event_and_a_tap_starts_the_count_again()
    {
        Seconds(29f);
        Tap();
        Seconds(29f);
        Assert.Empty(room.Posted(EventID.OnIdleRestTime));

        // The tap restarted the count, so 58 seconds passed without an event. This step brings the
        // quiet time to 30.1 seconds, and 30 more reach the second event at 60.
        Seconds(1.1f);
        Assert.Single(room.Posted(EventID.OnIdleRestTime));
        Seconds(30f);
        Assert.Equal(2, room.Posted(EventID.OnIdleRestTime).Count());
    }

    [Fact]
    public void A_pause_stops_time_and_the_resume_gives_back_the_speed_it_had()
    {
        GameStateManager.Play(null);
        Time.TimeScale = 2.4f;

        GameStateManager.Pause(null);
        Assert.Equal(0f, Time.TimeScale);
        GameStateManager.Play(null);

        Assert.Equal(2.4f, Time.TimeScale);
    }

    [Fact]
    public void A_finger_lifted_from_the_room_is_a_tap_only_in_the_room()
    {
        var canvas = UIFactory.CreateCanvas("RoomCanvas");
        core.ListenTo(TouchPanelEventScript.Build(canvas));
        room.Frames(1);

        UIAutomation.TapCanvas(new Vector2(540f, 1500f));
        room.Frames(4);
        // Outside the room state the same touch must post nothing, so the single recorded event
        // has to come from the first tap.
        GameStateManager.LoadGame(null);
        UIAutomation.TapCanvas(new Vector2(540f, 1500f));
        room.Frames(4);

        Assert.Equal(new Vector3(540f, 1500f, 0f), Assert.Single(room.Posted(EventID.OnIdleTapScene)));
    }
}
