using Ringside.Game.Content;

namespace Ringside.Game.Rules.Bouts;

/// <summary>
/// A bout as the save keeps it, so that closing the game at any moment of it loses nothing and pays nothing twice:
/// from its start until its result is counted the save holds the cool-down the start used up, and from a win's
/// result screen until the result is paid it holds the gold owed. The next start gives the practice back, or pays
/// the owed gold once.
/// </summary>
public static class BoutOnDisk
{
    /// <summary>A workout begins: it uses up the character's cool-down, which the save keeps until the result.</summary>
    public static void Start(PlayerSaveData player)
    {
        if (!player.boutStarted) player.boutCooldown = player.practiceDelay;
        player.boutStarted = true;
        player.practiceDelay = 0f;
    }

    /// <summary>The result is counted: the cool-down stays used, and a win owes <paramref name="goldOwed"/> until it is paid.</summary>
    public static void Counted(PlayerSaveData player, long goldOwed)
    {
        player.boutStarted = false;
        player.boutCooldown = 0f;
        player.boutGoldOwed = Math.Max(0, goldOwed);
    }

    /// <summary>The result screen paid: nothing is owed any more.</summary>
    public static void Paid(PlayerSaveData player) => player.boutGoldOwed = 0;

    /// <summary>
    /// On a start, what a bout the game closed in leaves behind: a workout cut short gives its cool-down back (the
    /// larger of the two, the time since counts too); a result never paid pays its plain gold, once.
    /// </summary>
    public static BoutRecovery Recover(PlayerSaveData player)
    {
        var recovery = new BoutRecovery(player.boutStarted, player.boutGoldOwed);
        if (player.boutStarted) player.practiceDelay = Math.Max(player.practiceDelay, player.boutCooldown);
        if (player.boutGoldOwed > 0) player.totalCoin = Money.Add(player.totalCoin, player.boutGoldOwed);
        Counted(player, 0);
        return recovery;
    }
}

/// <summary>What <see cref="BoutOnDisk.Recover"/> found: a workout to give back, gold to pay.</summary>
public readonly record struct BoutRecovery(bool CooldownRestored, long GoldPaid)
{
    public bool Any => CooldownRestored || GoldPaid > 0;
}
