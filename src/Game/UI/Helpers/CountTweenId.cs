using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>The id of a count on one label: equal for the same label, so a new count finds the old one.</summary>
internal sealed record CountTweenId(Text Label);
