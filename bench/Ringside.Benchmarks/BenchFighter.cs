/*
 * Builds the skinned figure that the animator, skinning and world benchmarks share. CreateMesh
 * computes its geometry from formulas, so every run gets the same data, and Build hangs that mesh
 * on a tree of bone objects with an animator beside it. Mesh weights, skeleton and clip channels
 * refer to bones by index, and skeleton and clips both take their names from BoneName, so these
 * must stay in step.
 */
using System.Numerics;
using Ringside.Engine.Animation;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;

namespace Ringside.Benchmarks;

/// <summary>
/// A stand-in for the room's fighter at its size: 2,016 vertices, 20 bones in a tree, four influences per vertex,
/// one blend shape, and two looping clips that turn every bone (11 keys each).
/// </summary>
static class BenchFighter
{
    public const int BoneCount = 20;
    public const int VertexCount = 2016;

    public static Mesh CreateMesh()
    {
        var positions = new Vector3[VertexCount];
        var normals = new Vector3[VertexCount];
        var weights = new BoneWeights[VertexCount];
        var fat = new Vector3[VertexCount];
        for (int v = 0; v < VertexCount; v++)
        {
            // Vertices wind up a column of radius 0.3, from height 0 to just under 1.8, 0.37
            // radians apart.
            float angle = v * 0.37f;
            positions[v] = new Vector3(MathF.Cos(angle) * 0.3f, v / (float)VertexCount * 1.8f, MathF.Sin(angle) * 0.3f);
            normals[v] = Vector3.Normalize(new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)));
            fat[v] = normals[v] * 0.05f;
            // The four influences are consecutive bones that wrap at the end: vertex 19 uses bones
            // 19, 0, 1 and 2. Their weights add up to 1.
            int b = v % BoneCount;
            weights[v] = new BoneWeights(b, (b + 1) % BoneCount, (b + 2) % BoneCount, (b + 3) % BoneCount, new Vector4(0.4f, 0.3f, 0.2f, 0.1f));
        }
        // Each triangle joins three consecutive vertices, so 2016 vertices give 2014 triangles,
        // the last being 2013, 2014, 2015. Indices are ushort, which limits VertexCount to 65,536.
        var indices = new ushort[(VertexCount - 2) * 3];
        for (int t = 0; t < VertexCount - 2; t++)
        {
            indices[t * 3] = (ushort)t;
            indices[t * 3 + 1] = (ushort)(t + 1);
            indices[t * 3 + 2] = (ushort)(t + 2);
        }
        return new Mesh(positions, normals, indices)
        {
            BoneWeights = weights,
            BlendShapes = [new BlendShape("Fat", fat, new Vector3[VertexCount])],
        };
    }

    public static string BoneName(int bone) => $"Bone{bone}";

    /// <summary>The figure's object tree with a skinned renderer and an animator holding the clips "a" and "b".</summary>
    public static (SkinnedMeshRenderer skin, Animator animator) Build(Vector3 at)
    {
        var root = new GameObject("Fighter");
        root.Transform.LocalPosition = at;
        var bones = new Transform[BoneCount];
        var inverseBind = new Matrix4x4[BoneCount];
        for (int b = 0; b < BoneCount; b++)
        {
            // Parents follow binary heap order, so a parent exists before its children: bone 19
            // hangs from 9, then 4, 1 and 0.
            var parent = b == 0 ? root.Transform : bones[(b - 1) / 2];
            bones[b] = new GameObject(BoneName(b), parent).Transform;
            bones[b].LocalPosition = new Vector3(0f, 0.09f, 0f);
            // Needs the bone's position set first. Taking the figure's own offset out again gives
            // the same bind matrices wherever the figure stands.
            Matrix4x4.Invert(bones[b].WorldMatrix * Matrix4x4.CreateTranslation(-at), out inverseBind[b]);
        }
        var skin = new GameObject("Body", root.Transform).AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = CreateMesh();
        skin.SetSkeleton(new Skeleton(Enumerable.Range(0, BoneCount).Select(BoneName).ToArray(), inverseBind), bones);
        skin.SetBlendShapeWeight(0, 60f);
        var animator = root.AddComponent<Animator>();
        animator.AddClip(Clip("a", 1f));
        animator.AddClip(Clip("b", -1f));
        return (skin, animator);
    }

    static AnimationClip Clip(string name, float sign)
    {
        const int Keys = 11;
        // Keys run from 0 to 1 s, and 6.28 is nearly a full turn of the sine, so the last key
        // almost meets the first and the loop has no visible jump.
        var times = Enumerable.Range(0, Keys).Select(k => k * 0.1f).ToArray();
        var channels = Enumerable.Range(0, BoneCount).Select(b => ClipChannel.Rotations(b, times,
            times.Select(t => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, sign * MathF.Sin(t * 6.28f + b) * 0.4f)).ToArray())).ToArray();
        return new AnimationClip(name, Enumerable.Range(0, BoneCount).Select(BoneName).ToArray(), channels);
    }
}
