using Ringside.Engine.Rendering.World;

namespace Ringside.Engine.Rendering;

/// <summary>
/// The 3D half of a renderer. A camera's pass brackets its draws with <see cref="BeginCamera"/> and
/// <see cref="EndCamera"/>; the renderer may keep the draws until the end, because a shadow map needs every
/// caster before the lit pass. Meshes are uploaded once; a deforming mesh sends its new vertices when they change.
/// </summary>
public interface IWorldRenderer
{
    IGpuMesh Upload(Mesh mesh, bool dynamic);

    /// <summary>Sends the mesh's current positions and normals to its buffers (made with dynamic = true).</summary>
    void UpdateVertices(IGpuMesh gpu, Mesh mesh);

    void Release(IGpuMesh gpu);

    void BeginCamera(in CameraView view);
    void SetLight(in WorldLight light);
    void Draw(in WorldDraw draw);
    void EndCamera();

    /// <summary>
    /// Runs <paramref name="drawPass"/> (one camera's pass, drawing into 0,0 .. width,height) into an off-screen picture
    /// cleared to <paramref name="clear"/>, and writes the picture as a PNG; false when this renderer draws nothing.
    /// </summary>
    bool DrawToPicture(int width, int height, Core.Color clear, Action<IWorldRenderer> drawPass, string path) => false;
}
