using System.Text.RegularExpressions;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Localization;

/// <summary>
/// The texts a key may show in one language, filled with the widest values the game writes into them: amounts in
/// the short format at their widest ("999.9aw"), the longest short duration, the longest practice name. An item's
/// name or description stands for every item's, since they all show in the same widget.
/// </summary>
static class WidestTexts
{
    const string Amount = "999.9aw";

    static readonly Regex ItemText = new(@"^item_[a-z]+_.+_(name|desc)$");
    static readonly Regex HealthName = new(@"^item_[a-z]+_h\d\d_.+_name$");

    public static IEnumerable<string> For(string key, IReadOnlyDictionary<string, string> table)
    {
        if (ItemText.Match(key) is { Success: true } item)
            return table.Where(e => ItemText.Match(e.Key) is { Success: true } other && other.Groups[1].Value == item.Groups[1].Value).Select(e => e.Value);
        var text = table[key];
        return [text.Contains('{') ? GameText.Fill(text, Values(key, table)) : text];
    }

    static object[] Values(string key, IReadOnlyDictionary<string, string> table)
    {
        string duration = GameText.Fill(table["time_hm"], ["23", "59"]);
        // A practice is named after its Health item.
        string practice = table.Where(e => HealthName.IsMatch(e.Key)).Select(e => e.Value).MaxBy(v => v.Length) ?? "";
        return key switch
        {
            "upgrade_afford_in" or "upgrade_payback" => [duration],
            "offline_report" => [duration, "$" + Amount],
            "offline_report_capped" => [duration, "$" + Amount, GameText.Fill(table["time_h"], ["1"])],
            "main_income" => ["$" + Amount],
            "practice_ready" => [practice],
            "practice_fallback_name" => ["12"],
            "settings_version_line" => ["0.10.0", "1000"],
            "upgrade_levels" => ["999"],
            "upgrade_amount" or "offline_claim_ads" or "result_claim_ads" => ["10"],
            _ when key.StartsWith("time_") => ["59", "59"],
            _ => [Amount, Amount, Amount],
        };
    }
}
