using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Ringside.Engine.Rendering;
using Ringside.Engine.Rendering.World;

namespace Ringside.Engine.RaylibBackend.World;

/// <summary>
/// The light's depth maps. The still casters are drawn into one map only when they, the light's box or the map's
/// size change; in a frame where casters move (the skinned fighter always does), a second map starts as a copy of
/// the still one and takes the moving casters on top. The lit pass samples whichever holds every caster.
/// </summary>
sealed class ShadowPass : IDisposable
{
    const int ReadFramebuffer = 0x8CA8, DepthBufferBit = 0x100;

    readonly TextureSwitches _switches;
    readonly Raylib_cs.Material _depthMaterial;
    readonly StillCasters _stillCasters = new();
    ShadowMap? _still, _withMoving;
    int _sizeTried;

    public ShadowPass(TextureSwitches switches, Raylib_cs.Material depthMaterial)
    {
        _switches = switches;
        _depthMaterial = depthMaterial;
    }

    /// <summary>Brings the maps up to date for <paramref name="draws"/> and gives the one to sample, or null when the GPU has none.</summary>
    public ShadowMap? Draw(List<WorldDraw> draws, in Matrix4x4 lightBox)
    {
        if (!Prepare()) return null;
        var lightViewProjection = Matrix4x4.Transpose(lightBox * LitShader.OpenGlDepth);
        if (_stillCasters.Update(draws, lightBox, _still!.Size))
        {
            Raylib.BeginTextureMode(_still.Target);
            Rlgl.ClearScreenBuffers();
            DrawCasters(draws, lightViewProjection, moving: false);
        }
        if (!AnyMoving(draws)) return _still;

        Raylib.BeginTextureMode(_withMoving!.Target);
        Rlgl.BindFramebuffer(ReadFramebuffer, _still.Target.Id);
        BlitFramebuffer(0, 0, _still.Size, _still.Size, 0, 0, _still.Size, _still.Size, DepthBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, _withMoving.Target.Id);
        DrawCasters(draws, lightViewProjection, moving: true);
        return _withMoving;
    }

    void DrawCasters(List<WorldDraw> draws, in Matrix4x4 lightViewProjection, bool moving)
    {
        Rlgl.SetMatrixProjection(lightViewProjection);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.EnableDepthTest();
        Rlgl.DisableBackfaceCulling();
        foreach (var draw in draws)
            if ((moving ? StillCasters.IsMoving(draw) : StillCasters.IsStill(draw)) && draw.Gpu is RaylibGpuMesh { Released: false } gpu)
            {
                _switches.Use(Rlgl.GetTextureIdDefault());
                Raylib.DrawMesh(gpu.Handle, _depthMaterial, Matrix4x4.Transpose(draw.Model));
            }
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Raylib.EndTextureMode();
    }

    // The binding declares Raylib's copy between framebuffers without its rectangles and mask; the library takes them.
    [DllImport(Rlgl.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    static extern void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    static bool AnyMoving(List<WorldDraw> draws)
    {
        foreach (var draw in draws)
            if (StillCasters.IsMoving(draw)) return true;
        return false;
    }

    bool Prepare()
    {
        int size = Math.Clamp(WorldQuality.ShadowMapSize, 64, 8192);
        if (_still?.Size == size) return true;
        // A size the GPU refused is not tried again every frame.
        if (_sizeTried == size) return false;
        _sizeTried = size;
        Dispose();
        _still = ShadowMap.Create(size);
        _withMoving = _still is null ? null : ShadowMap.Create(size);
        if (_withMoving is null) Dispose();
        return _still is not null;
    }

    public void Dispose()
    {
        _still?.Dispose();
        _withMoving?.Dispose();
        _still = _withMoving = null;
        _stillCasters.Forget();
    }
}
