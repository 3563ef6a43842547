using System.Text.RegularExpressions;

namespace Ringside.Game.Services;

/// <summary>How event names and text values are turned into analytics names: "InterstitialShow" becomes "interstitial_show".</summary>
public static partial class AnalyticsNames
{
    public const int MaxLength = 32;

    [GeneratedRegex(@"\B[A-Z]")]
    private static partial Regex InnerCapital();

    /// <summary>Without a "_", an "_" goes before every capital that does not begin a word; then lowercase.</summary>
    public static string SplitWords(string text)
    {
        if (!text.Contains('_')) text = InnerCapital().Replace(text, "_$0").Replace("__", "_");
        return text.ToLowerInvariant();
    }

    public static string Cut(string name) => name.Length >= MaxLength ? name[..MaxLength] : name;
}
