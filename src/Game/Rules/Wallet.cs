using Ringside.Game.Content;
using Ringside.Game.Persistence;

namespace Ringside.Game.Rules;

/// <summary>
/// Gold of the current character and gems of the profile, shared by all characters: the one way either changes
/// while the game runs. Each change is told once, as (change, new balance). The balances are the save's own records
/// (the character's <c>totalCoin</c>, the profile's <c>totalDiamond</c>), whose rules keep the earned and spent
/// totals, so the next save writes what the wallet holds. A balance may go below zero (callers check first), and
/// stops at the limits of its number instead of wrapping round.
/// </summary>
public sealed class Wallet(DataTables data)
{
    public event MoneyChangedDelegate? GoldChanged;
    public event MoneyChangedDelegate? GemsChanged;

    public long Gold => data.CurrentPlayer?.totalCoin ?? 0;
    public int Gems => data.User?.totalDiamond ?? 0;
    public long GoldEarned => data.CurrentPlayer?.totalCoinEarn ?? 0;
    public long GoldSpent => data.CurrentPlayer?.totalCoinSpend ?? 0;

    public bool CanAffordGold(long price) => price <= Gold;
    public bool CanAffordGems(int price) => price <= Gems;

    /// <summary>Adds gold (negative to spend); nothing without a current character.</summary>
    public void AddGold(long amount)
    {
        var player = data.CurrentPlayer;
        if (player is null) return;
        long before = player.totalCoin;
        player.totalCoin = Money.Add(before, amount);
        GoldChanged?.Invoke(player.totalCoin - before, player.totalCoin);
    }

    /// <summary>Adds gems (negative to spend); nothing before the profile exists.</summary>
    public void AddGems(int amount)
    {
        var user = data.User;
        if (user is null) return;
        int before = user.totalDiamond;
        user.totalDiamond = Money.Add(before, amount);
        GemsChanged?.Invoke(user.totalDiamond - before, user.totalDiamond);
    }
}
