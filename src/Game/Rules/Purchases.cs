using Ringside.Game.Content;
using Ringside.Game.Rules.Planning;

namespace Ringside.Game.Rules;

/// <summary>
/// What the upgrade panel's purchases cost and do: the levels one purchase gives and their price, gold and gem buys
/// through the wallet, the current item a purchase selects, and opening the Career tab (its gold is required, not
/// spent). A balance is checked before it is spent, so a purchase never leaves it below zero.
/// </summary>
public sealed class Purchases(Wallet wallet)
{
    /// <summary>
    /// Levels one purchase gives, and so the levels it is charged for: the first purchase and every furniture
    /// purchase give one level; owned items rise by <paramref name="wanted"/>, up to their top level.
    /// </summary>
    public static int LevelsBought(IdleData item, int wanted)
    {
        if (item.level == 0 || item.idleType == IdleType.Living) return 1;
        return Math.Min(wanted, item.maxLevel - item.level);
    }

    /// <summary>
    /// The levels a purchase at the selector's <paramref name="step"/> buys, as the item shows them: furniture one at
    /// a time, the MAX step as many as <paramref name="gold"/> pays for (at least one, to show what one costs), never
    /// past the top level.
    /// </summary>
    public static int LevelsShown(IdleData item, int step, long gold)
    {
        int chosen = item.idleType == IdleType.Living ? 1 : step;
        int left = item.maxLevel - item.level;
        return chosen == BuyMax.Step ? Math.Min(left, Math.Max(1, BuyMax.Of(item, gold).Levels)) : Math.Min(chosen, left);
    }

    /// <summary>
    /// Buys <paramref name="levels"/> levels of <paramref name="item"/>: gold items at their price for those levels,
    /// gem items at their gem price; <paramref name="free"/> (debug mode) charges nothing. A first purchase is told
    /// to <paramref name="unlocking"/> while the item still shows as locked.
    /// </summary>
    public PurchaseOutcome Buy(IdleData item, int levels, bool free, Action<IdleData>? unlocking = null)
    {
        switch (item.unlockType)
        {
            case UnlockType.Gold:
                long price = free ? 0 : item.GetPriceGold(levels);
                if (!wallet.CanAffordGold(price)) return PurchaseOutcome.NotEnoughGold;
                wallet.AddGold(-price);
                break;
            case UnlockType.Gem:
                int gems = free ? 0 : item.PriceGem;
                if (!wallet.CanAffordGems(gems)) return PurchaseOutcome.NotEnoughGems;
                wallet.AddGems(-gems);
                break;
            default:
                return PurchaseOutcome.UnknownPrice;
        }

        item.level += levels;
        if (!item.isUnlocked) unlocking?.Invoke(item);
        item.isUnlocked = true;
        return PurchaseOutcome.Bought;
    }

    /// <summary>Makes a bought item the current one of its tab for <paramref name="player"/>; the career only moves forward.</summary>
    public static void Select(IdleData item, PlayerData player)
    {
        if (item.level <= 0) return;
        switch (item)
        {
            case LivingData living:
                player.LivingsAsset?.SetCurrentLiving(living.livingType, living);
                break;
            case { idleType: IdleType.Health, isMain: true } when item != player.HealthsAsset?.Current:
                if (player.HealthsAsset is { } healths) healths.Current = item;
                break;
            case { idleType: IdleType.Career, isMain: true } when player.CareersAsset?.Current is not { } career || (item != career && item.index > career.index):
                if (player.CareersAsset is { } careers) careers.Current = item;
                break;
        }
    }

    /// <summary>Opens the Career tab of <paramref name="player"/> once he holds <paramref name="price"/> gold, which he keeps.</summary>
    public CareerUnlockOutcome UnlockCareer(PlayerData? player, long price)
    {
        if (wallet.Gold < price) return CareerUnlockOutcome.NotEnoughGold;
        if (player is null || player.isCareerUnlock) return CareerUnlockOutcome.NothingToDo;
        player.isCareerUnlock = true;
        return CareerUnlockOutcome.Opened;
    }
}
