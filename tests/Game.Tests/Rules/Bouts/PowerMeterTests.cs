/*
 * Checks the power meter of a bout, which taps fill and time drains, and the time scale and flames
 * that follow from its power.
 */
using Ringside.Game.Rules.Bouts;

namespace Ringside.Game.Tests.Rules.Bouts;

public class PowerMeterTests
{
    [Theory]
    // taps, power after them, time scale, seconds of game time to drain
    [InlineData(1, 0.25f, 1.5f, 1f)]
    [InlineData(2, 0.5f, 2f, 2f)]
    [InlineData(4, 1f, 3f, 4f)]
    [InlineData(5, 1f, 3f, 4f)]
    public void Each_tap_adds_a_quarter_up_to_full_and_the_power_drains_a_quarter_a_second(int taps, float power, float timeScale, float drainSeconds)
    {
        var meter = new PowerMeter();
        for (int i = 0; i < taps; i++) meter.Tap();

        // The time scale rises in a straight line with power, 1 + 2 * power: 1.5 at a quarter and
        // 3 when full. The fifth tap changes nothing, as four already reach 1.
        Assert.Equal((power, timeScale), (meter.Power, PowerMeter.TimeScaleFor(meter.Power)));
        // Two drains bracket the moment of emptying: some power is left 0.01 s before it, and none
        // at it.
        meter.Drain(drainSeconds - 0.01f);
        Assert.True(meter.Power > 0f);
        meter.Drain(0.01f);
        Assert.Equal(0f, meter.Power, 5);
    }

    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(0.61f, true)]
    public void Flames_burn_only_above_six_tenths(float power, bool flames)
    {
        // attackAmount is what one tap adds, so a single tap takes the empty meter to the power
        // under test. Exactly 0.6 gives no flames.
        var meter = new PowerMeter { attackAmount = power };
        meter.Tap();

        Assert.Equal(flames, meter.HasFlames);
    }

    [Fact]
    public void A_paused_bout_drains_nothing()
    {
        var meter = new PowerMeter();
        meter.Tap();
        meter.Drain(0f);

        Assert.Equal(0.25f, meter.Power);
    }
}
