namespace Ringside.Game.Rules.Planning;

/// <summary>One level on sale: its price, the gold a second it adds, and whether the player may buy it now.</summary>
public readonly record struct PaybackOption(long Price, double AddedGoldPerSecond, bool Affordable)
{
    public double? Seconds => Payback.Seconds(Price, AddedGoldPerSecond);
}
