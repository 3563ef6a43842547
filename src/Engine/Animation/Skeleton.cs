using System.Numerics;

namespace Ringside.Engine.Animation;

/// <summary>
/// The bones a skinned mesh follows, by name, each with its inverse bind matrix (from the model's space to the
/// bone's space in the pose the mesh was modelled in).
/// </summary>
public sealed class Skeleton
{
    readonly string[] _names;
    readonly Matrix4x4[] _inverseBind;

    public Skeleton(IReadOnlyList<string> boneNames, IReadOnlyList<Matrix4x4> inverseBindMatrices)
    {
        if (boneNames.Count != inverseBindMatrices.Count)
            throw new ArgumentException($"{boneNames.Count} bones but {inverseBindMatrices.Count} inverse bind matrices.");
        _names = boneNames.ToArray();
        _inverseBind = inverseBindMatrices.ToArray();
    }

    public int BoneCount => _names.Length;
    public IReadOnlyList<string> BoneNames => _names;
    public IReadOnlyList<Matrix4x4> InverseBindMatrices => _inverseBind;

    public int IndexOf(string boneName) => Array.IndexOf(_names, boneName);
}
