/*
 * Records a camera's meshes and light, then renders them in one go. BeginCamera, SetLight and Draw
 * only store state; the GPU work happens in EndCamera, which runs the shadow pass, then DrawLit,
 * and restores the 2D matrices it saved. DrawToPicture runs a caller's pass with _picture set, and
 * while it is set EndCamera, DrawLit and ToFramebuffer aim at that texture instead of the window.
 * Uploaded meshes stay in _meshes until Release or Dispose frees them.
 */
using System.Numerics;
using Raylib_cs;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;
using Ringside.Engine.Rendering.World;

namespace Ringside.Engine.RaylibBackend.World;

/// <summary>
/// Draws the world with Raylib. A camera's draws are kept until <see cref="EndCamera"/>: then the casters go into
/// the shadow maps from the light (when shadows are on), and what can show is drawn lit into the camera's viewport,
/// with depth, our clockwise front faces, and the 2D state put back afterwards for the UI.
/// </summary>
sealed unsafe class RaylibWorldRenderer : IWorldRenderer, IDisposable
{
    /// <summary>
    /// The lit material carries the shadow map in its occlusion slot. The constructor points that
    /// slot's shader location at the shadow sampler, so Raylib.DrawMesh binds the map along with
    /// the albedo.
    /// </summary>
    const int ShadowMapSlot = (int)MaterialMapIndex.Occlusion;

    readonly Func<string, ITexture?> _loadTexture;
    readonly TextureSwitches _switches;
    readonly List<WorldDraw> _draws = new();
    readonly List<RaylibGpuMesh> _meshes = new();
    /// <summary>
    /// Keyed by the path as the material gives it. A null value records a failed load, so the
    /// loader is not asked again on every draw.
    /// </summary>
    readonly Dictionary<string, Texture2D?> _textures = new();
    readonly LitShader _lit;
    Raylib_cs.Material _litMaterial, _depthMaterial;
    readonly ShadowPass _shadowPass;
    CameraView _view;
    WorldLight _light = WorldLight.AmbientOnly;
    // The off-screen picture a camera pass draws into instead of the window, while one is being made.
    RenderTexture2D? _picture;

    public RaylibWorldRenderer(Func<string, ITexture?> loadTexture, TextureSwitches switches)
    {
        _loadTexture = loadTexture;
        _switches = switches;
        _lit = new LitShader(Raylib.LoadShaderFromMemory(WorldShaders.LitVertex, WorldShaders.LitFragment));
        _lit.Shader.Locs[(int)ShaderLocationIndex.MapOcclusion] = _lit.ShadowMap;
        _litMaterial = Raylib.LoadMaterialDefault();
        _litMaterial.Shader = _lit.Shader;
        _depthMaterial = Raylib.LoadMaterialDefault();
        _depthMaterial.Shader = Raylib.LoadShaderFromMemory(WorldShaders.DepthVertex, WorldShaders.DepthFragment);
        // The material is a struct and the pass keeps its own copy, so the depth shader has to be
        // set before this.
        _shadowPass = new ShadowPass(switches, _depthMaterial);
    }

    public IGpuMesh Upload(Rendering.World.Mesh mesh, bool dynamic)
    {
        var gpu = RaylibGpuMesh.Upload(this, mesh, dynamic);
        _meshes.Add(gpu);
        return gpu;
    }

    public void UpdateVertices(IGpuMesh gpu, Rendering.World.Mesh mesh) => ((RaylibGpuMesh)gpu).Update(mesh);

    public void Release(IGpuMesh gpu)
    {
        var ours = (RaylibGpuMesh)gpu;
        ours.Release();
        _meshes.Remove(ours);
    }

    /// <summary>
    /// Resetting the light here means a camera that gets no SetLight is drawn with ambient light
    /// only, not with the previous camera's light.
    /// </summary>
    public void BeginCamera(in CameraView view)
    {
        _view = view;
        _draws.Clear();
        _light = WorldLight.AmbientOnly;
    }

    public void SetLight(in WorldLight light) => _light = light;

    public void Draw(in WorldDraw draw) => _draws.Add(draw);

    public void EndCamera()
    {
        // Raylib queues 2D shapes. Those queued so far must be drawn while their own matrices and
        // framebuffer are still in place.
        Rlgl.DrawRenderBatchActive();
        var projection2D = Rlgl.GetMatrixProjection();
        var modelView2D = Rlgl.GetMatrixModelview();
        // Null, from shadows being off or from maps that could not be made, makes DrawLit draw
        // without shadows.
        var shadowMap = _light.Shadows ? _shadowPass.Draw(_draws, _light.ShadowViewProjection) : null;
        // The shadow maps' pass ends on the window's framebuffer: a picture being made takes the lit pass back.
        if (_picture is { } picture) Rlgl.EnableFramebuffer(picture.Id);
        DrawLit(shadowMap);
        Rlgl.SetMatrixProjection(projection2D);
        Rlgl.SetMatrixModelView(modelView2D);
        _draws.Clear();
    }

    void DrawLit(ShadowMap? shadowMap)
    {
        var (x, y, w, h) = ToFramebuffer(_view.PixelRect);
        Rlgl.Viewport(x, y, w, h);
        // A clear ignores the viewport, so the scissor is what keeps it inside this camera's
        // rectangle.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        var bg = _view.Background;
        // With a fully transparent background only depth is cleared, and what was drawn before
        // stays visible behind this camera's meshes.
        if (bg.A <= 0f) Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearColor(ToByte(bg.R), ToByte(bg.G), ToByte(bg.B), ToByte(bg.A));
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        // System.Numerics matrices are written for row vectors and Raylib's for column vectors,
        // hence the transposes here and on each model matrix.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(ToOpenGlDepth(_view.Projection)));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(_view.View));
        Rlgl.EnableDepthTest();
        // 0 culls the faces OpenGL calls front, which are our backs; the 1 set after the loop is
        // Raylib's usual back-face culling.
        Rlgl.SetCullFace(0);

        bool shadows = shadowMap is not null;
        _lit.SetLight(_light, shadows, shadowMap?.Size ?? 1);
        _litMaterial.Maps[ShadowMapSlot].Texture = shadowMap?.Depth ?? default;
        foreach (var draw in _draws)
        {
            // Draws out of view are skipped only here: the shadow pass got the whole list, since a
            // caster off screen can still throw a shadow into view. A mesh released after its Draw
            // call is skipped too.
            if (!draw.InView || draw.Gpu is not RaylibGpuMesh { Released: false } gpu) continue;
            var material = draw.Material;
            var albedo = TextureOf(material.TexturePath);
            // The default texture counts as untextured, so the shader skips the sRGB decoding.
            // That covers materials without a path and those whose texture failed to load.
            _lit.SetMaterial(material, shadows && material.ReceiveShadows, albedo.Id != Rlgl.GetTextureIdDefault());
            _litMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = material.Color.ToRaylib();
            _switches.Use(albedo.Id);
            _litMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = albedo;
            if (material.DoubleSided) Rlgl.DisableBackfaceCulling();
            Raylib.DrawMesh(gpu.Handle, _litMaterial, Matrix4x4.Transpose(draw.Model));
            if (material.DoubleSided) Rlgl.EnableBackfaceCulling();
        }

        Rlgl.SetCullFace(1);
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
        if (_picture is { } target) Rlgl.Viewport(0, 0, target.Texture.Width, target.Texture.Height);
        else Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>
    /// Gives false when the render texture cannot be made, otherwise what the PNG writer returns.
    /// The pixels are read only after EndTextureMode, which flushes 2D shapes still queued by the
    /// pass.
    /// </summary>
    public bool DrawToPicture(int width, int height, Core.Color clear, Action<IWorldRenderer> drawPass, string path)
    {
        Rlgl.DrawRenderBatchActive();
        var target = Raylib.LoadRenderTexture(width, height);
        if (!Raylib.IsRenderTextureValid(target))
        {
            Log.Error($"[Capture] Cannot make a {width}x{height} picture for {path}.");
            return false;
        }
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(clear.ToRaylib());
            _picture = target;
            drawPass(this);
        }
        finally
        {
            // Cleared even when the pass throws, or later cameras would go on aiming at this
            // picture.
            _picture = null;
            Raylib.EndTextureMode();
        }
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        // Framebuffer rows run bottom-up.
        Raylib.ImageFlipVertical(&image);
        try { return RaylibCapture.WritePng(image, path); }
        finally { Raylib.UnloadImage(image); }
    }

    Texture2D TextureOf(string? path)
    {
        if (path is null) return new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1 };
        if (!_textures.TryGetValue(path, out var texture))
        {
            texture = _loadTexture(Path.Combine(Application.ContentPath, path)) is RaylibTexture t ? t.Handle : null;
            // World textures tile and scroll (a sky moved by its texture offset), so they repeat past their edges.
            if (texture is { } loaded) Raylib.SetTextureWrap(loaded, TextureWrap.Repeat);
            _textures[path] = texture;
        }
        // The recursion ends at once, because a null path returns the default texture.
        return texture ?? TextureOf(null);
    }

    /// <summary>The camera's window pixels (y down) as framebuffer pixels with OpenGL's origin at the bottom-left.</summary>
    (int x, int y, int w, int h) ToFramebuffer(Rect rect)
    {
        // A picture has no display scaling, so the rectangle is already in its pixels and only y
        // is turned over.
        if (_picture is { } target)
        {
            int pw = (int)MathF.Round(rect.Width), ph = (int)MathF.Round(rect.Height);
            return ((int)MathF.Round(rect.X), target.Texture.Height - (int)MathF.Round(rect.Y) - ph, Math.Max(1, pw), Math.Max(1, ph));
        }
        // On a scaled display the framebuffer is larger than the window. With a 1280x720 window
        // and a 2560x1440 framebuffer both scales are 2, so a rectangle at (100, 50) of 400x300
        // becomes x 200, width 800, height 600 and y 1440 - 100 - 600 = 740.
        float sx = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        float sy = Raylib.GetRenderHeight() / (float)Math.Max(1, Raylib.GetScreenHeight());
        int x = (int)MathF.Round(rect.X * sx), w = (int)MathF.Round(rect.Width * sx);
        int h = (int)MathF.Round(rect.Height * sy);
        int y = Raylib.GetRenderHeight() - (int)MathF.Round(rect.Y * sy) - h;
        return (x, y, Math.Max(1, w), Math.Max(1, h));
    }

    /// <summary>
    /// With row vectors the right-hand matrix applies last, so the depth change works on the
    /// projected position.
    /// </summary>
    static Matrix4x4 ToOpenGlDepth(in Matrix4x4 projection) => projection * LitShader.OpenGlDepth;

    /// <summary>
    /// Clamped as an int before the cast, so 1.2 gives 306 and then 255 instead of wrapping round.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public void Dispose()
    {
        // Calls the mesh's own Release, because this class's Release would remove from the list
        // while it is being walked.
        foreach (var mesh in _meshes) mesh.Release();
        _meshes.Clear();
        _shadowPass.Dispose();
        // Unloading a material unloads its shader and its textures that are not Raylib's default: ours go with the renderer.
        _litMaterial.Maps[ShadowMapSlot].Texture = default;
        _litMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
        Raylib.UnloadMaterial(_litMaterial);
        Raylib.UnloadMaterial(_depthMaterial);
    }
}
