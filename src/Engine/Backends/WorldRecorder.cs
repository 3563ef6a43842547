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
    readonly TextureSwitches? _switches;
    readonly Dictionary<string, uint> _textureIds = new();
    int _cameraFirstDraw;
    bool _cameraShadows;

    /// <param name="switches">Where a camera's draws count their texture switches as the real renderer binds them.</param>
    public WorldRecorder(TextureSwitches? switches = null) => _switches = switches;

    public IReadOnlyList<CameraView> Cameras => _cameras;
    public IReadOnlyList<WorldLight> Lights => _lights;
    public IReadOnlyList<WorldDraw> Draws => _draws;

    /// <summary>The off-screen pictures asked for, with the size and fill each was made with; none is written.</summary>
    public List<(int Width, int Height, Core.Color Clear, string Path)> Pictures { get; } = new();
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
    public void BeginCamera(in CameraView view)
    {
        _cameras.Add(view);
        _cameraFirstDraw = _draws.Count;
        _cameraShadows = false;
    }

    public void SetLight(in WorldLight light)
    {
        _lights.Add(light);
        _cameraShadows = light.Shadows;
    }

    public void Draw(in WorldDraw draw) => _draws.Add(draw);

    /// <summary>A camera draws its shadow casters untextured first when its light casts shadows, then each draw in view lit.</summary>
    public void EndCamera()
    {
        if (_switches is null) return;
        if (_cameraShadows)
            for (int i = _cameraFirstDraw; i < _draws.Count; i++)
                if (_draws[i].CastShadows) _switches.Use(TextureSwitches.White);
        for (int i = _cameraFirstDraw; i < _draws.Count; i++)
            if (_draws[i].InView) _switches.Use(_draws[i].Material.TexturePath is { } path ? IdOf(path) : TextureSwitches.White);
    }

    /// <summary>Records the picture and its camera's pass (with the other cameras), and answers false: nothing is written headless.</summary>
    public bool DrawToPicture(int width, int height, Core.Color clear, Action<IWorldRenderer> drawPass, string path)
    {
        Pictures.Add((width, height, clear, path));
        drawPass(this);
        return false;
    }

    uint IdOf(string path)
    {
        if (!_textureIds.TryGetValue(path, out var id)) _textureIds[path] = id = _switches!.NewId();
        return id;
    }

    sealed record RecordedMesh(IWorldRenderer Owner, bool Dynamic) : IGpuMesh;
}
