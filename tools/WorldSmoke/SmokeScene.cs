using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;

namespace Ringside.Tools.WorldSmoke;

/// <summary>A warm floor, a turning box and a smaller one, a low sun from the left, and a camera looking down at them.</summary>
static class SmokeScene
{
    static Transform? _box;

    public static void Build()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0f, 3.2f, -5.5f);
        camera.Transform.LocalEulerAngles = new Vector3(28f, 0f, 0f);
        camera.BackgroundColor = new Color(0.55f, 0.7f, 0.85f);
        camera.FieldOfView = 50f;

        var sun = new GameObject("Sun").AddComponent<DirectionalLight>();
        sun.Transform.LocalEulerAngles = new Vector3(50f, 35f, 0f);
        sun.Color = new Color(1f, 0.95f, 0.85f);
        sun.Ambient = new Color(0.35f, 0.37f, 0.45f);

        Solid("Floor", PrimitiveMeshes.Plane(8f, 8f), new Color(0.85f, 0.72f, 0.55f), Vector3.Zero);
        _box = Solid("Box", PrimitiveMeshes.Box(Vector3.One), new Color(0.85f, 0.3f, 0.25f), new Vector3(0f, 0.5f, 0f)).Transform;
        Solid("Crate", PrimitiveMeshes.Box(new Vector3(0.5f, 1.2f, 0.5f)), new Color(0.3f, 0.5f, 0.8f), new Vector3(1.5f, 0.6f, 0.8f));
    }

    public static void Turn(float seconds)
    {
        if (_box is not null) _box.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, seconds * 0.6f);
    }

    static MeshRenderer Solid(string name, Mesh mesh, Color colour, Vector3 position)
    {
        var renderer = new GameObject(name).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material { Color = colour };
        renderer.Transform.LocalPosition = position;
        return renderer;
    }
}
