/*
 * Lets the font tests see which font files were asked for and with which characters, without
 * drawing anything. Tests put it in UIRenderer.Current, may name files in MissingFiles beforehand,
 * and read Loads afterwards in the order of the requests.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;

namespace Ringside.Game.Tests.UI.Localization;

/// <summary>A renderer that only loads fonts: it writes down each load, and each font draws exactly the glyphs it was loaded with.</summary>
sealed class FontRecordingRenderer : IRenderer
{
    public sealed record FontLoad(string File, IReadOnlySet<int> Codepoints);

    public List<FontLoad> Loads { get; } = new();
    public HashSet<string> MissingFiles { get; } = new();

    public int Width => 1080;
    public int Height => 1920;

    public IFont? LoadFont(string path, int baseSize, IReadOnlyCollection<int> codepoints)
    {
        // Only the file name is kept, so tests compare names whatever folder the path has.
        var file = Path.GetFileName(path);
        // A file listed as missing gives null and leaves no entry in Loads.
        if (MissingFiles.Contains(file)) return null;
        // Copied into a new set, so later changes to the caller's collection don't alter the
        // record.
        var load = new FontLoad(file, codepoints.ToHashSet());
        Loads.Add(load);
        return new GlyphSetFont(load);
    }

    public void BeginFrame(Color clear) { }
    public void EndFrame() { }
    public void FillRect(Rect rect, Color color) { }
    public void DrawTexture(ITexture texture, Rect source, Rect destination, Color tint, float rotationDegrees = 0f, Vector2 origin = default) { }
    public void DrawText(IFont font, ReadOnlySpan<char> text, Vector2 position, float size, Color color) { }
    public Vector2 MeasureText(IFont font, ReadOnlySpan<char> text, float size) => new(text.Length * size * 0.5f, size);
    public void PushClip(Rect rect) { }
    public void PopClip() { }
    public ITexture? LoadTexture(string path) => null;
    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => throw new NotSupportedException();

    sealed class GlyphSetFont(FontLoad load) : IFont
    {
        public string Name => load.File;
        public bool HasGlyph(int codepoint) => load.Codepoints.Contains(codepoint);
    }
}
