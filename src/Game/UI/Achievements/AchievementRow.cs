using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>One line of the achievements page: badge, name, description, reward and progress bar with its count.</summary>
public sealed record AchievementRow(GameObject Root, Image Icon, Text Name, Text Description, Text Reward, Image Fill, Text Progress);
