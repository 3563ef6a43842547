/*
 * Checks that a skinned mesh is deformed by its bones and blend shapes as worked out by hand.
 * BuildArm makes the figure, its two bones and the renderer; a test turns bones or sets shape
 * weights, then Deformed has the renderer compute the drawn mesh and returns its positions.
 * PrepareForDraw must follow the changes, since the tests read the result from DrawnMesh after it.
 */
using System.Numerics;
using Ringside.Engine.Animation;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.Tests.Core;

namespace Ringside.Engine.Tests.Animation;

/// <summary>
/// A two-bone arm along +X: the shoulder at the origin, the elbow one unit out. Vertices at the hand (2, 0, 0),
/// the forearm's middle (1.5, 0, 0) shared half and half, and the upper arm (0.5, 0, 0); a "Fat" shape pushes
/// every vertex up by one at full weight.
/// </summary>
[Collection("Engine")]
public class SkinningTests : EngineTest
{
    /// <summary>
    /// The order is hand, forearm, upper arm, and the weights, the pose table and the indices used
    /// in the tests follow it.
    /// </summary>
    static readonly Vector3[] Rest = [new(2, 0, 0), new(1.5f, 0, 0), new(0.5f, 0, 0)];

    static Mesh ArmMesh() => new(Rest, [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY], [0, 1, 2])
    {
        BoneWeights =
        [
            new BoneWeights(1, 0, 0, 0, new Vector4(1, 0, 0, 0)),
            new BoneWeights(0, 1, 0, 0, new Vector4(0.5f, 0.5f, 0, 0)),
            new BoneWeights(0, 0, 0, 0, new Vector4(1, 0, 0, 0)),
        ],
        BlendShapes = [new BlendShape("Fat", [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY], new Vector3[3])],
    };

    (SkinnedMeshRenderer skin, Transform shoulder, Transform elbow) BuildArm(Vector3 at)
    {
        var root = new GameObject("Fighter");
        root.Transform.LocalPosition = at;
        var shoulder = new GameObject("UpperArm", root.Transform).Transform;
        var elbow = new GameObject("LowerArm", shoulder).Transform;
        elbow.LocalPosition = new Vector3(1, 0, 0);
        // Each matrix takes a vertex from the body's space into its bone's rest space. The elbow
        // rests at x = 1, hence the shift by -1; the shoulder rests at the origin.
        var skeleton = new Skeleton(["UpperArm", "LowerArm"], [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-1, 0, 0)]);
        // The body hangs beside the shoulder under the root, so turning a bone moves the vertices
        // through skinning and not the renderer itself.
        var skin = new GameObject("Body", root.Transform).AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = ArmMesh();
        skin.SetSkeleton(skeleton, [shoulder, elbow]);
        return (skin, shoulder, elbow);
    }

    static Vector3[] Deformed(SkinnedMeshRenderer skin)
    {
        skin.PrepareForDraw();
        return skin.DrawnMesh!.Positions;
    }

    /// <summary>
    /// With the elbow at 90 degrees the hand lies at (1, 0, 0) from the elbow, turns to (0, 1, 0)
    /// and lands at (1, 1, 0). The forearm is the mean of the unmoved (1.5, 0, 0) and the turned
    /// (1, 0.5, 0), so (1.25, 0.25, 0). In the fifth row the shape acts before the bones: the hand
    /// is first raised to (2, 1, 0), is (1, 1, 0) from the elbow, turns to (-1, 1, 0) and ends at
    /// (0, 1, 0).
    /// </summary>
    public static TheoryData<float, float, float, Vector3, Vector3, Vector3> Poses => new()
    {
        { 0f, 0f, 0f, new(2, 0, 0), new(1.5f, 0, 0), new(0.5f, 0, 0) },
        { 0f, 90f, 0f, new(1, 1, 0), new(1.25f, 0.25f, 0), new(0.5f, 0, 0) },
        { 90f, 0f, 0f, new(0, 2, 0), new(0, 1.5f, 0), new(0, 0.5f, 0) },
        { 90f, 90f, 0f, new(-1, 1, 0), new(-0.25f, 1.25f, 0), new(0, 0.5f, 0) },
        { 0f, 90f, 100f, new(0, 1, 0), new(0.75f, 0.75f, 0), new(0.5f, 1, 0) },
        { 0f, 0f, 50f, new(2, 0.5f, 0), new(1.5f, 0.5f, 0), new(0.5f, 0.5f, 0) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void Vertices_land_where_the_bones_and_the_shape_put_them(float shoulderDegrees, float elbowDegrees, float fat, Vector3 hand, Vector3 forearm, Vector3 upperArm)
    {
        // The whole figure stands elsewhere in the world: skinning works in the body's own space.
        var (skin, shoulder, elbow) = BuildArm(new Vector3(5, 0, 3));
        shoulder.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, shoulderDegrees * MathUtil.Deg2Rad);
        elbow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, elbowDegrees * MathUtil.Deg2Rad);
        skin.SetBlendShapeWeight(0, fat);

        var positions = Deformed(skin);

        AssertNear(hand, positions[0]);
        AssertNear(forearm, positions[1]);
        AssertNear(upperArm, positions[2]);
    }

    [Fact]
    public void Normals_turn_with_the_bones()
    {
        var (skin, _, elbow) = BuildArm(Vector3.Zero);
        elbow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        skin.PrepareForDraw();
        // The hand's normal follows the elbow's quarter turn from +Y to -X, while the upper arm's
        // belongs to the unturned shoulder.
        AssertNear(-Vector3.UnitX, skin.DrawnMesh!.Normals[0]);
        AssertNear(Vector3.UnitY, skin.DrawnMesh.Normals[2]);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(37.5f, 37.5f)]
    [InlineData(100f, 100f)]
    [InlineData(150f, 100f)]
    [InlineData(-10f, 0f)]
    public void Blend_shape_weights_are_kept_between_0_and_100(float set, float kept)
    {
        var (skin, _, _) = BuildArm(Vector3.Zero);
        skin.SetBlendShapeWeight(0, set);
        Assert.Equal(kept, skin.GetBlendShapeWeight(0), 4);
        // The upper arm vertex rests at y = 0 on an unturned bone, so its height is the shape's
        // push alone: weight 37.5 gives 0.375.
        Assert.Equal(kept / 100f, Deformed(skin)[2].Y, 4);
    }

    [Fact]
    public void Shapes_and_bones_are_found_by_name()
    {
        var (skin, shoulder, _) = BuildArm(Vector3.Zero);
        Assert.Equal(1, skin.BlendShapeCount);
        Assert.Equal("Fat", skin.GetBlendShapeName(0));
        Assert.Equal(0, skin.GetBlendShapeIndex("Fat"));
        Assert.Equal(-1, skin.GetBlendShapeIndex("Thin"));
        Assert.Same(shoulder, skin.FindBone("UpperArm"));
        Assert.Null(skin.FindBone("Tail"));
        // The mesh has one shape, so index 3 is out of range: setting it is ignored and reading it
        // gives 0.
        skin.SetBlendShapeWeight(3, 50f);
        Assert.Equal(0f, skin.GetBlendShapeWeight(3));
    }

    [Fact]
    public void The_shared_mesh_is_never_changed()
    {
        var (skin, _, elbow) = BuildArm(Vector3.Zero);
        elbow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f);
        // Bone and shape both act here, so the drawn positions differ from the source mesh's.
        skin.SetBlendShapeWeight(0, 100f);
        Deformed(skin);
        Assert.Equal(Rest, skin.Mesh!.Positions);
    }

    /// <summary>
    /// The tolerance absorbs the rounding of the rotations, which rarely land on exact coordinates.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
