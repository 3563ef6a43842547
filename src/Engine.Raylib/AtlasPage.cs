using System.Runtime.InteropServices;
using Raylib_cs;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// One atlas page: its pixels in memory, where new pictures are copied with their edges extruded into the padding,
/// and its texture, which gets the changed rows and new mipmaps before the next draw from it.
/// </summary>
sealed unsafe class AtlasPage : IDisposable
{
    readonly int _size;
    byte* _pixels;
    Texture2D _texture;
    int _dirtyTop = int.MaxValue, _dirtyBottom;

    public AtlasPage(int size)
    {
        _size = size;
        _pixels = (byte*)NativeMemory.AllocZeroed((nuint)size * (nuint)size * 4);
        // Storage only: the rows go up as pictures arrive, not 64 MB of empty page at once.
        uint id = Rlgl.LoadTexture(null, size, size, PixelFormat.UncompressedR8G8B8A8, 1);
        _texture = new Texture2D { Id = id, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    /// <summary>False when the GPU refused the page's storage.</summary>
    public bool IsValid => _texture.Id != 0;

    /// <summary>The page's texture, brought up to date first.</summary>
    public Texture2D Texture
    {
        get
        {
            if (_dirtyTop < _dirtyBottom) Upload();
            return _texture;
        }
    }

    /// <summary>The texture as it is, for fonts that keep a copy of its handle (its id and size never change).</summary>
    public Texture2D Handle => _texture;

    /// <summary>Copies an RGBA picture to its spot and repeats its edge pixels over the padding around it.</summary>
    public void Put(in AtlasSpot spot, byte* rgba)
    {
        int pad = AtlasLayout.Padding, rowBytes = spot.Width * 4;
        for (int row = -pad; row < spot.Height + pad; row++)
        {
            int from = Math.Clamp(row, 0, spot.Height - 1);
            byte* source = rgba + (long)from * rowBytes;
            byte* target = Pixel(spot.X, spot.Y + row);
            Buffer.MemoryCopy(source, target, rowBytes, rowBytes);
            for (int i = 1; i <= pad; i++)
            {
                *(uint*)(target - 4 * i) = *(uint*)source;
                *(uint*)(target + rowBytes - 4 + 4 * i) = *(uint*)(source + rowBytes - 4);
            }
        }
        _dirtyTop = Math.Min(_dirtyTop, spot.Y - pad);
        _dirtyBottom = Math.Max(_dirtyBottom, spot.Y + spot.Height + pad);
    }

    byte* Pixel(int x, int y) => _pixels + ((long)y * _size + x) * 4;

    // Whole rows are contiguous in memory, so the changed band goes up in one call.
    void Upload()
    {
        var band = new Rectangle(0, _dirtyTop, _size, _dirtyBottom - _dirtyTop);
        Raylib.UpdateTextureRec(_texture, band, Pixel(0, _dirtyTop));
        bool first = _texture.Mipmaps == 1;
        Raylib.GenTextureMipmaps(ref _texture);
        // Raylib takes a mipmap filter only for a texture that has its mipmaps.
        if (first) Raylib.SetTextureFilter(_texture, TextureFilter.Trilinear);
        _dirtyTop = int.MaxValue;
        _dirtyBottom = 0;
    }

    public void Dispose()
    {
        if (_pixels is null) return;
        if (IsValid) Raylib.UnloadTexture(_texture);
        NativeMemory.Free(_pixels);
        _pixels = null;
    }
}
