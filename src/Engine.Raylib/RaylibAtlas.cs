using Raylib_cs;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// The UI's pictures and font glyphs packed onto a few large pages as they load, so the UI draws from one texture
/// instead of switching (a new draw call) at every picture and every text. Plain rectangles draw from the white
/// block of the first page for the same reason.
/// </summary>
sealed unsafe class RaylibAtlas : IDisposable
{
    readonly AtlasLayout _layout = new();
    readonly List<AtlasPage> _pages = new();

    public RaylibAtlas()
    {
        var white = _layout.White;
        var pixels = new byte[white.Width * white.Height * 4];
        Array.Fill(pixels, (byte)255);
        var first = Page(white.Page);
        if (!first.IsValid) return;
        fixed (byte* rgba = pixels) first.Put(white, rgba);
        var inner = new Rectangle(white.X + white.Width / 4, white.Y + white.Height / 4, white.Width / 2, white.Height / 2);
        // Uploaded at once: plain rectangles may be drawn before any picture of the page.
        Raylib.SetShapesTexture(first.Texture, inner);
    }

    /// <summary>The picture as a part of a page; none when it is too large, and then it stays a texture of its own.</summary>
    public RaylibTexture? TryAdd(ref Image image) =>
        TryPut(ref image, AtlasLayout.LargestPicture, out var page, out var spot) ? new RaylibTexture(page, spot) : null;

    /// <summary>
    /// Moves a font's glyph image onto a page and points its glyph rectangles there; the page it went to, or none
    /// when the glyph image is too large and the font keeps its own texture.
    /// </summary>
    public AtlasPage? TryAdopt(ref Raylib_cs.Font font)
    {
        var image = Raylib.LoadImageFromTexture(font.Texture);
        if (image.Data is null) return null;
        try
        {
            if (!TryPut(ref image, AtlasLayout.LargestGlyphImage, out var page, out var spot)) return null;
            for (int i = 0; i < font.GlyphCount; i++)
            {
                font.Recs[i].X += spot.X;
                font.Recs[i].Y += spot.Y;
            }
            Raylib.UnloadTexture(font.Texture);
            font.Texture = page.Handle;
            return page;
        }
        finally { Raylib.UnloadImage(image); }
    }

    bool TryPut(ref Image image, int largest, out AtlasPage page, out AtlasSpot spot)
    {
        page = null!;
        spot = default;
        if (_layout.Place(image.Width, image.Height, largest) is not { } placed) return false;
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        spot = placed;
        page = Page(spot.Page);
        if (!page.IsValid) return false;
        page.Put(spot, (byte*)image.Data);
        return true;
    }

    AtlasPage Page(int index)
    {
        while (_pages.Count <= index)
        {
            var page = new AtlasPage(_layout.PageSize);
            if (!page.IsValid) Log.Error($"[Renderer] The GPU refused a {_layout.PageSize}x{_layout.PageSize} atlas page; its pictures get textures of their own.");
            else Log.Info($"[Renderer] Atlas page {_pages.Count + 1} ({_layout.PageSize}x{_layout.PageSize}) opened.");
            _pages.Add(page);
        }
        return _pages[index];
    }

    public void Dispose()
    {
        var none = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetShapesTexture(none, new Rectangle(0, 0, 1, 1));
        foreach (var page in _pages) page.Dispose();
        _pages.Clear();
    }
}
