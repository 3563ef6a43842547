using System.Numerics;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// What a still shadow map was drawn from: the casters that did not move this frame (their buffers and places, in
/// order), the light's box and the map's size. While they stay, the map stays; the moving casters go on top of it.
/// </summary>
public sealed class StillCasters
{
    readonly List<(IGpuMesh Gpu, Matrix4x4 Model)> _drawn = new();
    Matrix4x4 _box;
    int _size;
    bool _drawnOnce;

    public static bool IsStill(in WorldDraw draw) => draw.CastShadows && !draw.Moved;
    public static bool IsMoving(in WorldDraw draw) => draw.CastShadows && draw.Moved;

    /// <summary>Takes this frame's draws; true when the still map is to be drawn again (it then holds these).</summary>
    public bool Update(IReadOnlyList<WorldDraw> draws, in Matrix4x4 box, int size)
    {
        if (Same(draws, box, size)) return false;
        _drawn.Clear();
        for (int i = 0; i < draws.Count; i++)
            if (IsStill(draws[i])) _drawn.Add((draws[i].Gpu, draws[i].Model));
        _box = box;
        _size = size;
        _drawnOnce = true;
        return true;
    }

    /// <summary>The map was lost (remade or freed): the next frame draws it again.</summary>
    public void Forget() => _drawnOnce = false;

    bool Same(IReadOnlyList<WorldDraw> draws, in Matrix4x4 box, int size)
    {
        if (!_drawnOnce || size != _size || box != _box) return false;
        int n = 0;
        for (int i = 0; i < draws.Count; i++)
        {
            var draw = draws[i];
            if (!IsStill(draw)) continue;
            if (n >= _drawn.Count || !ReferenceEquals(_drawn[n].Gpu, draw.Gpu) || _drawn[n].Model != draw.Model) return false;
            n++;
        }
        return n == _drawn.Count;
    }
}
