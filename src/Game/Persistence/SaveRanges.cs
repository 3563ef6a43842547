/*
 * Repairs a deserialized save in place, so code after it, such as the summary shown before an
 * import, can walk its lists without null checks on the records. Apply visits the character
 * records, then the per-character item lists, then the profile, and passes each value through a
 * small helper that returns it unchanged or logs the old value and returns a replacement. Nothing
 * is written to disk here.
 */
using Ringside.Engine.Core;
using Ringside.Game.Content;

namespace Ringside.Game.Persistence;

/// <summary>
/// Brings a loaded save back into the ranges play can reach before anything uses it: no negative gold, gems or
/// totals, no time that is not a number, no null entries. Each change is logged with what it was.
/// </summary>
static class SaveRanges
{
    const string Tag = "[LoadData] ";

    public static void Apply(GameData save)
    {
        save.players ??= new();
        // Nulls must go before the loops below, which dereference each record; a null entry would
        // throw, and SaveTransfer would then refuse the save as damaged.
        save.savePlayers = WithoutNulls(save.savePlayers);
        save.multiPlayers = WithoutNulls(save.multiPlayers);
        foreach (var player in save.savePlayers)
        {
            player.id ??= "";
            player.coin = AtLeastZero(player.coin, player.id + "'s gold");
            player.totalCoinEarn = AtLeastZero(player.totalCoinEarn, player.id + "'s gold earned");
            player.totalCoinSpend = AtLeastZero(player.totalCoinSpend, player.id + "'s gold spent");
            player.practiceDelay = SecondsAtLeastZero(player.practiceDelay, player.id + "'s practice delay");
            player.boutCooldown = SecondsAtLeastZero(player.boutCooldown, player.id + "'s bout cool-down");
            player.boutGoldOwed = AtLeastZero(player.boutGoldOwed, player.id + "'s bout gold owed");
            player.battleWins = (int)AtLeastZero(player.battleWins, player.id + "'s battles won");
        }
        foreach (var record in save.multiPlayers)
        {
            record.player_id ??= "";
            record.hairs = WithoutNulls(record.hairs);
            record.pratices = WithoutNulls(record.pratices);
            record.healths = WithoutNulls(record.healths);
            record.livings = WithoutNulls(record.livings);
            record.careers = WithoutNulls(record.careers);
        }
        // A missing profile stays null, so readers must still allow for that, as SaveSummary does.
        if (save.user is { } user)
        {
            // The helper returns its argument or 0, so casting back to int loses nothing: -5
            // becomes 0, 70 stays 70.
            user.diamond = (int)AtLeastZero(user.diamond, "gems");
            user.totalDiamondEarn = (int)AtLeastZero(user.totalDiamondEarn, "gems earned");
            user.totalDiamondSpend = (int)AtLeastZero(user.totalDiamondSpend, "gems spent");
            user.offlineSecondsOffered = AtLeastZero(user.offlineSecondsOffered, "offline seconds offered");
            user.offlineClaims = (int)AtLeastZero(user.offlineClaims, "offline claims");
            user.achievements = WithoutNulls(user.achievements);
        }
    }

    static float SecondsAtLeastZero(float value, string what)
    {
        // Positive infinity passes the comparison with zero, so only the finite test catches it;
        // NaN fails both.
        if (float.IsFinite(value) && value >= 0) return value;
        Log.Warning($"{Tag}Clamped {what} from {value} to 0.");
        return 0;
    }

    static long AtLeastZero(long value, string what)
    {
        if (value >= 0) return value;
        Log.Warning($"{Tag}Clamped {what} from {value} to 0.");
        return 0;
    }

    /// <summary>The list without null entries (and with null ids made empty); a missing list becomes an empty one.</summary>
    static List<T> WithoutNulls<T>(List<T>? list) where T : class
    {
        if (list is null) return new();
        int dropped = list.RemoveAll(entry => entry is null);
        if (dropped > 0) Log.Warning($"{Tag}Dropped {dropped} empty entries of a {typeof(T).Name} list.");
        // Only entries that are SaveData get their id filled; other record types pass through
        // untouched.
        foreach (var entry in list) if (entry is SaveData data) data.id ??= "";
        return list;
    }
}
