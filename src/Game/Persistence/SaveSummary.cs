using Ringside.Game.Content;

namespace Ringside.Game.Persistence;

/// <summary>What a save holds, in the few numbers a player recognises it by: shown before it replaces his own.</summary>
public sealed record SaveSummary(int Characters, long Gold, int Gems, long Levels, DateTime? LastPlayed)
{
    public static SaveSummary Of(GameData save)
    {
        var characters = save.savePlayers.Where(player => player.isUnlocked).ToList();
        long gold = characters.Aggregate(0L, (sum, player) => Money.Add(sum, player.coin));
        long levels = save.multiPlayers.Sum(record => LevelsOf(record.healths) + LevelsOf(record.livings) + LevelsOf(record.careers));
        var lastPlayed = save.user?.LatestTimeSeen ?? DateTimeConverter.ToUtc(save.user?.lastTimeUpdate, TimeZoneInfo.Local);
        return new SaveSummary(Math.Max(1, characters.Count), gold, save.user?.diamond ?? 0, levels, lastPlayed);
    }

    // Summed as long: a save may hold any level, and a count must not overflow while the save is only being shown.
    static long LevelsOf(List<IdleSaveData>? items) => items?.Sum(item => item is null ? 0L : Math.Max(0, item.level)) ?? 0;
}
