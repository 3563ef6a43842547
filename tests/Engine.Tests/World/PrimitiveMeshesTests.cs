/*
 * Checks the geometry the box and plane builders produce: winding against normals, size, and which
 * way the faces look.
 */
using System.Numerics;
using Ringside.Engine.Rendering.World;

namespace Ringside.Engine.Tests.World;

public class PrimitiveMeshesTests
{
    public static TheoryData<string> Shapes => new() { "box", "plane" };

    static Mesh Make(string shape) => shape == "box" ? PrimitiveMeshes.Box(new Vector3(1, 2, 3)) : PrimitiveMeshes.Plane(4, 2);

    // The renderer culls by winding, so a triangle whose front disagrees with its normals would vanish or light wrongly.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_faces_where_its_normals_point(string shape)
    {
        var mesh = Make(shape);
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = (mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2]);
            // The cross product of the edges from a to b and a to c points out of the front. With
            // unit normals the dot product is the cosine of the angle between them, so 0.999
            // allows about 2.5 degrees.
            var front = Vector3.Normalize(Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]));
            Assert.True(Vector3.Dot(front, mesh.Normals[a]) > 0.999f, $"{shape} triangle {t / 3} faces {front}, its normal is {mesh.Normals[a]}");
        }
    }

    [Fact]
    public void Boxes_face_outwards_and_span_their_size()
    {
        var box = PrimitiveMeshes.Box(new Vector3(1, 2, 3));
        Assert.Equal(new Bounds(new Vector3(-0.5f, -1f, -1.5f), new Vector3(0.5f, 1f, 1.5f)), box.Bounds);
        // The box is centred on the origin, so an outward normal has a positive dot product with
        // its vertex, 0.5 on the x faces.
        for (int v = 0; v < box.VertexCount; v++)
            Assert.True(Vector3.Dot(box.Positions[v], box.Normals[v]) > 0f);
        Assert.Equal(Vector3.UnitY, PrimitiveMeshes.Plane(4, 2).Normals[0]);
    }
}
