using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.UI;

namespace Ringside.Tools.WorldSmoke;

/// <summary>
/// A warm floor, a turning box and a smaller one, a swinging skinned arm, a low sun from the left, a camera looking down at them, and a
/// top bar and a bottom panel on a canvas, which must draw over the world as they do over the flat room.
/// </summary>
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

        SmokeArm.Build(new Vector3(-1.6f, 0f, 0.6f));

        var canvas = UIFactory.CreateCanvas("Interface");
        canvas.BackdropColor = Color.Clear;
        UIFactory.CreatePanel(canvas, "Top bar", new Color(0.15f, 0.2f, 0.35f, 0.9f)).RectTransform
            .Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1080f, 160f), new Vector2(0.5f, 1f));
        UIFactory.CreatePanel(canvas, "Panel", new Color(0.97f, 0.95f, 0.9f)).RectTransform
            .Place(new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(1000f, 600f), new Vector2(0.5f, 0f));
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
