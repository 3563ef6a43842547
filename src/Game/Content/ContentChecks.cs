/*
 * Decides whether deserialized content may replace what the game already holds. ContentLoader
 * calls the FindProblem overload that matches the type it has just read, assigns the value only on
 * null, and otherwise puts the returned phrase into its log line. One bad entry therefore rejects
 * its whole list, whereas AchievementsReader, which shares IsSafeId, skips single entries. Nothing
 * here changes the content or keeps state between calls.
 */
namespace Ringside.Game.Content;

/// <summary>What makes a content file usable; each check names the first problem, or null when there is none.</summary>
static class ContentChecks
{
    /// <summary>Character ids name their content folder, so they may hold only letters, digits, "_" and "-".</summary>
    public static bool IsSafeId(string? id) =>
        !string.IsNullOrEmpty(id) && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    /// <summary>
    /// Judged apart from the boosters, so either half of config.json can be taken while the other
    /// is refused.
    /// </summary>
    public static string? FindProblem(GameConfig? config)
    {
        if (config is null) return "no gameConfig";
        // The enum converter also accepts numbers, so a value outside the declared members can get
        // through deserialization and has to be caught here.
        if (!Enum.IsDefined(config.rebornType)) return "unknown rebornType";
        if (!Enum.IsDefined(config.rebornBy)) return "unknown rebornBy";
        if (config.timePlayToShowAds < 0 || config.timePlayReduceToShowAds < 0 || config.suggestUpdateVersion < 0
            || config.adRewardNotToInter < 0 || config.adInterNotToReward < 0 || config.adInterViewToReward < 0
            || config.practiceCooldown < 0 || config.promtRateAtWin < 0 || config.gemByAds < 0 || config.incomeTimeBonus < 0
            || config.offlineMinTime < 0 || config.careerGoldPrice < 0 || config.socialGoldPrice < 0
            || config.levelToUnlockChangeCharacter < 0)
            return "a negative number";
        // Equal times pass, and both are known to be non-negative by now.
        if (config.offlineMaxTime < config.offlineMinTime) return "offlineMaxTime is below offlineMinTime";
        if (config.offlineCoinScale < 1) return "offlineCoinScale is below 1";
        return null;
    }

    public static string? FindProblem(BoosterTimings? timings)
    {
        if (timings is null) return "no boosters";
        foreach (var (name, timing) in timings.All)
        {
            if (timing is null) return $"no timing for {name}";
            // NaN fails every comparison, so the range test alone would let it through. Zero is
            // accepted: the booster is then offered without a hidden spell.
            if (!float.IsFinite(timing.timeHide) || timing.timeHide < 0) return $"{name}.timeHide is not a time";
            // A flight or an offer of no length could never be claimed, and an effect of none never felt.
            if (!float.IsFinite(timing.timeShow) || timing.timeShow <= 0) return $"{name}.timeShow is not a positive time";
            // Applies to the coin and gem flyers too, although they ignore the value: a 0 there
            // refuses all four timings. A field left out of the JSON keeps its default of 45 and
            // passes.
            if (!float.IsFinite(timing.timeActive) || timing.timeActive <= 0) return $"{name}.timeActive is not a positive time";
        }
        return null;
    }

    public static string? FindProblem(List<PracticeClip>? clips)
    {
        if (clips is not { Count: > 0 }) return "no clips";
        for (int i = 0; i < clips.Count; i++)
        {
            var clip = clips[i];
            if (clip is null || string.IsNullOrWhiteSpace(clip.name)) return $"clip {i} has no name";
            if (!float.IsFinite(clip.length) || clip.length < 0) return $"clip {i} ('{clip.name}') has a bad length";
        }
        return null;
    }

    public static string? FindProblem(string[]? hairIds)
    {
        if (hairIds is not { Length: > 0 }) return "no hair ids";
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < hairIds.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(hairIds[i])) return $"hair {i} has no id";
            // Ids differing only in case count as different. For "a", "b", "a" the message names
            // hair 2, as positions start at 0.
            if (!seen.Add(hairIds[i])) return $"hair {i} repeats the id '{hairIds[i]}'";
        }
        return null;
    }

    public static string? FindProblem(List<OpponentData>? opponents)
    {
        if (opponents is not { Count: > 0 }) return "no opponents";
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < opponents.Count; i++)
        {
            var opponent = opponents[i];
            if (opponent is null || !IsSafeId(opponent.id) || string.IsNullOrWhiteSpace(opponent.name)) return $"opponent {i} has no usable id or name";
            if (!seen.Add(opponent.id)) return $"opponent {i} repeats the id '{opponent.id}'";
            // Zero damage is allowed, zero health is not.
            if (opponent.health <= 0 || opponent.damage < 0) return $"opponent {i} ('{opponent.id}') has a bad health or damage";
            if (!float.IsFinite(opponent.rewardIncomeTime) || opponent.rewardIncomeTime < 0) return $"opponent {i} ('{opponent.id}') has a bad reward";
        }
        return null;
    }
}
