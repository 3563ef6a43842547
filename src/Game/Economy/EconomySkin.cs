using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// The colours of the top bar and the upgrade panel, and their pictures by name, loaded through the interface's one
/// skin (<see cref="UISkin"/>); a piece whose picture is missing falls back to its colour.
/// </summary>
internal static class EconomySkin
{
    public static readonly Color Cream = Hex("#FFF6E6");
    public static readonly Color Card = Hex("#FFFFFF");
    public static readonly Color CardLocked = Hex("#E4DED6");
    public static readonly Color CardMax = Hex("#FFE7A3");
    public static readonly Color Ink = Hex("#3B2A4D");
    public static readonly Color SoftInk = Hex("#8A7A99");
    public static readonly Color Header = Hex("#5B3FA8");
    public static readonly Color Green = Hex("#3CC45A");
    public static readonly Color GemPurple = Hex("#8E5BE8");
    public static readonly Color Disabled = Hex("#B9B2AA");
    public static readonly Color Orange = Hex("#FF9F1C");
    public static readonly Color Gold = Hex("#FFD23F");
    public static readonly Color Pill = new(0.1f, 0.06f, 0.2f, 0.55f);
    public static readonly Color Track = Hex("#E9E1F5");

    public static Sprite? Ui(string name) => UISkin.UI(name + ".png");
    public static Sprite? Icon(string name) => UISkin.Icon(name + ".png");
    public static Sprite? Booster(string name) => UISkin.Picture("Sprites/Booster/" + name + ".png");
    public static Sprite? Tab(string name) => UISkin.Picture("Sprites/Tabs/" + name + ".png");
    public static Sprite? Item(string? id) => string.IsNullOrEmpty(id) ? null : UISkin.Picture("Sprites/Items/" + id + ".png");

    /// <summary>An item's icon; tab pictures ("health", "career") are looked for among the tab icons.</summary>
    public static Sprite? IconOf(string? id) => Item(id) ?? (string.IsNullOrEmpty(id) ? null : Tab(id));

    static Color Hex(string html) => Color.TryParseHtml(html, out var color) ? color : Color.White;
}
