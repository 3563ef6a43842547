using System.Buffers;
using Raylib_cs;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// One atlas page: a texture that gets each new picture, its edge pixels repeated over the padding around it, as
/// the picture arrives, and new mipmaps before the next draw from it. No copy of the page stays in memory.
/// </summary>
sealed unsafe class AtlasPage : IDisposable
{
    const int ClearRows = 64;

    Texture2D _texture;
    bool _mipmapsStale;

    public AtlasPage(int size)
    {
        uint id = Rlgl.LoadTexture(null, size, size, PixelFormat.UncompressedR8G8B8A8, 1);
        _texture = new Texture2D { Id = id, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        if (!IsValid) return;
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
        Clear(size);
    }

    /// <summary>False when the GPU refused the page's storage.</summary>
    public bool IsValid => _texture.Id != 0;

    /// <summary>The page's texture, its mipmaps brought up to date first.</summary>
    public Texture2D Texture
    {
        get
        {
            if (_mipmapsStale) MakeMipmaps();
            return _texture;
        }
    }

    /// <summary>The texture as it is, for fonts that keep a copy of its handle (its id and size never change).</summary>
    public Texture2D Handle => _texture;

    // New storage holds whatever the driver left there; the empty parts must be clear, for filtering and mipmaps.
    void Clear(int size)
    {
        var zeros = new byte[size * ClearRows * 4];
        fixed (byte* data = zeros)
            for (int y = 0; y < size; y += ClearRows)
                Raylib.UpdateTextureRec(_texture, new Rectangle(0, y, size, Math.Min(ClearRows, size - y)), data);
        _mipmapsStale = true;
    }

    /// <summary>Uploads an RGBA picture to its spot with its edge pixels repeated over the padding around it.</summary>
    public void Put(in AtlasSpot spot, byte* rgba)
    {
        int pad = AtlasLayout.Padding, rowBytes = spot.Width * 4;
        int cellWidth = spot.Width + 2 * pad, cellHeight = spot.Height + 2 * pad;
        var cell = ArrayPool<byte>.Shared.Rent(cellWidth * cellHeight * 4);
        try
        {
            fixed (byte* cellStart = cell)
            {
                for (int row = 0; row < cellHeight; row++)
                {
                    byte* source = rgba + (long)Math.Clamp(row - pad, 0, spot.Height - 1) * rowBytes;
                    byte* target = cellStart + (long)row * cellWidth * 4;
                    uint first = *(uint*)source, last = *(uint*)(source + rowBytes - 4);
                    for (int i = 0; i < pad; i++)
                    {
                        ((uint*)target)[i] = first;
                        ((uint*)target)[pad + spot.Width + i] = last;
                    }
                    Buffer.MemoryCopy(source, target + pad * 4, rowBytes, rowBytes);
                }
                Raylib.UpdateTextureRec(_texture, new Rectangle(spot.X - pad, spot.Y - pad, cellWidth, cellHeight), cellStart);
            }
        }
        finally { ArrayPool<byte>.Shared.Return(cell); }
        _mipmapsStale = true;
    }

    void MakeMipmaps()
    {
        bool first = _texture.Mipmaps == 1;
        Raylib.GenTextureMipmaps(ref _texture);
        // Raylib takes a mipmap filter only for a texture that has its mipmaps.
        if (first) Raylib.SetTextureFilter(_texture, TextureFilter.Trilinear);
        _mipmapsStale = false;
    }

    public void Dispose()
    {
        if (IsValid) Raylib.UnloadTexture(_texture);
        _texture = default;
    }
}
