using Ringside.Engine.Rendering;
using Ringside.Engine.Rendering.World;

namespace Ringside.Engine.Backends;

/// <summary>
/// The headless world renderer: it draws nothing, but keeps what each camera asked for in the last frame (its view,
/// light and draws) so tests can read it, and counts uploads. Lists are reused frame to frame.
/// </summary>
public sealed class WorldRecorder : IWorldRenderer
{
    readonly List<CameraView> _cameras = new();
    readonly List<WorldLight> _lights = new();
    readonly List<WorldDraw> _draws = new();

    public IReadOnlyList<CameraView> Cameras => _cameras;
    public IReadOnlyList<WorldLight> Lights => _lights;
    public IReadOnlyList<WorldDraw> Draws => _draws;
    public int Uploads { get; private set; }
    public int VertexUpdates { get; private set; }
    public int Releases { get; private set; }

    internal void BeginFrame()
    {
        _cameras.Clear();
        _lights.Clear();
        _draws.Clear();
    }

    public IGpuMesh Upload(Mesh mesh, bool dynamic)
    {
        Uploads++;
        return new RecordedMesh(this, dynamic);
    }

    public void UpdateVertices(IGpuMesh gpu, Mesh mesh) => VertexUpdates++;
    public void Release(IGpuMesh gpu) => Releases++;
    public void BeginCamera(in CameraView view) => _cameras.Add(view);
    public void SetLight(in WorldLight light) => _lights.Add(light);
    public void Draw(in WorldDraw draw) => _draws.Add(draw);
    public void EndCamera() { }

    sealed record RecordedMesh(IWorldRenderer Owner, bool Dynamic) : IGpuMesh;
}
