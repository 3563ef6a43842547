/*
 * Turns a loaded glTF model into world-space triangles, frozen at one moment of a clip. Triangles
 * picks the visible mesh nodes and works out a matrix for the node and, when it is skinned, for
 * its joints; PrimitiveTriangles then morphs and places the vertices and yields them three by
 * three. Both are lazy iterators, so the work runs while the caller enumerates and runs again on a
 * second pass.
 */
using System.Numerics;
using SharpGLTF.Schema2;

namespace Ringside.Tools.ModelGen.Preview;

/// <summary>
/// Reads a written model back and poses it: clip at a time, body shape weight, placement in the world, and the
/// one face shown (the game shows one at a time).
/// </summary>
public static class PosedModel
{
    public static IEnumerable<Triangle> Triangles(ModelRoot model, Matrix4x4 placement, string? clip = null, float time = 0,
        float shape = 0, int face = 0)
    {
        // An unknown clip name gives null just as no clip does, and the model then keeps its rest
        // pose.
        var animation = clip == null ? null : model.LogicalAnimations.FirstOrDefault(a => a.Name == clip);
        foreach (var node in model.LogicalNodes.Where(n => n.Mesh != null && !IsHiddenFace(n.Name, face)))
        {
            var world = node.GetWorldMatrix(animation, time) * placement;
            Matrix4x4[]? joints = null;
            if (node.Skin != null)
            {
                joints = new Matrix4x4[node.Skin.JointsCount];
                for (var j = 0; j < joints.Length; j++)
                {
                    var (joint, inverseBind) = node.Skin.GetJoint(j);
                    // The left matrix applies first: mesh to joint space, then the joint's posed
                    // place, then the placement. A skinned node's own matrix goes unused.
                    joints[j] = inverseBind * joint.GetWorldMatrix(animation, time) * placement;
                }
            }
            foreach (var prim in node.Mesh.Primitives)
                foreach (var t in PrimitiveTriangles(prim, world, joints, shape)) yield return t;
        }
    }

    /// <summary>
    /// With shown 0, "Face0" stays and "Face2" is hidden; a null name or one without the prefix
    /// stays.
    /// </summary>
    static bool IsHiddenFace(string? name, int shown) => name != null && name.StartsWith("Face", StringComparison.Ordinal) && name != "Face" + shown;

    static IEnumerable<Triangle> PrimitiveTriangles(MeshPrimitive prim, Matrix4x4 world, Matrix4x4[]? joints, float shape)
    {
        var positions = prim.GetVertexAccessor("POSITION").AsVector3Array().ToArray();
        var colors = prim.GetVertexAccessor("COLOR_0")?.AsColorArray(1f).ToArray();
        // The shape must be added before skinning, because the deltas are in the unposed mesh's
        // space.
        if (prim.MorphTargetsCount > 0 && shape > 0)
        {
            var deltas = prim.GetMorphTargetAccessors(0)["POSITION"].AsVector3Array();
            for (var i = 0; i < positions.Length; i++) positions[i] += deltas[i] * shape;
        }
        var world3 = new Vector3[positions.Length];
        if (joints != null)
        {
            var js = prim.GetVertexAccessor("JOINTS_0").AsVector4Array();
            var ws = prim.GetVertexAccessor("WEIGHTS_0").AsVector4Array();
            for (var i = 0; i < positions.Length; i++)
            {
                var p = positions[i];
                Vector4 j = js[i], w = ws[i];
                world3[i] = Vector3.Transform(p, joints[(int)j.X]) * w.X + Vector3.Transform(p, joints[(int)j.Y]) * w.Y
                    + Vector3.Transform(p, joints[(int)j.Z]) * w.Z + Vector3.Transform(p, joints[(int)j.W]) * w.W;
            }
        }
        else
            for (var i = 0; i < positions.Length; i++) world3[i] = Vector3.Transform(positions[i], world);
        var indices = prim.GetIndices();
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            int a = (int)indices[i], b = (int)indices[i + 1], c = (int)indices[i + 2];
            // One flat colour per triangle, the mean of its corners, or white without vertex
            // colours.
            var color = colors != null ? (colors[a] + colors[b] + colors[c]) / 3 : Vector4.One;
            yield return new Triangle(world3[a], world3[b], world3[c], color);
        }
    }
}
