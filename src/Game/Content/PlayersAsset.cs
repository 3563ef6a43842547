using Ringside.Engine.Core;

namespace Ringside.Game.Content;

/// <summary>All player characters; the current item is the character being played.</summary>
public class PlayersAsset : BaseAsset<PlayerData>
{
    /// <summary>
    /// One record per owned character (or one with a part payment). The gold goes through <c>totalCoin</c> of a
    /// fresh record, so its earn or spend counter holds the difference to the starting 500.
    /// </summary>
    public new List<PlayerSaveData> itemSaveList =>
        list.Where(IsKept).Select(player =>
        {
            var saved = new PlayerSaveData
            {
                id = player.id,
                isUnlocked = player.isUnlocked,
                isSelected = player.isSelected,
                count = player.count,
                unlockPay = player.unlockPay,
                isCareerUnlock = player.isCareerUnlock,
                isSocialUnlock = player.isSocialUnlock,
                practiceDelay = player.practiceDelay,
                boutStarted = player.boutStarted,
                boutCooldown = player.boutCooldown,
                boutGoldOwed = player.boutGoldOwed,
                battleWins = player.battleWins,
            };
            saved.totalCoin = player.coin;
            (saved.lifetimeCoinEarn, saved.lifetimeCoinSpend) = (player.lifetimeCoinEarn, player.lifetimeCoinSpend);
            return saved;
        }).ToList();

    /// <summary>The characters' own collections announce through <paramref name="announcer"/> too.</summary>
    public override void AnnounceThrough(IContentAnnouncer announcer)
    {
        base.AnnounceThrough(announcer);
        foreach (var player in list) player.AnnounceThrough(announcer);
    }

    /// <summary>Merges saved characters by id; the selected one is the last saved record that is selected and owned.</summary>
    public void ConvertToData(List<PlayerSaveData>? saved)
    {
        saved ??= new List<PlayerSaveData>();
        var selected = saved.LastOrDefault(record => record.isSelected && record.isUnlocked);
        foreach (var player in list)
        {
            var record = saved.FirstOrDefault(x => x.id == player.id);
            if (record is null)
            {
                player.count = 0;
                player.unlockPay = 0;
                player.isUnlocked = player.index < 2;
                player.isSelected = player.index == 0;
                player.isCareerUnlock = false;
                player.isSocialUnlock = false;
                player.practiceDelay = 0;
                (player.boutStarted, player.boutCooldown, player.boutGoldOwed) = (false, 0f, 0);
                player.battleWins = 0;
                continue;
            }
            player.count = record.count;
            player.unlockPay = record.unlockPay;
            player.isCareerUnlock = record.isCareerUnlock;
            player.isSocialUnlock = record.isSocialUnlock;
            player.practiceDelay = record.practiceDelay;
            (player.boutStarted, player.boutCooldown, player.boutGoldOwed) = (record.boutStarted, record.boutCooldown, record.boutGoldOwed);
            player.battleWins = record.battleWins;
            player.totalCoin = record.coin;
            // A save from before the lifetime totals still tells what the balance alone proves was earned or spent.
            player.lifetimeCoinEarn = Math.Max(record.lifetimeCoinEarn, record.totalCoinEarn);
            player.lifetimeCoinSpend = Math.Max(record.lifetimeCoinSpend, record.totalCoinSpend);
            if (record.isUnlocked) player.isUnlocked = true;
            player.isSelected = selected is not null && record.id == selected.id;
        }
    }

    /// <summary>
    /// Back to the shipped start for every character. A character whose content fails to build does not stop the
    /// others; all failures are reported together at the end.
    /// </summary>
    public override void ResetData()
    {
        base.ResetData();
        var failures = new List<Exception>();
        foreach (var player in list)
        {
            Log.Info("Reset Data -> " + player.id);
            try
            {
                player.ResetData();
            }
            catch (AggregateException e)
            {
                failures.AddRange(e.InnerExceptions);
            }
        }
        if (failures.Count > 0) throw new AggregateException(failures);
    }

    public void PullGGData()
    {
        foreach (var player in list)
        {
            Log.Info("Pull Data -> " + player.id);
            player.PullData();
        }
    }
}
