using System.Numerics;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// One mesh to draw: its buffers, where it is (model matrix, row vectors), how it looks, whether it casts a shadow,
/// whether its place or vertices changed since the last frame (a renderer may keep the still casters' shadows), and
/// whether it can show in the camera's view (one outside is sent only for its shadow).
/// </summary>
public readonly record struct WorldDraw(Mesh Mesh, IGpuMesh Gpu, Matrix4x4 Model, Material Material, bool CastShadows,
    bool Moved = false, bool InView = true);
