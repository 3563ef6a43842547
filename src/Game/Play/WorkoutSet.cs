using System.Numerics;
using Ringside.Engine.Assets;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Game.Room;

namespace Ringside.Game.Play;

/// <summary>
/// One practice's corner of the gym, named after its clip: the fighter doing it with his equipment at the
/// practice's spot, its camera, and the gym picture covering that camera's view (<see cref="Play.GymPicture"/>).
/// It is built the first time it shows, so a workout loads only the set it plays.
/// </summary>
public sealed class WorkoutSet : Component
{
    const string RightHand = "Hand.R", LeftHand = "Hand.L";
    /// <summary>How far behind the fighter the gym picture stands.</summary>
    const float PictureBehind = 3f;

    public string clip = "idle";
    public string fighterModel = "";
    public WorkoutSetup setup = WorkoutSetup.Standing;

    public WorkoutFighter? Fighter { get; private set; }
    public Camera? View { get; private set; }
    bool _built;

    protected override void OnEnable()
    {
        if (_built) return;
        _built = true;
        BuildCamera();
        BuildGymPicture();
        BuildFighter();
    }

    void BuildCamera()
    {
        View = new GameObject("Camera", Transform).AddComponent<Camera>();
        View.FieldOfView = setup.FieldOfView;
        View.Transform.LocalPosition = setup.Camera;
        View.Transform.LocalEulerAngles = new Vector3(setup.Pitch, 180f, 0f);
    }

    void BuildGymPicture()
    {
        // Hung on the camera, square to its view at any pitch; its picture and size follow the view's shape.
        var picture = new GameObject("Gym", View!.Transform);
        var renderer = picture.AddComponent<MeshRenderer>();
        // The plane's picture runs across its z and up its x: turned so z goes to x and x goes up, facing the camera.
        renderer.Mesh = PrimitiveMeshes.Plane(1f, 1f);
        renderer.Material = new Material { TexturePath = GymPicture.Tall, Unlit = true, DoubleSided = true, ReceiveShadows = false };
        renderer.CastShadows = false;
        float depth = setup.Camera.Z - setup.Spot.Z + PictureBehind;
        picture.Transform.LocalPosition = new Vector3(0f, 0f, depth);
        picture.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0f, 0f)
            * Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), MathF.Tau / 3f);
        var fit = picture.AddComponent<GymPicture>();
        (fit.view, fit.plane, fit.depth) = (View, renderer, depth);
        fit.Fit();
    }

    void BuildFighter()
    {
        if (Models.Load(fighterModel) is not { } model) return;
        var spot = new GameObject("Spot", Transform);
        spot.Transform.LocalPosition = setup.Spot;
        spot.Transform.LocalEulerAngles = new Vector3(0f, setup.Yaw, 0f);
        var fighter = Models.Instantiate(model, spot.Transform);
        Fighter = fighter.AddComponent<WorkoutFighter>();
        Fighter.animator = fighter.GetComponent<Engine.Animation.Animator>();
        Fighter.clip = clip;
        // He trains in his own skin and build, as in his room.
        fighter.AddComponent<CharacterSkinController>().skin = fighter.GetComponentInChildren<SkinnedMeshRenderer>();
        var right = TransformSearch.FindDeep(fighter.Transform, RightHand);
        var left = TransformSearch.FindDeep(fighter.Transform, LeftHand);
        foreach (var (prop, place) in WorkoutEquipment.For(clip))
        {
            if (Models.Load(WorkoutEquipment.ModelPath(prop)) is not { } propModel) continue;
            var parent = place == WorkoutEquipment.Place.Hand && right is not null ? right : spot.Transform;
            var item = Models.Instantiate(propModel, parent);
            if (place == WorkoutEquipment.Place.BothHands && right is not null && left is not null)
            {
                var grip = item.AddComponent<TwoHandGrip>();
                (grip.right, grip.left) = (right, left);
            }
            if (item.GetComponent<Engine.Animation.Animator>() is { } moves) Fighter.equipment.Add(moves);
        }
    }
}
