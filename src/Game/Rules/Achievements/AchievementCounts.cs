using Ringside.Game.Content;
using Ringside.Game.Persistence;

namespace Ringside.Game.Rules.Achievements;

/// <summary>
/// What the game counts that achievements look at, at one moment: the current character's levels bought, income, items at
/// their top level and furniture bought; the profile's workouts won, longest win streak and offline claims; the
/// battles won and the characters played (those who have earned gold) over all characters; the whole days since the
/// first launch.
/// </summary>
public readonly record struct AchievementCounts(
    long Levels, long IncomePerSecond, long ItemsMaxed, long Furniture, long Workouts, long Battles, long Streak,
    long OfflineClaims, long Characters, long Days)
{
    public long Of(AchievementKind kind) => kind switch
    {
        AchievementKind.Levels => Levels,
        AchievementKind.Income => IncomePerSecond,
        AchievementKind.ItemsMaxed => ItemsMaxed,
        AchievementKind.Furniture => Furniture,
        AchievementKind.Workouts => Workouts,
        AchievementKind.Battles => Battles,
        AchievementKind.Streak => Streak,
        AchievementKind.OfflineClaims => OfflineClaims,
        AchievementKind.Characters => Characters,
        AchievementKind.Days => Days,
        _ => 0,
    };

    /// <summary>The counts of the game as it stands; loops without allocating, since the room counts once a second.</summary>
    public static AchievementCounts Of(DataTables data, double incomePerSecond, DateTime now)
    {
        var player = data.CurrentPlayer;
        long levels = 0, maxed = 0, furniture = 0, battles = 0, characters = 0;
        if (player is not null)
        {
            Items(player.HealthsAsset?.list, ref levels, ref maxed);
            if (player.isCareerUnlock) Items(player.CareersAsset?.list, ref levels, ref maxed);
            var livings = player.LivingsAsset?.list;
            for (int i = 0; livings is not null && i < livings.Count; i++)
                if (livings[i].isUnlocked && (livings[i].rawData.unlockprice > 0 || livings[i].PriceGem > 0)) furniture++;
        }
        var players = data.PlayersAsset?.list;
        for (int i = 0; players is not null && i < players.Count; i++)
        {
            battles += players[i].battleWins;
            if (players[i].isUnlocked && players[i].lifetimeCoinEarn > 0) characters++;
        }
        var user = data.User;
        long days = user is null ? 0 : (long)Math.Max(0, Math.Floor((now - user.FistTimeOpen).TotalDays));
        return new AchievementCounts(levels, (long)Math.Floor(incomePerSecond), maxed, furniture, user?.TotalWin ?? 0, battles,
            user is null ? 0 : Math.Max(user.LongestWinStreak, user.WinStreak), user?.offlineClaims ?? 0, characters, days);
    }

    static void Items<T>(List<T>? items, ref long levels, ref long maxed) where T : IdleData
    {
        for (int i = 0; items is not null && i < items.Count; i++)
        {
            // The starter items' first level came with the game, not from a purchase.
            levels += Math.Max(0, items[i].level - (items[i].index < IdleAsset.StarterItems ? 1 : 0));
            if (items[i].level > 0 && items[i].isMax) maxed++;
        }
    }
}
