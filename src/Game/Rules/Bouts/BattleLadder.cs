using Ringside.Game.Content;

namespace Ringside.Game.Rules.Bouts;

/// <summary>
/// A character's way up his battle ladder: each win brings the next opponent; once he has beaten the top of the
/// ladder its last opponent keeps coming back for a rematch.
/// </summary>
public static class BattleLadder
{
    /// <summary>The opponent a character who has won <paramref name="wins"/> battles fights next; none on an empty ladder.</summary>
    public static OpponentData? Next(IReadOnlyList<OpponentData> ladder, int wins) =>
        ladder.Count == 0 ? null : ladder[Math.Clamp(wins, 0, ladder.Count - 1)];

    /// <summary>The next opponent of <paramref name="player"/>.</summary>
    public static OpponentData? Next(PlayerData? player) => player is null ? null : Next(player.opponents, player.battleWins);

    /// <summary>A won battle's purse: the opponent's seconds of the income the room made when the bout began.</summary>
    public static long Purse(OpponentData opponent, long income) => WorkoutReward.Gold(1f, opponent.rewardIncomeTime, income);

    /// <summary>A battle is won: the ladder moves on.</summary>
    public static void Won(PlayerSaveData player) => player.battleWins = player.battleWins < int.MaxValue ? player.battleWins + 1 : int.MaxValue;
}
