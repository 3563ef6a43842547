/*
 * Keeps blend shape names and weights in two lists that grow together, so one index addresses
 * both, and looks bones up by object name.
 */
using Ringside.Engine.Animation;
using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>A mesh bent by a skeleton's bones and shaped by blend shapes (weights 0 to 100).</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    readonly List<string> _blendShapeNames = new();
    readonly List<float> _weights = new();

    public Skeleton Skeleton { get; set; } = new();
    public IReadOnlyList<Transform> Bones { get; set; } = Array.Empty<Transform>();

    public int BlendShapeCount => _blendShapeNames.Count;
    public string GetBlendShapeName(int i) => _blendShapeNames[i];

    public void AddBlendShape(string name)
    {
        _blendShapeNames.Add(name);
        _weights.Add(0f);
    }

    public void SetBlendShapeWeight(int index, float weight0To100)
    {
        // An index outside the list is ignored, and the weight is clamped, so 130 is stored as
        // 100.
        if (index >= 0 && index < _weights.Count) _weights[index] = Math.Clamp(weight0To100, 0f, 100f);
    }

    public float GetBlendShapeWeight(int index) => index >= 0 && index < _weights.Count ? _weights[index] : 0f;

    public Transform? FindBone(string name)
    {
        // Names must match exactly, case included; with duplicates the first bone in list order
        // wins.
        foreach (var bone in Bones)
            if (bone.GameObject.Name == name) return bone;
        return null;
    }
}
