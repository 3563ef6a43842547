/*
 * Puts a fighter together in dependent steps: skeleton and body mesh first, then the bone nodes,
 * the skin that binds them, the faces and finally the animations. The bone index is shared
 * throughout: Skeleton's arrays, the node array, the skin's joints and Pose.Rotation use the same
 * order, so it cannot change in one place alone. WriteClip samples each clip's pose function into
 * keys on those nodes.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Ringside.Tools.ModelGen.Core;
using SharpGLTF.Schema2;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>
/// Writes one fighter: the bone tree under the root, the skinned <c>Body</c> with its <c>Fat</c> shape, the faces
/// under <c>Head</c>, and every clip (rotation keys on every bone plus the Hips translation, "loop" in its extras).
/// </summary>
public static class FighterModel
{
    public const string ShapeName = "Fat";

    public static GlbModel Build(FighterLook look, IReadOnlyList<ClipDef> clips)
    {
        var skeleton = Skeleton.For(look.Height, look.Breadth);
        var model = new GlbModel("fighter_" + look.PlayerId, look.SkinMat);
        var body = Body.Build(skeleton, look);
        var bones = new Node[Skeleton.Names.Length];
        // A parent must have a lower index than its children, since its node is read from the
        // array while that is being filled. A negative parent means the model's root.
        for (var i = 0; i < bones.Length; i++)
        {
            var parent = Skeleton.Parents[i] < 0 ? model.RootNode : bones[Skeleton.Parents[i]];
            bones[i] = GlbModel.Marker(parent, Skeleton.Names[i], skeleton.Offsets[i]);
        }
        var skin = model.Root.CreateSkin("Skeleton");
        // Rest bones carry no rotation, so the inverse bind matrix is just the negated rest
        // position.
        skin.BindJoints(bones.Select((b, i) => (b, Matrix4x4.CreateTranslation(-Quantize.Value(skeleton.Rest[i])))).ToList());
        skin.Skeleton = bones[Skeleton.Hips];
        model.AddSkinnedMesh(model.RootNode, "Body", body, skin, ShapeName);

        var head = HeadShape.Of(skeleton, look);
        for (var f = 0; f < Faces.Count; f++) model.AddMesh(bones[Skeleton.Head], "Face" + f, Faces.Build(f, head, look));

        foreach (var clip in clips) WriteClip(model, bones, skeleton, clip, look.Height);
        return model;
    }

    static void WriteClip(GlbModel model, Node[] bones, Skeleton skeleton, ClipDef clip, float height)
    {
        // At least two intervals are written however short the clip. A 1-second clip at 20 keys a
        // second has 20 intervals and 21 poses, both ends included, so the last key lands on the
        // clip's length.
        var steps = Math.Max(2, (int)MathF.Round(clip.Length * clip.Rate));
        var poses = Enumerable.Range(0, steps + 1).Select(k => (Time: clip.Length * k / steps, Pose: clip.At(clip.Length * k / steps))).ToList();
        var animation = model.Root.CreateAnimation(clip.Name);
        for (var b = 0; b < bones.Length; b++)
        {
            var keys = new SortedDictionary<float, Quaternion>();
            // Assigning by key lets two times that quantize to the same value overwrite each
            // other, where Add would throw.
            foreach (var (time, pose) in poses) keys[Quantize.Value(time)] = Quantize.Value(pose.Rotation(b));
            animation.CreateRotationChannel(bones[b], keys, true);
        }
        var hips = new SortedDictionary<float, Vector3>();
        // An animated translation replaces the node's own, so the rest offset is added back in.
        // The pose's offset is scaled by height: 0.03 becomes 0.0315 for a fighter of 1.05.
        foreach (var (time, pose) in poses)
            hips[Quantize.Value(time)] = Quantize.Value(skeleton.Offsets[Skeleton.Hips] + pose.HipsOffset * height);
        animation.CreateTranslationChannel(bones[Skeleton.Hips], hips, true);
        animation.Extras = new JsonObject { ["loop"] = clip.Loop };
    }
}
