using System.Numerics;

namespace Ringside.Engine.Rendering.World;

/// <summary>One mesh to draw: its buffers, where it is (model matrix, row vectors), how it looks, whether it casts a shadow.</summary>
public readonly record struct WorldDraw(Mesh Mesh, IGpuMesh Gpu, Matrix4x4 Model, Material Material, bool CastShadows);
