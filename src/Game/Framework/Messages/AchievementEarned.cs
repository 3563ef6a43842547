using Ringside.Game.Content;

namespace Ringside.Game.Framework;

/// <summary>An achievement was earned and its gems paid; told once, the moment it is earned.</summary>
public sealed record AchievementEarned(AchievementData Achievement);
