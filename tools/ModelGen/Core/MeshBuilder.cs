using System.Numerics;

namespace Ringside.Tools.ModelGen.Core;

/// <summary>
/// Collects one mesh's vertices (position, normal, colour, optional skin and body-shape offset) and triangles.
/// Shapes are placed through a stack of transforms; colour, skinning and the body-shape rule are the current
/// settings applied to every vertex added.
/// </summary>
public sealed class MeshBuilder
{
    readonly Stack<Matrix4x4> _transforms = new();

    public List<Vector3> Positions { get; } = new();
    public List<Vector3> Normals { get; } = new();
    public List<Vector4> Colors { get; } = new();
    public List<VertexSkin> Skins { get; } = new();
    public List<Vector3> ShapeOffsets { get; } = new();
    public List<int> Indices { get; } = new();

    public Matrix4x4 Transform { get; private set; } = Matrix4x4.Identity;
    public Vector4 Color { get; set; } = Rgb.White;

    /// <summary>Bone influences from the vertex's final position; null for rigid meshes.</summary>
    public Func<Vector3, VertexSkin>? Skinning { get; set; }

    /// <summary>The body-shape offset of a vertex from its final position and normal; null for none.</summary>
    public Func<Vector3, Vector3, Vector3>? Shape { get; set; }

    public int TriangleCount => Indices.Count / 3;
    public int VertexCount => Positions.Count;
    public bool HasShape => ShapeOffsets.Any(o => o != Vector3.Zero);

    /// <summary>Places what follows through <paramref name="local"/> (inside the current transform) until disposed.</summary>
    public IDisposable Push(Matrix4x4 local)
    {
        _transforms.Push(Transform);
        Transform = local * Transform;
        return new Pop(this);
    }

    public IDisposable At(Vector3 position, float yawDegrees = 0f) =>
        Push(Matrix4x4.CreateRotationY(yawDegrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(position));

    /// <summary>Uses another colour until disposed.</summary>
    public IDisposable Paint(Vector4 color)
    {
        var previous = Color;
        Color = color;
        return new Restore(() => Color = previous);
    }

    public int Vertex(Vector3 position, Vector3 normal)
    {
        var p = Vector3.Transform(position, Transform);
        var n = Vector3.Normalize(Vector3.TransformNormal(normal, Transform));
        if (!float.IsFinite(n.X)) n = Vector3.UnitY;
        Positions.Add(p);
        Normals.Add(n);
        Colors.Add(Color);
        Skins.Add(Skinning?.Invoke(p) ?? VertexSkin.Rigid(0));
        ShapeOffsets.Add(Shape?.Invoke(p, n) ?? Vector3.Zero);
        return Positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    /// <summary>A counter-clockwise (seen from the front) triangle with its own flat normal.</summary>
    public void FlatTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        Triangle(Vertex(a, n), Vertex(b, n), Vertex(c, n));
    }

    /// <summary>A flat quad a-b-c-d, counter-clockwise seen from the front.</summary>
    public void FlatQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-12f) n = Vector3.Cross(c - a, d - a);
        int ia = Vertex(a, n), ib = Vertex(b, n), ic = Vertex(c, n), id = Vertex(d, n);
        Triangle(ia, ib, ic);
        Triangle(ia, ic, id);
    }

    sealed class Pop(MeshBuilder owner) : IDisposable
    {
        public void Dispose() => owner.Transform = owner._transforms.Pop();
    }

    sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
