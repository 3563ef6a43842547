using System.Text.RegularExpressions;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Localization;

/// <summary>A label of the built screens and the key of the text it shows, with the style its text is written in.</summary>
sealed record TextSlot(Text Label, string Key, TextStyle Style)
{
    public string Path => PathOf(Label.Transform);

    public static string PathOf(Transform t) => t.Parent is null ? t.GameObject.Name : PathOf(t.Parent) + "/" + t.GameObject.Name;

    /// <summary>
    /// Every label of every loaded scene, shown or not, with the key it shows: the key of its localised-text part,
    /// else the key whose text in <paramref name="table"/> it shows (filled, for a text with placeholders; the one
    /// with the most fixed characters when several fit). Labels showing no text of the table are left out.
    /// </summary>
    public static List<TextSlot> In(IReadOnlyDictionary<string, string> table)
    {
        var patterns = table.Where(e => e.Value.Contains('{'))
            .Select(e => (e.Key, Literal: Regex.Replace(e.Value, @"\{\d\}", "").Length, Pattern: Pattern(e.Value)))
            .OrderByDescending(p => p.Literal).ToList();
        var byText = table.GroupBy(e => e.Value, StringComparer.OrdinalIgnoreCase).ToDictionary(g => g.Key, g => g.First().Key, StringComparer.OrdinalIgnoreCase);
        var slots = new List<TextSlot>();
        foreach (var label in Labels())
        {
            if (label.GetComponent<UILocalizedText>() is { key.Length: > 0 } localized)
            {
                slots.Add(new TextSlot(label, localized.key, localized.textStyle));
                continue;
            }
            var shown = label.Content;
            if (string.IsNullOrWhiteSpace(shown)) continue;
            string? key = byText.GetValueOrDefault(shown) ?? patterns.FirstOrDefault(p => p.Literal > 0 && p.Pattern.IsMatch(shown)).Key;
            if (key is not null) slots.Add(new TextSlot(label, key, StyleOf(shown)));
        }
        return slots;
    }

    static TextStyle StyleOf(string shown) => shown.Any(char.IsLetter) && shown == shown.ToUpperInvariant() ? TextStyle.ToUpper : TextStyle.Normal;

    static Regex Pattern(string value) =>
        new("^" + string.Join("(.+)", Regex.Split(value, @"\{\d\}").Select(Regex.Escape)) + "$", RegexOptions.IgnoreCase | RegexOptions.Singleline);

    static IEnumerable<Text> Labels()
    {
        foreach (var scene in SceneManager.AllScenes())
            foreach (var root in scene.RootObjects)
                foreach (var label in root.GetComponentsInChildren<Text>(includeInactive: true))
                    yield return label;
    }

    public string Styled(string text) => Style switch
    {
        TextStyle.ToUpper => text.ToUpperInvariant(),
        TextStyle.ToLower => text.ToLowerInvariant(),
        _ => text,
    };
}
