using Ringside.Engine.Core;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.UI;

/// <summary>
/// The fonts texts draw with, as a fallback chain: each character takes the first font that has its glyph, so a
/// Latin font followed by a CJK font covers both scripts. Fonts load from the content folder's Fonts/; when no
/// font has been added by the time a text is laid out, the <see cref="Defaults"/> are loaded. With no font at all
/// (missing files) texts measure with <see cref="Builtin"/>, which a real window does not draw.
/// </summary>
public static class FontLibrary
{
    public const int DefaultBaseSize = 64;
    public const string DefaultFontFile = "NotoSans-Bold.ttf";
    static UIState UI => EngineContext.Current.UI;

    public static IFont Builtin { get; } = new BuiltinFont();

    public static IReadOnlyList<IFont> Chain => UI.FontChain;

    /// <summary>Font files and glyph sets loaded, in order, when texts need a font and none has been added.</summary>
    public static List<(string File, int[] Codepoints)> Defaults => UI.FontDefaults;

    /// <summary>Bumped when the chain changes, so cached text layouts measure again.</summary>
    internal static int Version => UI.FontVersion;

    /// <summary>Loads Fonts/<paramref name="fileName"/> with the given glyphs and appends it to the chain; false (and a log line) when it cannot.</summary>
    public static bool Load(string fileName, IReadOnlyCollection<int> codepoints, int baseSize = DefaultBaseSize)
    {
        var renderer = UIRenderer.Current;
        var path = System.IO.Path.Combine(Application.ContentPath, "Fonts", fileName);
        IFont? font = null;
        try { font = renderer?.LoadFont(path, baseSize, codepoints); }
        catch (Exception e) { Log.Exception(e, $"[FontLibrary] {fileName}"); }
        if (font is null)
        {
            Log.Warning($"[FontLibrary] Font not loaded: {fileName}; texts fall back to the next font.");
            return false;
        }
        Add(font);
        return true;
    }

    public static void Add(IFont font)
    {
        var ui = UI;
        if (ui.FontChain.Contains(font)) return;
        ui.FontChain.Add(font);
        ui.FontVersion++;
    }

    /// <summary>Loads the defaults once per renderer if the chain is still empty.</summary>
    internal static void EnsureDefaults()
    {
        var ui = UI;
        if (ui.FontChain.Count > 0 || ui.Renderer is null || ui.DefaultsTriedFor == ui.RendererVersion) return;
        ui.DefaultsTriedFor = ui.RendererVersion;
        foreach (var (file, codepoints) in Defaults) Load(file, codepoints);
    }

    /// <summary>The first font of the chain that draws <paramref name="codepoint"/>; the chain's first font (or the built-in one) otherwise.</summary>
    public static IFont FontFor(int codepoint)
    {
        var chain = UI.FontChain;
        for (int i = 0; i < chain.Count; i++)
            if (chain[i].HasGlyph(codepoint)) return chain[i];
        return chain.Count > 0 ? chain[0] : Builtin;
    }

    /// <summary>Codepoints first..last, to build the glyph set of a font.</summary>
    public static int[] Range(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1)).ToArray();

    /// <summary>Printable ASCII, Latin-1 and Latin Extended-A, general punctuation and the euro sign.</summary>
    public static int[] LatinCodepoints() =>
        [.. Range(0x20, 0x7E), .. Range(0xA0, 0x17F), .. Range(0x2010, 0x2044), 0x20AC];

    sealed class BuiltinFont : IFont
    {
        public string Name => "builtin";
        public bool HasGlyph(int codepoint) => true;
    }
}
