namespace Ringside.Game.Content;

/// <summary>The timings of the room's two flyers (coin and gem gifts) and two buffs (double income, double speed).</summary>
public class BoosterTimings
{
    public BoosterTiming coin = new();
    public BoosterTiming gem = new();
    public BoosterTiming x2Income = new();
    public BoosterTiming x2Speed = new();

    public IEnumerable<(string name, BoosterTiming? timing)> All =>
        [(nameof(coin), coin), (nameof(gem), gem), (nameof(x2Income), x2Income), (nameof(x2Speed), x2Speed)];
}
