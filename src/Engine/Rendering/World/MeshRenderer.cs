using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// Draws <see cref="Mesh"/> with <see cref="Material"/> at its object's place, for every camera, while the object is
/// active and the component enabled.
/// </summary>
public class MeshRenderer : Component
{
    Mesh? _mesh;

    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            MeshChanged();
        }
    }

    public Material Material { get; set; } = new();
    public bool CastShadows { get; set; } = true;

    /// <summary>The mesh that goes to the GPU (a skinned renderer draws its own deformed copy).</summary>
    internal virtual Mesh? DrawnMesh => Mesh;

    /// <summary>Brings the drawn mesh up to date for this frame; called once per frame before the first camera draws it.</summary>
    internal virtual void PrepareForDraw() { }

    internal virtual void MeshChanged() { }

    protected internal override void OnEnable() => WorldRegistry.Renderers.Add(this);
    protected internal override void OnDisable() => WorldRegistry.Renderers.Remove(this);
}
