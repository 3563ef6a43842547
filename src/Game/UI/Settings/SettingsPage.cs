using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>One page of the settings card: its tab and the card's pieces it shows (they stay direct children of the card).</summary>
public sealed record SettingsPage(Button tab, Image face, Text label, List<GameObject> pieces);
