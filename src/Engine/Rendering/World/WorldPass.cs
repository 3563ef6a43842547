using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// One camera's draw: deformed meshes are brought up to date once per frame, every mesh renderer that can show in the
/// camera's view or casts a shadow is sent with its world matrix, then the light, with a shadow box around the casters.
/// </summary>
internal static class WorldPass
{
    internal static void Draw(Camera camera, IWorldRenderer world, in CanvasFit fit) =>
        Draw(camera, world, camera.PixelRectIn(fit), camera.BackgroundColor);

    /// <summary>The camera's draw into <paramref name="rect"/> (window pixels, y down), filled with <paramref name="background"/> first.</summary>
    internal static void Draw(Camera camera, IWorldRenderer world, Rect rect, Color background)
    {
        var renderers = WorldRegistry.Renderers;
        if (WorldRegistry.PreparedFrame != Time.FrameCount)
        {
            WorldRegistry.PreparedFrame = Time.FrameCount;
            for (int i = 0; i < renderers.Count; i++)
                if (renderers[i].IsActiveAndEnabled) renderers[i].PrepareFrame();
        }

        var view = camera.ViewMatrix;
        var projection = camera.ProjectionFor(rect.Width / rect.Height);
        var frustum = new Frustum(view * projection);
        world.BeginCamera(new CameraView(view, projection, rect, background, camera.Transform.Position));
        var casters = new BoundsBuilder();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.DrawnMesh is not { } mesh || !r.IsActiveAndEnabled) continue;
            var model = r.Transform.WorldMatrix;
            // A deformed mesh may reach past its rest pose's box, so only rigid ones are left out of the view.
            bool inView = mesh.Dynamic || frustum.MayShow(mesh.Bounds, model);
            if (!inView && !r.CastShadows) continue;
            var gpu = Upload(world, mesh);
            world.Draw(new WorldDraw(mesh, gpu, model, r.Material, r.CastShadows, r.Moved, inView));
            if (r.CastShadows) casters.Add(mesh.Bounds, model);
        }
        world.SetLight(LightFor(DirectionalLight.Main, casters));
        world.EndCamera();
    }

    /// <summary>Uploads a mesh the first time this renderer sees it, and sends changed vertices after that.</summary>
    static IGpuMesh Upload(IWorldRenderer world, Mesh mesh)
    {
        if (mesh.Gpu is not { } gpu || gpu.Owner != world)
        {
            gpu = world.Upload(mesh, mesh.Dynamic);
            mesh.Gpu = gpu;
            mesh.UploadedVersion = mesh.VertexVersion;
        }
        else if (mesh.UploadedVersion != mesh.VertexVersion)
        {
            // A skinned mesh uploaded at version 5 becomes 6 when deformed, so it is resent once;
            // a second camera then finds 6 on both sides.
            world.UpdateVertices(gpu, mesh);
            mesh.UploadedVersion = mesh.VertexVersion;
        }
        return gpu;
    }

    static WorldLight LightFor(DirectionalLight? light, in BoundsBuilder casters)
    {
        if (light is null) return WorldLight.AmbientOnly;
        var direction = light.Direction;
        // Without casters there are no bounds to fit a box around, so shadows go off and the
        // matrix stays identity.
        bool shadows = light.CastShadows && WorldQuality.Shadows && casters.HasAny && light.ShadowStrength > 0f;
        var box = shadows ? ShadowBox.Around(casters.Bounds, direction) : Matrix4x4.Identity;
        var c = light.Color;
        var colour = new Color(c.R * light.Intensity, c.G * light.Intensity, c.B * light.Intensity);
        return new WorldLight(direction, colour, light.Ambient, shadows, box, WorldQuality.SoftShadows, Math.Clamp(light.ShadowStrength, 0f, 1f));
    }
}
