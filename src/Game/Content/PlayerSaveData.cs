namespace Ringside.Game.Content;

/// <summary>Saved state of one player character. Gold is his own; gems live in the profile and are shared.</summary>
[Serializable]
public class PlayerSaveData : SaveData
{
    public bool isCareerUnlock;
    public bool isSocialUnlock;
    public float practiceDelay;
    public long coin = 500;
    public long totalCoinEarn;
    public long totalCoinSpend;
    // All the gold he has earned and spent, across launches (the record's two totals above hold only the balance's
    // difference to the starting 500). Added after the first saves: older builds skip them, a save without them reads 0.
    public long lifetimeCoinEarn;
    public long lifetimeCoinSpend;
    // A bout the game may close in (added later too, older builds skip them): whether one has started and not yet
    // been counted, the cool-down its start used up, and the gold a won result owes until it is paid.
    public bool boutStarted;
    public float boutCooldown;
    public long boutGoldOwed;
    // The battles he has won (added later too, older builds skip it): his next opponent is that rung of his ladder.
    public int battleWins;

    /// <summary>The character's gold. Every change of the running game goes through here so earn and spend add up.</summary>
    public long totalCoin
    {
        get => coin;
        set
        {
            if (value == coin) return;
            if (value < coin)
            {
                totalCoinSpend = Money.Add(totalCoinSpend, Money.Subtract(coin, value));
                lifetimeCoinSpend = Money.Add(lifetimeCoinSpend, Money.Subtract(coin, value));
            }
            else
            {
                totalCoinEarn = Money.Add(totalCoinEarn, Money.Subtract(value, coin));
                lifetimeCoinEarn = Money.Add(lifetimeCoinEarn, Money.Subtract(value, coin));
            }
            coin = value;
        }
    }
}
