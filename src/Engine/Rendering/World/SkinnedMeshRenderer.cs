using System.Numerics;
using Ringside.Engine.Animation;
using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// A mesh that follows a skeleton: <see cref="Bones"/> are ordinary child objects (named as the skeleton's bones)
/// that animators and game code move; every frame it is drawn, the mesh is deformed on the CPU by its blend shapes
/// (weights 0..100) and then its bones, into this renderer's own copy of the vertices.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    Mesh? _source;
    Mesh? _deformed;
    float[] _shapeWeights = Array.Empty<float>();
    Vector4[] _boneRows = Array.Empty<Vector4>();
    Transform[] _bones = Array.Empty<Transform>();

    public Skeleton? Skeleton { get; private set; }
    public IReadOnlyList<Transform> Bones => _bones;

    public int BlendShapeCount => _source?.BlendShapes.Count ?? 0;

    public string GetBlendShapeName(int index) => _source!.BlendShapes[index].Name;

    /// <summary>The index of the blend shape named <paramref name="name"/>, or -1.</summary>
    public int GetBlendShapeIndex(string name)
    {
        for (int i = 0; i < BlendShapeCount; i++)
            if (_source!.BlendShapes[i].Name == name) return i;
        return -1;
    }

    public void SetBlendShapeWeight(int index, float weight0To100)
    {
        if ((uint)index >= (uint)_shapeWeights.Length) return;
        _shapeWeights[index] = Math.Clamp(weight0To100, 0f, 100f) / 100f;
    }

    public float GetBlendShapeWeight(int index) => (uint)index < (uint)_shapeWeights.Length ? _shapeWeights[index] * 100f : 0f;

    /// <summary>The bone named <paramref name="name"/> (e.g. "Hand.R", "Head") to attach props to, or null.</summary>
    public Transform? FindBone(string name)
    {
        foreach (var bone in _bones)
            if (bone.GameObject.Name == name) return bone;
        return null;
    }

    /// <summary>Ties the mesh to <paramref name="skeleton"/>: <paramref name="bones"/> are its bones' objects, in the skeleton's order.</summary>
    public void SetSkeleton(Skeleton skeleton, IReadOnlyList<Transform> bones)
    {
        if (bones.Count != skeleton.BoneCount)
            throw new ArgumentException($"The skeleton has {skeleton.BoneCount} bones; {bones.Count} objects were given.");
        Skeleton = skeleton;
        _bones = bones.ToArray();
        _boneRows = new Vector4[bones.Count * 4];
    }

    internal override void MeshChanged()
    {
        _source = Mesh;
        _deformed = _source?.CloneVertices();
        _shapeWeights = new float[_source?.BlendShapes.Count ?? 0];
    }

    internal override Mesh? DrawnMesh => _deformed;

    internal override void PrepareForDraw()
    {
        if (_source is null || _deformed is null) return;
        bool skinned = Skeleton is not null && _source.BoneWeights is not null;
        if (skinned)
        {
            Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal);
            var inverseBind = Skeleton!.InverseBindMatrices;
            for (int b = 0; b < _bones.Length; b++)
                CpuSkinning.SetBoneMatrix(_boneRows, b, inverseBind[b] * _bones[b].WorldMatrix * toLocal);
        }
        CpuSkinning.Deform(_source, _shapeWeights, skinned ? _boneRows : ReadOnlySpan<Vector4>.Empty, _deformed.Positions, _deformed.Normals);
        _deformed.MarkVerticesChanged();
    }

    protected internal override void OnDestroy()
    {
        if (_deformed?.Gpu is { } gpu) gpu.Owner.Release(gpu);
    }
}
