using System.Text;
using System.Text.Json;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// Makes sure the UI can draw a language's texts: Fonts/fonts.json names the font of each language that needs its
/// own ({"default": ..., "ja-JP": ..., ...}); when a loaded table has characters no loaded font draws, that font
/// is added with the table's characters and ASCII.
/// </summary>
public static class LanguageFonts
{
    public const string IndexFile = "fonts.json";
    const string DefaultEntry = "default";

    static Dictionary<string, string>? _index;

    /// <summary>The font file for a language code: its own entry, else the default entry, else the engine's default font.</summary>
    public static string FontFileFor(string code)
    {
        var index = _index ??= ReadIndex();
        if (index.TryGetValue(code, out var file) && !string.IsNullOrWhiteSpace(file)) return file;
        if (index.TryGetValue(DefaultEntry, out var fallback) && !string.IsNullOrWhiteSpace(fallback)) return fallback;
        return FontLibrary.DefaultFontFile;
    }

    /// <summary>Loads the font <paramref name="code"/> needs for <paramref name="texts"/> unless every character is already drawn.</summary>
    public static void EnsureFor(string code, IEnumerable<string> texts)
    {
        if (UIRenderer.Current is null) return;
        if (FontLibrary.Chain.Count == 0)
            foreach (var (file, glyphs) in FontLibrary.Defaults) FontLibrary.Load(file, glyphs);

        var codepoints = new HashSet<int>(FontLibrary.Range(0x20, 0x7E));
        foreach (var text in texts) AddCodepoints(codepoints, text);
        if (codepoints.All(IsDrawn)) return;
        FontLibrary.Load(FontFileFor(code), codepoints);
    }

    static bool IsDrawn(int codepoint)
    {
        foreach (var font in FontLibrary.Chain)
            if (font.HasGlyph(codepoint)) return true;
        return false;
    }

    static void AddCodepoints(HashSet<int> codepoints, string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune)) codepoints.Add(rune.Value);
    }

    static Dictionary<string, string> ReadIndex()
    {
        string path = Path.Combine(Application.ContentPath, "Fonts", IndexFile);
        try
        {
            if (File.Exists(path))
                return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? new();
            Log.Warning("[LanguageFonts] No Fonts/" + IndexFile + "; every language uses " + FontLibrary.DefaultFontFile);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error("[LanguageFonts] Fonts/" + IndexFile + " cannot be read: " + e.Message + "; every language uses " + FontLibrary.DefaultFontFile);
        }
        return new();
    }

    internal static void ResetStatics() => _index = null;
}
