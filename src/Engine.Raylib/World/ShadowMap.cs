/*
 * Builds and owns the depth-only framebuffer that the shadow pass draws into and the lit pass
 * samples. Create returns null with a warning when the GPU cannot provide one, and the renderer
 * then draws without shadows. Target and Depth hand out copies of Raylib's structs, which go stale
 * after Dispose, so callers should fetch them again for each use.
 */
using Raylib_cs;
using Ringside.Engine.Core;

namespace Ringside.Engine.RaylibBackend.World;

/// <summary>A framebuffer with only a depth texture, drawn from the light and sampled by the lit shader.</summary>
sealed class ShadowMap : IDisposable
{
    RenderTexture2D _target;

    ShadowMap(RenderTexture2D target, int size)
    {
        _target = target;
        Size = size;
    }

    public int Size { get; }
    public RenderTexture2D Target => _target;
    public Texture2D Depth => _target.Depth;

    public static ShadowMap? Create(int size)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (target.Id == 0)
        {
            Log.Warning("[Renderer] No framebuffer for the shadow map; shadows are off.");
            return null;
        }
        Rlgl.EnableFramebuffer(target.Id);
        target.Depth = new Texture2D
        {
            Id = Rlgl.LoadTextureDepth(size, size, false),
            Width = size, Height = size, Mipmaps = 1, Format = (PixelFormat)19,
        };
        // No colour texture exists, but BeginTextureMode takes the viewport size from this field,
        // so it has to describe the map.
        target.Texture = target.Depth;
        Rlgl.FramebufferAttach(target.Id, target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        if (complete) return new ShadowMap(target, size);
        Log.Warning("[Renderer] The shadow map's framebuffer is incomplete; shadows are off.");
        Rlgl.UnloadFramebuffer(target.Id);
        Rlgl.UnloadTexture(target.Depth.Id);
        return null;
    }

    public void Dispose()
    {
        if (_target.Id == 0) return;
        Rlgl.UnloadFramebuffer(_target.Id);
        Rlgl.UnloadTexture(_target.Depth.Id);
        // Clearing the ids makes a second Dispose return early.
        _target = default;
    }
}
