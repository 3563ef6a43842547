using Ringside.Engine.Rendering;

namespace Ringside.Engine.Backends;

/// <summary>
/// The headless stand-in for the window's atlas: it places pictures (by their PNG header's size) and fonts on
/// pages as the real renderer does, so a headless frame counts the same texture switches. Nothing is drawn.
/// </summary>
sealed class HeadlessAtlas
{
    // Glyphs of a mixed set average about 0.4 of their height in width; the real glyph image is a power of two.
    const float GlyphWidthShare = 0.4f;

    readonly AtlasLayout _layout = new();
    readonly List<uint> _pageIds = new();
    readonly TextureSwitches _switches;

    public HeadlessAtlas(TextureSwitches switches) => _switches = switches;

    /// <summary>The texture id of page 0, where plain rectangles draw from.</summary>
    public uint WhitePage => PageId(_layout.White.Page);

    /// <summary>The page id a picture of this size draws from, or a fresh id when it stays a texture of its own.</summary>
    public uint Place(int width, int height, int largest = AtlasLayout.LargestPicture) =>
        _layout.Place(width, height, largest) is { } spot ? PageId(spot.Page) : _switches.NewId();

    /// <summary>The page id a font's glyphs draw from, with its glyph image's size estimated as the real one is made.</summary>
    public uint PlaceFont(int baseSize, int glyphs)
    {
        int padding = 4;
        double area = glyphs * (baseSize * GlyphWidthShare + 2 * padding) * (baseSize + 2 * padding);
        int side = (int)Math.Pow(2, Math.Ceiling(Math.Log2(Math.Sqrt(area))));
        return Place(side, side, AtlasLayout.LargestGlyphImage);
    }

    uint PageId(int page)
    {
        while (_pageIds.Count <= page) _pageIds.Add(_switches.NewId());
        return _pageIds[page];
    }
}
