/*
 * Turns one achievement into the words and picture the page and the toast show. A text is looked
 * up under a key made from the achievement's id or its kind, with English wording passed along
 * beside the key, and numbers go through one formatter before they are put into a sentence. The
 * class keeps no state, so a caller may ask again each time it draws.
 */
using System.Globalization;
using Ringside.Engine.UI;
using Ringside.Game.Content;

namespace Ringside.Game.UI;

/// <summary>What an achievement says and shows: its name, its kind's description with the target, the toast's line and its icon.</summary>
public static class AchievementTexts
{
    /// <summary>
    /// Takes the kind's place in the picture path, so every locked achievement shares
    /// Sprites/Achievements/locked.png.
    /// </summary>
    public const string LockedIcon = "locked";

    public static string Name(AchievementData achievement) => GameText.Get("achievement_" + achievement.id, achievement.id);

    /// <summary>
    /// The key comes from the kind, not the id: achievements of one kind share a sentence and
    /// differ only in the target put into {0}.
    /// </summary>
    public static string Description(AchievementData achievement) =>
        GameText.Format("achievement_desc_" + AchievementKindNames.Of(achievement.kind), EnglishDescription(achievement.kind), Count(achievement.target));

    public static string Toast(AchievementData achievement) =>
        GameText.Format("achievement_toast", "Achievement: {0} · gems +{1}", Name(achievement), Count(achievement.gems));

    /// <summary>
    /// Groups digits the way the player's culture does and drops decimals: 12500 reads "12,500" in
    /// US English.
    /// </summary>
    public static string Count(long amount) => amount.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>The kind's badge, or the locked one; a round gold badge while the picture is missing.</summary>
    public static Sprite? Icon(AchievementData achievement, bool locked) =>
        UISkin.Picture("Sprites/Achievements/" + (locked ? LockedIcon : AchievementKindNames.Of(achievement.kind)) + ".png")
        ?? ProceduralSprites.Badge(locked ? UISkin.Grey : UISkin.Gold, ProceduralSprites.Mark.Star);

    /// <summary>
    /// The last arm takes whatever kind is not listed above it, so a new kind without its own arm
    /// would read as days since the first launch.
    /// </summary>
    static string EnglishDescription(AchievementKind kind) => kind switch
    {
        AchievementKind.Levels => "Upgrade levels bought: {0}",
        AchievementKind.Income => "Income a second: ${0}",
        AchievementKind.ItemsMaxed => "Items at their top level: {0}",
        AchievementKind.Furniture => "Furniture bought: {0}",
        AchievementKind.Workouts => "Workouts won: {0}",
        AchievementKind.Battles => "Battles won: {0}",
        AchievementKind.Streak => "Wins in a row: {0}",
        AchievementKind.OfflineClaims => "Offline earnings claimed: {0}",
        AchievementKind.Characters => "Fighters who have earned gold: {0}",
        _ => "Days since your first launch: {0}",
    };
}
