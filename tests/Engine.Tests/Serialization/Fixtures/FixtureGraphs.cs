/*
 * Builds the GameData graphs that the serialization tests save and load: defaults only, heavy
 * progress, shared and null texts, and lists with spare capacity. Each call returns a new graph
 * made from fixed values, so two builds hold equal data and a test may change its own. AddIdle and
 * Unlockable derive the item fields from the index, so that neighbouring records differ and a
 * swapped or skipped one shows in a comparison.
 */
namespace Ringside.Engine.Tests.Serialization.Fixtures;

/// <summary>Save graphs in the game's shapes, from a fresh game to two fully progressed characters.</summary>
public static class FixtureGraphs
{
    public static GameData NewGame() => new();

    /// <summary>Two characters, each with 30 Health, 15 Career and 20 Living items, 10 practices and 8 hair styles.</summary>
    public static GameData TwoProgressedPlayers()
    {
        var game = new GameData();
        var user = game.user;
        user.tutorialStep = 3;
        user.isCharacterChange = true;
        user.lastTimeUpdate = "6/2/2025 8:15:02 PM";
        user.Diamond = 125;
        user.totalDiamondEarn = 340;
        user.totalDiamondSpend = 215;
        user.ScaleCoin = 1.5f;
        user.LimitedDateTime = 638_500_000_000_000_000;
        user.limitedPassTimeCountDown = 12.75;
        user.IsRemovedAds = true;
        user.TotalPurchased = 2;
        user.VersionInstall = 101;
        user.VersionCurrent = 107;
        user.Session = 42;
        user.TotalPlay = 58;
        user.TotalWin = 31;
        user.WinStreak = 4;
        user.LoseStreak = 0;
        user.TotalTimePlay = 7_201;
        user.TotalAdInterstitial = 17;
        user.TotalAdRewarded = 23;
        user.ABTesting = "B";

        foreach (var (playerId, coin) in new[] { ("boxer_a", 1_234_567L), ("boxer_b", 98_000L) })
        {
            // For boxer_a, 1,234,567 coins give 3,703,701 earned and 2,469,134 spent, so earned
            // minus spent equals the coins held.
            game.savePlayers.Add(new PlayerSaveData
            {
                id = playerId, name = "Fighter " + playerId, isUnlocked = true, isSelected = playerId == "boxer_a",
                isCareerUnlock = true, practiceDelay = 212.5f, coin = coin, totalCoinEarn = coin * 3, totalCoinSpend = coin * 2,
                unlockType = UnlockType.Gold, unlockPrice = 5000,
            });
            // The first request for an id also adds its entry to the game, so nothing else has to
            // register these lists.
            var items = game.GetMultiPlayer(playerId);
            AddIdle(items.healths, "health", 30, UnlockType.Gold);
            AddIdle(items.careers, "career", 15, UnlockType.Gold);
            AddIdle(items.livings, "living", 20, UnlockType.Gem);
            for (int i = 0; i < 10; i++) items.pratices.Add(Unlockable("practice", i));
            for (int i = 0; i < 8; i++) items.hairs.Add(Unlockable("hair", i));
        }
        return game;
    }

    /// <summary>One text object used by many records (written once, then referred to), and absent texts.</summary>
    public static GameData SharedAndNullStrings()
    {
        var game = new GameData();
        // Concat makes one new string object at run time. The fields below hold that same
        // reference, which is what lets a writer store the text once and refer back to it.
        string shared = string.Concat("shared-", "text");
        game.user.id = shared;
        game.user.name = null;
        game.user.email = null;
        game.user.Source = shared;
        var items = game.GetMultiPlayer(shared);
        items.healths.Add(new IdleSaveData { id = shared, name = null!, description = shared, level = 2 });
        items.healths.Add(new IdleSaveData { id = "other", name = shared, idThumb = null!, level = 1 });
        return game;
    }

    /// <summary>Lists whose arrays are longer than their contents, with a hole in the middle.</summary>
    public static GameData SpareCapacity()
    {
        var game = new GameData();
        var items = game.GetMultiPlayer("boxer_a");
        // 300 slots for 3 items leave 297 trailing nulls in the backing array, too many for the
        // one-byte null count of the NRBF format. The 39 spare slots of hairs below do fit in one
        // byte.
        items.healths.Capacity = 300;
        items.healths.Add(new IdleSaveData { id = "h0", level = 1 });
        items.healths.Add(null!);
        items.healths.Add(new IdleSaveData { id = "h2", level = 3 });
        items.hairs.Capacity = 40;
        items.hairs.Add(new SaveData { id = "hair0", unlockType = UnlockType.Level });
        // A list with no items can still own an array, here one with 2 empty slots.
        game.players.Capacity = 2;
        return game;
    }

    /// <summary>
    /// Levels stay between 1 and 25, and only the last item is selected. For i = 4 the id is
    /// "health_04", the level 28 % 25 + 1 = 4, the price 500, the count 1 and unlockPay 0.
    /// </summary>
    static void AddIdle(List<IdleSaveData> list, string kind, int count, UnlockType unlock)
    {
        for (int i = 0; i < count; i++)
        {
            list.Add(new IdleSaveData
            {
                id = $"{kind}_{i:00}", name = $"{kind} {i}", index = i, level = (i * 7) % 25 + 1, isUnlocked = true,
                isSelected = i == count - 1, unlockType = unlock, unlockPrice = 100 * (i + 1), count = i % 3, unlockPay = i % 2 * 50,
            });
        }
    }

    /// <summary>
    /// Items 0 to 4 are unlocked, and the last of those is the selected one.
    /// </summary>
    static SaveData Unlockable(string kind, int i) => new()
    {
        id = $"{kind}_{i}", name = $"{kind} {i}", index = i, unlockType = UnlockType.Level, unlockPrice = i * 2,
        isUnlocked = i < 5, isSelected = i == 4, count = i,
    };
}
