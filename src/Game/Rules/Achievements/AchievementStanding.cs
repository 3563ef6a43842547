namespace Ringside.Game.Rules.Achievements;

/// <summary>Where an achievement stands for the page: earned, the next of its kind to earn, or one after that.</summary>
public enum AchievementStanding
{
    Earned,
    Next,
    Later,
}
