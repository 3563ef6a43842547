/*
 * Checks that the Mesh constructor refuses arrays that do not fit together, and that its bounds
 * are the per-axis minimum and maximum of the positions.
 */
using System.Numerics;
using Ringside.Engine.Rendering.World;

namespace Ringside.Engine.Tests.World;

public class MeshTests
{
    static readonly Vector3[] Three = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];

    /// <summary>
    /// Tried against three positions: one normal is too few, two indices make no whole triangle,
    /// and index 3 lies past the last vertex, 2.
    /// </summary>
    public static TheoryData<Vector3[], ushort[]> Broken => new()
    {
        { [Vector3.UnitZ], [0, 1, 2] },
        { Three, [0, 1] },
        { Three, [0, 1, 3] },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_mesh_refuses_normals_or_indices_that_do_not_fit(Vector3[] normals, ushort[] indices) =>
        Assert.Throws<ArgumentException>(() => new Mesh(Three, normals, indices));

    [Fact]
    public void Bounds_hold_every_vertex()
    {
        var mesh = new Mesh([new(-1, 2, 0), new(3, -4, 1), new(0, 0, -2)], Three, [0, 1, 2]);
        Assert.Equal(new Bounds(new Vector3(-1, -4, -2), new Vector3(3, 2, 1)), mesh.Bounds);
        Assert.Equal(new Vector3(1, -1, -0.5f), mesh.Bounds.Center);
    }
}
