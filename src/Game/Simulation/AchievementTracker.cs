using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Rules;
using Ringside.Game.Rules.Achievements;

namespace Ringside.Game.Simulation;

/// <summary>
/// The room's achievements: once a second of the room (and whenever asked) it counts what they look at, and each one
/// met for the first time is earned: its id goes into the profile, its gems through the wallet, the hub hears it and
/// the save policy saves it. An earned id stays earned, also when the content no longer names it.
/// </summary>
public sealed class AchievementTracker(DataTables data, Wallet wallet, MessageHub hub, SavePolicy saves, Func<double> incomePerSecond)
{
    public const float CheckSeconds = 1f;

    float _sinceCheck;

    /// <summary>The achievements of the content, in its order.</summary>
    public IReadOnlyList<AchievementData> All { get; set; } = [];

    public int EarnedCount
    {
        get
        {
            int count = 0;
            for (int i = 0; i < All.Count; i++) if (IsEarned(All[i].id)) count++;
            return count;
        }
    }

    public bool IsEarned(string id) => data.User?.achievements is { } earned && earned.Contains(id);

    public AchievementCounts Counts(DateTime now) => AchievementCounts.Of(data, incomePerSecond(), now);

    /// <summary>Counts once <see cref="CheckSeconds"/> of real time have gone by.</summary>
    public void Advance(float realSeconds)
    {
        _sinceCheck += realSeconds;
        if (_sinceCheck < CheckSeconds) return;
        _sinceCheck = 0f;
        Check(DateTime.Now);
    }

    /// <summary>Earns every achievement met at <paramref name="now"/> and not earned before; returns how many.</summary>
    public int Check(DateTime now)
    {
        if (data.User is not { } user || All.Count == 0) return 0;
        var counts = Counts(now);
        int earned = 0;
        for (int i = 0; i < All.Count; i++)
        {
            var achievement = All[i];
            if (IsEarned(achievement.id) || !AchievementRule.IsMet(achievement, counts)) continue;
            (user.achievements ??= new List<string>()).Add(achievement.id);
            wallet.AddGems(achievement.gems);
            Log.Info($"[Achievements] Earned '{achievement.id}': {achievement.gems} gems.");
            hub.Post(new AchievementEarned(achievement));
            earned++;
        }
        if (earned > 0) saves.Request();
        return earned;
    }
}
