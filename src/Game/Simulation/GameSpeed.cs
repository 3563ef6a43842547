using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Game.Simulation;

/// <summary>
/// The one writer of the simulation's speed. In the room it is 1, 2 with the double-speed buff on the Health tab,
/// plus the tap speed-up while it runs; in a bout the power meter sets it; a pause stops time and the resume gives
/// the speed before it back; the end of a bout eases it down and up again on the real clock.
/// </summary>
public sealed class GameSpeed
{
    const float BoutPowerGain = 2f;

    /// <summary>The bout's power meter, 0 to 1; set by the play screen while a bout runs.</summary>
    public float BoutPower { get; set; }

    /// <summary>The speed the game had when it was paused.</summary>
    public float AtPause { get; set; }

    /// <summary>The room's speed: 1, or 2 with the double-speed buff on the Health tab, plus a running tap speed-up.</summary>
    public static float Idle(bool healthTab, bool x2Speed, TapSpeedUp tap) =>
        (healthTab && x2Speed ? 2f : 1f) + (tap.IsTapSpeed ? tap.TapSpeedUpAmount : 0f);

    /// <summary>The bout's speed: 1 with an empty power meter, up to 3 with a full one.</summary>
    public float Bout => 1f + BoutPowerGain * Math.Clamp(BoutPower, 0f, 1f);

    /// <summary>
    /// Sets the speed when it differs from the one this last set: the room asks every frame, and a speed that stays
    /// the same is not written again.
    /// </summary>
    public void Set(float scale)
    {
        if (scale == _written) return;
        _written = scale;
        Time.TimeScale = scale;
    }

    // A new engine starts at full speed.
    float _written = 1f;

    public void Pause()
    {
        AtPause = Time.TimeScale;
        Set(0f);
    }

    public void Resume() => Set(AtPause);

    /// <summary>Eases the speed from <paramref name="from"/> (read when the ease starts) to <paramref name="to"/> on the real clock.</summary>
    public Tween Ease(Func<float> from, float to, float seconds) => Tweens.To(from, _set ??= Set, to, seconds);

    Action<float>? _set;
}
