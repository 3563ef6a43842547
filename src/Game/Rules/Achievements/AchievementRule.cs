using Ringside.Game.Content;

namespace Ringside.Game.Rules.Achievements;

/// <summary>Whether an achievement's count has reached its target, and how far along it is.</summary>
public static class AchievementRule
{
    public static bool IsMet(AchievementData achievement, in AchievementCounts counts) => counts.Of(achievement.kind) >= achievement.target;

    /// <summary>From 0 (nothing counted) to 1 (the target reached or passed).</summary>
    public static float Progress(AchievementData achievement, in AchievementCounts counts) =>
        achievement.target <= 0 ? 1f : (float)Math.Clamp((double)counts.Of(achievement.kind) / achievement.target, 0, 1);
}
