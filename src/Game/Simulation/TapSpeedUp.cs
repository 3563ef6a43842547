namespace Ringside.Game.Simulation;

/// <summary>
/// The room's two activity timers on the real clock: a tap on the room while the Health tab is open speeds the
/// simulation up for <see cref="TapSpeedTime"/> seconds, and <see cref="RestTime"/> seconds without any activity
/// make the fighter rest. Each checks before it counts the frame, as the room always has.
/// </summary>
public sealed class TapSpeedUp
{
    public float RestTime { get; set; } = 30f;
    public float TapSpeedTime { get; set; } = 0.5f;
    /// <summary>What a running speed-up adds to the room's speed.</summary>
    public float TapSpeedUpAmount { get; set; } = 1.5f;
    public bool IsTapSpeed { get; set; }
    public float ElapsedTap { get; set; }
    public float ElapsedRest { get; set; }

    /// <summary>A tap on the room: activity always, a speed-up only on the Health tab.</summary>
    public void Tap(bool healthTab)
    {
        if (healthTab)
        {
            ElapsedTap = 0f;
            IsTapSpeed = true;
        }
        ElapsedRest = 0f;
    }

    /// <summary>Any other activity (a purchase, a tab, the panel sliding) postpones the rest.</summary>
    public void Activity() => ElapsedRest = 0f;

    /// <summary>Counts a frame of <paramref name="real"/> seconds; answers whether the rest time was reached.</summary>
    public bool Advance(float real)
    {
        if (IsTapSpeed)
        {
            if (ElapsedTap >= TapSpeedTime) Stop();
            ElapsedTap += real;
        }
        bool rest = ElapsedRest >= RestTime;
        if (rest) ElapsedRest = 0f;
        ElapsedRest += real;
        return rest;
    }

    /// <summary>Ends a running speed-up, as on entering the room.</summary>
    public void Stop()
    {
        IsTapSpeed = false;
        ElapsedTap = 0f;
    }
}
