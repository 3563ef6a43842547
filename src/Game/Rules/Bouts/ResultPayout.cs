namespace Ringside.Game.Rules.Bouts;

/// <summary>
/// The gold a won bout pays on its result screen: back pays it once; the x5 reward, after its ad, pays five times
/// instead. Whichever comes first is the only payment: taps that follow pay nothing.
/// </summary>
public sealed class ResultPayout
{
    public const int DefaultBonus = 5;

    public ResultPayout(long goldEarn, int bonusAds = DefaultBonus) => (GoldEarn, BonusAds) = (goldEarn, bonusAds);

    public long GoldEarn { get; }
    public int BonusAds { get; }
    public bool IsPaid { get; private set; }

    public long BonusGold => BonusAds * GoldEarn;

    /// <summary>The gold to add for the back button: the plain reward, or 0 once paid.</summary>
    public long Back() => Pay(GoldEarn);

    /// <summary>The gold to add after the x5 ad: five times the reward, or 0 once paid.</summary>
    public long Bonus() => Pay(BonusGold);

    long Pay(long amount)
    {
        if (IsPaid) return 0;
        IsPaid = true;
        return amount;
    }
}
