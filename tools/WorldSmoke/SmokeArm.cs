using System.Numerics;
using Ringside.Engine.Animation;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;

namespace Ringside.Tools.WorldSmoke;

/// <summary>
/// A tall box skinned to two bones, its upper half swinging on a looping clip and swelling with a blend shape,
/// so the window shows vertices deformed on the CPU and sent to the GPU every frame.
/// </summary>
static class SmokeArm
{
    public static void Build(Vector3 at)
    {
        var root = new GameObject("Arm");
        root.Transform.LocalPosition = at;
        var lower = new GameObject("Lower", root.Transform).Transform;
        var upper = new GameObject("Upper", lower).Transform;
        upper.LocalPosition = new Vector3(0f, 0.8f, 0f);

        var mesh = PrimitiveMeshes.Box(new Vector3(0.3f, 1.6f, 0.3f));
        var positions = mesh.Positions;
        for (int i = 0; i < positions.Length; i++) positions[i] += new Vector3(0f, 0.8f, 0f);
        mesh.RecalculateBounds();
        mesh.BoneWeights = positions.Select(p => new BoneWeights(p.Y > 1f ? 1 : 0, 0, 0, 0, Vector4.UnitX)).ToArray();
        mesh.BlendShapes = [new BlendShape("Swell", positions.Select(p => new Vector3(p.X, 0f, p.Z)).ToArray(), new Vector3[positions.Length])];
        var skin = new GameObject("Body", root.Transform).AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = mesh;
        skin.Material = new Material { Color = new Color(0.95f, 0.75f, 0.3f) };
        var bind = new Matrix4x4[] { Matrix4x4.Identity, Matrix4x4.CreateTranslation(0f, -0.8f, 0f) };
        skin.SetSkeleton(new Skeleton(["Lower", "Upper"], bind), [lower, upper]);
        skin.SetBlendShapeWeight(0, 80f);

        var swing = Enumerable.Range(0, 5).Select(k => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin(k * MathF.PI / 2f) * 1.1f)).ToArray();
        var animator = root.AddComponent<Animator>();
        animator.AddClip(new AnimationClip("swing", ["Upper"], [ClipChannel.Rotations(0, [0f, 0.5f, 1f, 1.5f, 2f], swing)]));
        animator.Play("swing");
    }
}
