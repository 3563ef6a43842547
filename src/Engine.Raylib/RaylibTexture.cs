using Raylib_cs;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// A texture on the GPU owned by the renderer that loaded it: a texture of its own, or a picture's part of an atlas
/// page (whose pixels start at <see cref="X"/>, <see cref="Y"/>).
/// </summary>
sealed class RaylibTexture : ITexture
{
    readonly Texture2D _own;
    readonly AtlasPage? _page;

    public RaylibTexture(Texture2D texture)
    {
        _own = texture;
        Width = texture.Width;
        Height = texture.Height;
    }

    public RaylibTexture(AtlasPage page, in AtlasSpot spot)
    {
        _page = page;
        (X, Y, Width, Height) = (spot.X, spot.Y, spot.Width, spot.Height);
    }

    /// <summary>The texture to draw from, up to date.</summary>
    public Texture2D Handle => _page?.Texture ?? _own;
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }
}
