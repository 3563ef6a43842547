using Ringside.Game.Content;

namespace Ringside.Game.Rules.Achievements;

/// <summary>
/// The page's order: the earned ones first, then the next one of each kind (the first not earned, in the content's
/// order), then the rest; within each group the content's order.
/// </summary>
public static class AchievementOrder
{
    public static List<(AchievementData Achievement, AchievementStanding Standing)> Of(IReadOnlyList<AchievementData> all, Func<string, bool> isEarned)
    {
        var nextOfKind = new HashSet<AchievementKind>();
        var standings = all.Select(a => (Achievement: a, Standing: isEarned(a.id) ? AchievementStanding.Earned
            : nextOfKind.Add(a.kind) ? AchievementStanding.Next : AchievementStanding.Later)).ToList();
        return standings.OrderBy(s => s.Standing).ToList();
    }
}
