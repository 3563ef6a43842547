using System.Numerics;
using Ringside.Engine.Assets;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Game.Content;
using Ringside.Game.Persistence;

namespace Ringside.Game.Play;

/// <summary>
/// Builds the 3D half of the play content: the gym picture standing behind the fighter, the fighter of the current
/// character doing the current practice with its equipment, a camera framing him full length, and the light.
/// </summary>
public static class WorkoutStage
{
    public const string GymPicture = "Sprites/Play/gym_bg.png";
    const string HandBone = "Hand.R";
    // The camera looks straight at the fighter from the front; the gym picture fills its view at this depth.
    static readonly Vector3 CameraAt = new(0f, 1.05f, 5.2f);
    const float FieldOfView = 40f, PictureDepth = -3f;

    public static GameObject Build()
    {
        var stage = new GameObject("Workout");
        stage.AddComponent<PracticeManager>();
        BuildCamera(stage);
        BuildLight(stage);
        BuildGymPicture(stage);
        var practice = DataManager.CurrentPratice;
        BuildFighter(stage, FighterModel(DataManager.CurrentPlayer), practice?.animId ?? "idle");
        return stage;
    }

    /// <summary>The model of the fighter who works out: the current character's.</summary>
    public static string FighterModel(PlayerData? player) => "Fighter/fighter_" + (player?.id ?? "vega") + ".glb";

    static void BuildCamera(GameObject stage)
    {
        var camera = new GameObject("Camera", stage.Transform).AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.Transform.LocalPosition = CameraAt;
        camera.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
    }

    static void BuildLight(GameObject stage)
    {
        var light = new GameObject("Light", stage.Transform).AddComponent<DirectionalLight>();
        light.Transform.LocalEulerAngles = new Vector3(40f, 150f, 0f);
        light.Ambient = new Color(0.45f, 0.45f, 0.5f);
    }

    static void BuildGymPicture(GameObject stage)
    {
        float height = 2f * (CameraAt.Z - PictureDepth) * MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f);
        var picture = new GameObject("Gym", stage.Transform);
        var renderer = picture.AddComponent<MeshRenderer>();
        // The plane's picture runs across its z and up its x: turned so z goes to x and x goes up, facing the camera.
        renderer.Mesh = PrimitiveMeshes.Plane(height, height * 9f / 16f);
        renderer.Material = new Material { TexturePath = GymPicture, Unlit = true, DoubleSided = true, ReceiveShadows = false };
        renderer.CastShadows = false;
        picture.Transform.LocalPosition = new Vector3(0f, CameraAt.Y, PictureDepth);
        picture.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), MathF.Tau / 3f);
    }

    static void BuildFighter(GameObject stage, string modelPath, string clip)
    {
        if (Models.Load(modelPath) is not { } model) return;
        var fighter = Models.Instantiate(model, stage.Transform);
        var worker = fighter.AddComponent<WorkoutFighter>();
        worker.animator = fighter.GetComponent<Engine.Animation.Animator>();
        worker.clip = clip;
        var hand = FindDeep(fighter.Transform, HandBone);
        foreach (var (prop, place) in WorkoutEquipment.For(clip))
        {
            if (Models.Load(WorkoutEquipment.ModelPath(prop)) is not { } propModel) continue;
            var parent = place == WorkoutEquipment.Place.Hand && hand is not null ? hand : fighter.Transform;
            var item = Models.Instantiate(propModel, parent);
            if (item.GetComponent<Engine.Animation.Animator>() is { } moves) worker.equipment.Add(moves);
        }
    }

    static Transform? FindDeep(Transform root, string name)
    {
        if (root.GameObject.Name == name) return root;
        foreach (var child in root.Children)
            if (FindDeep(child, name) is { } found) return found;
        return null;
    }
}
