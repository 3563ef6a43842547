using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>One line of the statistics page: what is counted, and its number.</summary>
public sealed record StatisticsRow(Text Label, Text Value);
