using System.Numerics;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>How the parts of the body follow the bones: rigid, along a limb, or up the torso.</summary>
public static class Weights
{
    /// <summary>
    /// A limb part of <paramref name="bone"/>: it shares the joint at its start with <paramref name="parent"/> and the
    /// joint at its end with <paramref name="child"/> over <paramref name="blend"/> metres either side.
    /// </summary>
    public static Func<Vector3, VertexSkin> Limb(Skeleton s, int bone, int parent, int child, float blend = 0.05f)
    {
        var start = s.Rest[bone];
        var end = child >= 0 ? s.Rest[child] : start + Vector3.Normalize(s.Offsets[bone]) * 0.1f;
        var axis = end - start;
        var length = axis.Length();
        axis /= length;
        return p =>
        {
            var along = Vector3.Dot(p - start, axis);
            if (parent >= 0 && along < blend) return VertexSkin.Blend(parent, bone, 0.5f + along / (2 * blend));
            if (child >= 0 && along > length - blend) return VertexSkin.Blend(bone, child, 0.5f + (along - length) / (2 * blend));
            return VertexSkin.Rigid(bone);
        };
    }

    /// <summary>The trunk: hips, spine and chest share it by height, the neck takes the top.</summary>
    public static Func<Vector3, VertexSkin> Trunk(Skeleton s)
    {
        float spine = s.Rest[Skeleton.Spine].Y, chest = s.Rest[Skeleton.Chest].Y, neck = s.Rest[Skeleton.Neck].Y;
        const float blend = 0.06f;
        return p =>
        {
            if (p.Y < spine + blend) return VertexSkin.Blend(Skeleton.Hips, Skeleton.Spine, 0.5f + (p.Y - spine) / (2 * blend));
            if (p.Y < chest + blend) return VertexSkin.Blend(Skeleton.Spine, Skeleton.Chest, 0.5f + (p.Y - chest) / (2 * blend));
            return VertexSkin.Blend(Skeleton.Chest, Skeleton.Neck, 0.5f + (p.Y - neck) / (2 * 0.04f));
        };
    }

    public static Func<Vector3, VertexSkin> Rigid(int bone) => _ => VertexSkin.Rigid(bone);
}
