using Ringside.Game.Content;
using Ringside.Game.Persistence;

namespace Ringside.Game.Rules.Statistics;

/// <summary>
/// The numbers of the statistics page, all read from the profile and the characters as they are saved: gold per
/// character (each keeps his own, his lifetime totals), gems, workouts, ads and the first launch. A saved character
/// record carries no name, so a save alone names him by his id.
/// </summary>
public sealed record ProfileStatistics(
    IReadOnlyList<CharacterGold> Characters, int Gems, int GemsEarned, int GemsSpent, long WorkoutSeconds, long WorkoutsPlayed,
    int WorkoutsWon, int LongestWinStreak, long AdsWatched, DateTime FirstLaunch)
{
    public long GoldEarned => Characters.Sum(c => c.Earned);

    public long GoldSpent => Characters.Sum(c => c.Spent);

    public static ProfileStatistics Of(UserData user, IEnumerable<PlayerSaveData> characters) => new(
        characters.Select(c => new CharacterGold(c.id, string.IsNullOrEmpty(c.name) ? c.id : c.name, c.totalCoin, c.lifetimeCoinEarn, c.lifetimeCoinSpend)).ToList(),
        user.totalDiamond, user.totalDiamondEarn, user.totalDiamondSpend,
        // The profile counts one extra second on its first launch, to tell a new player from a returning one.
        Math.Max(0, user.TotalTimePlay - 1), user.TotalPlay, user.TotalWin, Math.Max(user.LongestWinStreak, user.WinStreak),
        user.TotalAdRewarded + user.TotalAdInterstitial, user.FistTimeOpen);

    public static ProfileStatistics Of(GameData save) => Of(save.user, save.savePlayers);
}
