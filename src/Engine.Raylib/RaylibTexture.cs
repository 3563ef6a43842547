using Raylib_cs;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.RaylibBackend;

/// <summary>A texture on the GPU, owned by the renderer that loaded it.</summary>
sealed class RaylibTexture : ITexture
{
    public RaylibTexture(Texture2D texture) => Handle = texture;

    public Texture2D Handle { get; }
    public int Width => Handle.Width;
    public int Height => Handle.Height;
}
