using Ringside.Game.Framework;
using System.Text;
using System.Text.Json;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// Makes sure the UI can draw a language's texts: Fonts/fonts.json names the font of each language that needs its
/// own ({"default": ..., "ja-JP": ..., ...}); when a loaded table has characters no loaded font draws, that font
/// is added with the table's characters and ASCII. The language picker draws each language's own name in that
/// language's font, whatever language the game is in.
/// </summary>
public static class LanguageFonts
{
    internal sealed class SharedState
    {
        public Dictionary<string, string>? index;
        public readonly Dictionary<string, IFont?> nameFonts = new();
        public IRenderer? nameFontsRenderer;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public const string IndexFile = "fonts.json";
    const string DefaultEntry = "default";


    /// <summary>The font file for a language code: its own entry, else the default entry, else the engine's default font.</summary>
    public static string FontFileFor(string code)
    {
        var index = Shared.index ??= ReadIndex();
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

    /// <summary>
    /// The font that draws the name of language <paramref name="code"/> in the picker: its language's font file,
    /// loaded once (per renderer) with the names of every language sharing that file and ASCII. It stays out of the
    /// shared fallback chain, so a Japanese name is drawn with the Japanese face even while the game is in Chinese.
    /// Null without a renderer or when the file cannot be loaded: the label then uses the shared fonts.
    /// </summary>
    public static IFont? NameFont(string code)
    {
        var renderer = UIRenderer.Current;
        if (renderer is null) return null;
        if (!ReferenceEquals(renderer, Shared.nameFontsRenderer))
        {
            Shared.nameFonts.Clear();
            Shared.nameFontsRenderer = renderer;
        }
        string file = FontFileFor(code);
        if (Shared.nameFonts.TryGetValue(file, out var cached)) return cached;

        var codepoints = new HashSet<int>(FontLibrary.Range(0x20, 0x7E));
        foreach (var language in LocalizedManager.Languages)
            if (FontFileFor(language.code) == file) AddCodepoints(codepoints, language.name);
        var font = LoadApart(renderer, file, codepoints);
        Shared.nameFonts[file] = font;
        return font;
    }

    static IFont? LoadApart(IRenderer renderer, string file, IReadOnlyCollection<int> codepoints)
    {
        string path = Path.Combine(Application.ContentPath, "Fonts", file);
        try
        {
            var font = renderer.LoadFont(path, FontLibrary.DefaultBaseSize, codepoints);
            if (font is not null) return font;
        }
        catch (Exception e) { Log.Exception(e, "[LanguageFonts] " + file); }
        Log.Warning("[LanguageFonts] Fonts/" + file + " not loaded; language names fall back to the shared fonts.");
        return null;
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
                return JsonSerializer.Deserialize<Dictionary<string, string>>(BoundedFile.ReadAllText(path, BoundedFile.ContentBytes)) ?? new();
            Log.Warning("[LanguageFonts] No Fonts/" + IndexFile + "; every language uses " + FontLibrary.DefaultFontFile);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error("[LanguageFonts] Fonts/" + IndexFile + " cannot be read: " + e.Message + "; every language uses " + FontLibrary.DefaultFontFile);
        }
        return new();
    }
}
