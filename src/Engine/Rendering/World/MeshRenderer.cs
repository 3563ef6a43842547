using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// Draws <see cref="Mesh"/> with <see cref="Material"/> at its object's place, for every camera, while the object is
/// active and the component enabled.
/// </summary>
public class MeshRenderer : Component
{
    Mesh? _mesh;
    Matrix4x4 _lastModel;
    Mesh? _lastDrawn;
    int _lastVertexVersion;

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

    /// <summary>Its place, drawn mesh or vertices changed since the frame before (so on its first frame too).</summary>
    internal bool Moved { get; private set; }

    /// <summary>Brings the drawn mesh up to date for this frame and notes whether the renderer moved since the last one.</summary>
    internal void PrepareFrame()
    {
        PrepareForDraw();
        var model = Transform.WorldMatrix;
        var drawn = DrawnMesh;
        int version = drawn?.VertexVersion ?? 0;
        Moved = model != _lastModel || drawn != _lastDrawn || version != _lastVertexVersion;
        _lastModel = model;
        _lastDrawn = drawn;
        _lastVertexVersion = version;
    }

    internal virtual void MeshChanged() { }

    protected internal override void OnEnable() => WorldRegistry.Renderers.Add(this);
    protected internal override void OnDisable() => WorldRegistry.Renderers.Remove(this);
}
