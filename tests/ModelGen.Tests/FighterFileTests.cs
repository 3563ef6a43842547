/*
 * Reads each shipped fighter file with SharpGLTF and checks the names, order and data that
 * playback depends on. Every theory takes its player ids from ShippedModels.Players, so a new
 * player in the content is covered without a change here. Two tests look at the mesh, with its
 * skin, body shape and faces, and two at the animation clips. The models come from the shared
 * cache in ShippedModels and are only read.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Fighter;
using SharpGLTF.Schema2;

namespace Ringside.Tools.ModelGen.Tests;

/// <summary>What the engine's loader relies on in each fighter file: bones, skin weights, the body shape, faces and clips.</summary>
public class FighterFileTests
{
    /// <summary>
    /// These names must match the clip names in the fighter files letter for letter. A clip that is
    /// missing from this list is not demanded by the tests.
    /// </summary>
    static readonly string[] FurnitureClips = { "sit", "sleep", "watch_tv", "eat", "play_piano", "read", "listen_music", "play_game", "dress", "look_window" };

    static ModelRoot Fighter(string playerId) => ShippedModels.Load($"Fighter/fighter_{playerId}.glb")!;

    [Theory]
    [MemberData(nameof(ShippedModels.Players), MemberType = typeof(ShippedModels))]
    public void Skin_binds_the_named_bones_with_four_normalised_weights(string playerId)
    {
        var model = Fighter(playerId);
        var body = model.LogicalNodes.Single(n => n.Name == "Body");
        var joints = Enumerable.Range(0, body.Skin.JointsCount).Select(i => body.Skin.GetJoint(i).Joint.Name).ToList();
        // Compares order as well as names: vertices refer to bones by their index in the skin, so
        // a changed order would attach them to the wrong bones.
        Assert.Equal(Skeleton.Names, joints);
        var prim = body.Mesh.Primitives.Single();
        var weights = prim.GetVertexAccessor("WEIGHTS_0").AsVector4Array();
        var jointIds = prim.GetVertexAccessor("JOINTS_0").AsVector4Array();
        for (var i = 0; i < weights.Count; i++)
        {
            var w = weights[i];
            // The four weights should add up to 1; the small margin allows for rounding.
            Assert.InRange(w.X + w.Y + w.Z + w.W, 0.999f, 1.001f);
            // The largest of the four indices must still point into the joint list, so with 20
            // joints 19 would be the highest allowed.
            Assert.InRange(MathF.Max(MathF.Max(jointIds[i].X, jointIds[i].Y), MathF.Max(jointIds[i].Z, jointIds[i].W)), 0, joints.Count - 1);
        }
    }

    [Theory]
    [MemberData(nameof(ShippedModels.Players), MemberType = typeof(ShippedModels))]
    public void Body_has_the_fat_shape_and_head_carries_four_faces(string playerId)
    {
        var model = Fighter(playerId);
        var body = model.LogicalNodes.Single(n => n.Name == "Body");
        // The name sits at index 0 of targetNames and the deltas below are read from morph target
        // 0, so name and shape belong together.
        Assert.Equal("Fat", body.Mesh.Extras?["targetNames"]?[0]?.GetValue<string>());
        var deltas = body.Mesh.Primitives[0].GetMorphTargetAccessors(0)["POSITION"].AsVector3Array();
        // Looks at the vertex that moves farthest. glTF lengths are in metres, so 0.05 is five
        // centimetres, and a shape that is present but nearly flat fails.
        Assert.True(deltas.Max(d => d.Length()) > 0.05f, "the belly should fill out by several centimetres");
        var head = model.LogicalNodes.Single(n => n.Name == "Head");
        Assert.Equal(new[] { "Face0", "Face1", "Face2", "Face3" }, head.VisualChildren.Where(c => c.Mesh != null).Select(c => c.Name));
    }

    [Theory]
    [MemberData(nameof(ShippedModels.Players), MemberType = typeof(ShippedModels))]
    public void Every_clip_the_room_plays_exists_with_its_length_and_loop_flag(string playerId)
    {
        var clips = Fighter(playerId).LogicalAnimations.ToDictionary(a => a.Name);
        // The format pads to two digits, giving victory_01 up to victory_12.
        var wanted = new[] { "idle", "walk" }.Concat(FurnitureClips).Concat(ShippedModels.Content.HealthAnims)
            .Concat(Enumerable.Range(1, 12).Select(i => $"victory_{i:00}"));
        Assert.Empty(wanted.Except(clips.Keys));
        foreach (var (name, clip) in clips)
        {
            Assert.InRange(clip.Duration, 1f, 4f);
            // Victory clips must carry loop = false and all others loop = true. A missing flag
            // reads as null and equals neither, so it fails too.
            Assert.Equal(!name.StartsWith("victory_", StringComparison.Ordinal), clip.Extras?["loop"]?.GetValue<bool>());
        }
    }

    [Theory]
    [MemberData(nameof(ShippedModels.Players), MemberType = typeof(ShippedModels))]
    public void Looping_clips_end_in_the_pose_they_start_with(string playerId)
    {
        var model = Fighter(playerId);
        foreach (var clip in model.LogicalAnimations.Where(a => a.Extras?["loop"]?.GetValue<bool>() == true))
            foreach (var bone in model.LogicalNodes.Where(n => n.IsSkinJoint))
            {
                var start = bone.GetLocalTransform(clip, 0);
                var end = bone.GetLocalTransform(clip, clip.Duration);
                // A quaternion and its negative describe the same rotation, hence the absolute
                // value. A dot product above 0.9999 allows a difference of about 1.6 degrees,
                // small enough that the loop does not visibly jump.
                Assert.True(MathF.Abs(Quaternion.Dot(start.Rotation, end.Rotation)) > 0.9999f, $"{clip.Name} {bone.Name}");
                Assert.True(Vector3.Distance(start.Translation, end.Translation) < 1e-3f, $"{clip.Name} {bone.Name}");
            }
    }
}
