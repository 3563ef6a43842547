using System.Numerics;
using Ringside.Engine.Rendering.World;

namespace Ringside.Engine.Animation;

/// <summary>
/// Deforms a mesh on the CPU: blend shapes first (each offset times its weight), then four bones per vertex. A
/// bone's matrix is kept as its four rows, so mixing a vertex's bones is sixteen vector multiply-adds.
/// Writes into the caller's arrays and allocates nothing.
/// </summary>
public static class CpuSkinning
{
    /// <summary>Stores <paramref name="matrix"/> as rows at <paramref name="bone"/> × 4 in <paramref name="rows"/>.</summary>
    public static void SetBoneMatrix(Span<Vector4> rows, int bone, in Matrix4x4 matrix)
    {
        rows[bone * 4] = new Vector4(matrix.M11, matrix.M12, matrix.M13, matrix.M14);
        rows[bone * 4 + 1] = new Vector4(matrix.M21, matrix.M22, matrix.M23, matrix.M24);
        rows[bone * 4 + 2] = new Vector4(matrix.M31, matrix.M32, matrix.M33, matrix.M34);
        rows[bone * 4 + 3] = new Vector4(matrix.M41, matrix.M42, matrix.M43, matrix.M44);
    }

    /// <summary>
    /// Writes the deformed positions and normals. <paramref name="shapeWeights"/> holds each blend shape's weight as
    /// a 0..1 fraction; <paramref name="boneRows"/> four rows per bone (see <see cref="SetBoneMatrix"/>); with no
    /// bone rows (or a mesh without bone weights) only the blend shapes apply.
    /// </summary>
    public static void Deform(Mesh source, ReadOnlySpan<float> shapeWeights, ReadOnlySpan<Vector4> boneRows,
        Span<Vector3> positions, Span<Vector3> normals)
    {
        var srcPositions = source.Positions;
        var srcNormals = source.Normals;
        var weights = boneRows.IsEmpty ? null : source.BoneWeights;
        var shapes = source.BlendShapes;
        for (int v = 0; v < srcPositions.Length; v++)
        {
            var p = srcPositions[v];
            var n = srcNormals[v];
            for (int s = 0; s < shapes.Count && s < shapeWeights.Length; s++)
            {
                float w = shapeWeights[s];
                if (w == 0f) continue;
                p += shapes[s].PositionDeltas[v] * w;
                n += shapes[s].NormalDeltas[v] * w;
            }
            if (weights is null)
            {
                positions[v] = p;
                normals[v] = Vector3.Normalize(n);
                continue;
            }
            var bw = weights[v];
            var k = bw.Weights;
            int b0 = bw.Bone0 * 4, b1 = bw.Bone1 * 4, b2 = bw.Bone2 * 4, b3 = bw.Bone3 * 4;
            var r0 = boneRows[b0] * k.X + boneRows[b1] * k.Y + boneRows[b2] * k.Z + boneRows[b3] * k.W;
            var r1 = boneRows[b0 + 1] * k.X + boneRows[b1 + 1] * k.Y + boneRows[b2 + 1] * k.Z + boneRows[b3 + 1] * k.W;
            var r2 = boneRows[b0 + 2] * k.X + boneRows[b1 + 2] * k.Y + boneRows[b2 + 2] * k.Z + boneRows[b3 + 2] * k.W;
            var r3 = boneRows[b0 + 3] * k.X + boneRows[b1 + 3] * k.Y + boneRows[b2 + 3] * k.Z + boneRows[b3 + 3] * k.W;
            var skinned = r0 * p.X + r1 * p.Y + r2 * p.Z + r3;
            positions[v] = new Vector3(skinned.X, skinned.Y, skinned.Z);
            var turned = r0 * n.X + r1 * n.Y + r2 * n.Z;
            var normal = new Vector3(turned.X, turned.Y, turned.Z);
            float length = normal.Length();
            normals[v] = length > 1e-8f ? normal / length : n;
        }
    }
}
