using Ringside.Game.Content;
using Ringside.Game.Rules.Planning;

namespace Ringside.Game.Rules;

/// <summary>
/// The room's income: every <see cref="Interval"/> seconds of simulation time it pays the income per payment,
/// doubled while the double-income booster runs, into the wallet. The frame's time counts before the check, so a
/// payment lands on the frame that completes its interval, not one frame later.
/// </summary>
public sealed class IncomeClock(Wallet wallet)
{
    // Single-precision sums of frame times fall a hair short of the interval (120 steps of 1/60 s make 1.99999).
    const float IntervalSlack = 1e-4f;

    public float Interval { get; set; } = 2f;

    /// <summary>The income per payment, without the booster.</summary>
    public long Income { get; set; }

    /// <summary>Simulation time since the last payment.</summary>
    public float Elapsed { get; set; }

    /// <summary>1 while the double-income booster runs, else 0.</summary>
    public float IncomeScale { get; set; }

    /// <summary>Told the amount of a payment just before it reaches the wallet.</summary>
    public event Action<long>? Paying;

    /// <summary>The amount of one payment: a single-precision product, so incomes beyond 24 bits lose their low digits.</summary>
    public long Payment => Money.FromDouble((IncomeScale + 1f) * (float)Income);

    /// <summary>
    /// Gold a second of simulation time brings at <paramref name="perPayment"/> a payment: the one conversion behind
    /// every "/s" figure, so that none of them shows a whole payment as a second's income.
    /// </summary>
    public double PerSecond(long perPayment) => IncomeRate.GoldPerSecond(perPayment, Interval);

    /// <summary>Counts <paramref name="simulationSeconds"/> and pays if they complete an interval.</summary>
    public void Advance(float simulationSeconds)
    {
        Elapsed += simulationSeconds;
        if (Elapsed < Interval - IntervalSlack) return;
        long amount = Payment;
        Paying?.Invoke(amount);
        wallet.AddGold(amount);
        Elapsed = 0f;
    }

    /// <summary>Starts a new interval, as on entering the room.</summary>
    public void Restart() => Elapsed = 0f;
}
