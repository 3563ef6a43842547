namespace Ringside.Game.Rules.Planning;

/// <summary>How long the current income takes to reach a price.</summary>
public static class AffordTime
{
    /// <summary>
    /// Whole seconds until <paramref name="gold"/> reaches <paramref name="price"/> at <paramref name="goldPerSecond"/>,
    /// rounded up so an unaffordable price never reads "0s"; 0 when it is affordable now; none when no income comes in.
    /// </summary>
    public static long? Seconds(long price, long gold, double goldPerSecond)
    {
        if (gold >= price) return 0;
        if (goldPerSecond <= 0) return null;
        return (long)Math.Ceiling((price - (double)gold) / goldPerSecond);
    }
}
