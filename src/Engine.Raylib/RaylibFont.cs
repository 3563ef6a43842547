using Ringside.Engine.Rendering;

namespace Ringside.Engine.RaylibBackend;

/// <summary>A font rasterised into a glyph image at its base size, with the codepoints that were asked for.</summary>
sealed class RaylibFont : IFont
{
    readonly HashSet<int> _codepoints;

    public RaylibFont(string name, Raylib_cs.Font handle, HashSet<int> codepoints, AtlasPage? page)
    {
        Name = name;
        Handle = handle;
        _codepoints = codepoints;
        Page = page;
    }

    public string Name { get; }
    public Raylib_cs.Font Handle { get; }

    /// <summary>The atlas page that holds the glyphs; none when the font keeps a texture of its own.</summary>
    public AtlasPage? Page { get; }

    /// <summary>The id of the texture the glyphs are drawn from, brought up to date first.</summary>
    public uint TextureId => Page?.Texture.Id ?? Handle.Texture.Id;

    public bool HasGlyph(int codepoint) => _codepoints.Contains(codepoint);
}
