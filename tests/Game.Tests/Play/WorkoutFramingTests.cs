using System.Numerics;
using System.Text.Json;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.UI;
using Ringside.Game.Automation;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Play;
using Ringside.Game.Tests.Startup;

namespace Ringside.Game.Tests.Play;

/// <summary>
/// Every practice, played in the launched game, keeps the whole fighter in view through his move: each bone projects
/// inside the picture, clear of the calorie panel and the power meter, and his body is neither inside nor behind the
/// equipment he works against or lifts.
/// </summary>
[Collection("Engine")]
public sealed class WorkoutFramingTests : IDisposable
{
    static readonly string[] BodyBones = ["Hips", "Spine", "Chest", "Neck", "Head"];
    readonly LaunchedGame _game = new();

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> Practices()
    {
        var data = new TheoryData<string>();
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "Data", "Players");
        var clips = Directory.GetDirectories(folder).Order()
            .SelectMany(player => JsonDocument.Parse(File.ReadAllText(Path.Combine(player, "practices.json")))
                .RootElement.GetProperty("clips").EnumerateArray().Select(clip => clip.GetProperty("name").GetString()!))
            .Distinct();
        foreach (var clip in clips) data.Add(clip);
        return data;
    }

    /// <summary>What the player sees of a workout: the gym's camera, the fighter and the equipment he works against or lifts with both hands.</summary>
    sealed record Gym(Camera View, Transform Fighter, List<MeshRenderer> BulkyParts);

    Gym Play(string clip)
    {
        _game.Launch(() => GameSession.Current.Launch = new LaunchOptions(Dev: true));
        _game.Until(() => LaunchedGame.Idle && PopupPractice.instance is not null);
        PracticeChoice.Launch(clip, GameSession.Current);
        _game.Until(() => DataManager.CurrentPratice?.animId == clip);
        DataManager.UserData!.tutorialStep = 4;
        PopupPractice.instance!.Open();
        PopupPractice.instance!.Ins_BtnPracticeNow();
        _game.Until(() => GameStateManager.CurrentState == GameState.Play);
        var workout = GameObject.Find("Workout")!;
        var fighter = Assert.Single(workout.GetComponentsInChildren<WorkoutFighter>()).Transform;
        // What he holds in one hand (a rope, a mitt) may cross him; a bag, the tire, the mat or a bar may not stand in front of him.
        var bulky = WorkoutEquipment.For(clip).Where(item => item.place is WorkoutEquipment.Place.Floor or WorkoutEquipment.Place.BothHands)
            .Select(item => item.prop).ToHashSet();
        var view = Assert.Single(workout.GetComponentsInChildren<Camera>());
        var parts = workout.GetComponentsInChildren<MeshRenderer>().Where(part => OwnedBy(part.Transform, bulky, fighter, view.Transform)).ToList();
        return new Gym(view, fighter, parts);
    }

    /// <summary>Whether a mesh belongs to one of the named props: going up from it, a prop's root comes before the fighter's or the camera's.</summary>
    static bool OwnedBy(Transform part, HashSet<string> props, Transform fighter, Transform view)
    {
        for (var t = part; t is not null && t != fighter && t != view; t = t.Parent)
            if (props.Contains(t.GameObject.Name)) return true;
        return false;
    }

    [Theory]
    [MemberData(nameof(Practices))]
    public void The_whole_fighter_shows_above_the_meter_clear_of_his_equipment(string clip)
    {
        var gym = Play(clip);
        var camera = gym.View;
        var eye = camera.Transform.Position;
        var covered = new[] { Covering("PanelInfo"), Covering("Speedo") };
        var bones = Bones(gym.Fighter).ToList();
        var faults = new SortedSet<string>();
        for (int sample = 0; sample < 24; sample++)
        {
            _game.Frames(7);
            foreach (var bone in bones)
            {
                var (name, at) = (bone.GameObject.Name, bone.Position);
                var onCanvas = ToCanvas(camera, at);
                if (!camera.IsInFront(at) || onCanvas.X is < 0f or > 1080f || onCanvas.Y is < 0f or > 1920f) faults.Add(name + " out of the picture");
                else if (covered.Any(rect => rect.Contains(onCanvas))) faults.Add(name + " under the interface");
                if (at.Y < -0.01f) faults.Add(name + " under the floor");
                if (!BodyBones.Contains(name)) continue;
                foreach (var part in gym.BulkyParts.Where(part => Hides(part, eye, at)))
                    faults.Add(name + " inside or behind the " + part.Transform.Parent!.GameObject.Name);
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// The punching practices throw straight punches, and throw them across the picture: a glove gets well ahead of
    /// his chest, and he faces far enough away from the player that a punch is seen to travel, not only to grow.
    /// </summary>
    [Theory]
    [InlineData("shadow_boxing")]
    [InlineData("heavy_bag")]
    [InlineData("mitt_work")]
    [InlineData("sparring")]
    public void A_punching_practice_shows_its_punches(string clip)
    {
        var gym = Play(clip);
        var fighter = gym.Fighter;
        var (chest, gloves) = (Find(fighter, "Chest")!, new[] { Find(fighter, "Hand.L")!, Find(fighter, "Hand.R")! });
        var facing = fighter.Forward;
        float reach = 0f;
        for (int sample = 0; sample < 60; sample++)
        {
            _game.Frames(3);
            foreach (var glove in gloves) reach = Math.Max(reach, Vector3.Dot(glove.Position - chest.Position, facing));
        }
        float sideways = MathF.Abs(Vector3.Dot(facing, gym.View.Transform.Right));
        Assert.True(reach > 0.45f, $"his gloves get only {reach:0.00} m ahead of his chest");
        Assert.True(sideways > 0.6f, $"he faces the player: only {sideways:0.00} of a punch crosses the picture");
    }

    static readonly string[] Skeleton = [.. BodyBones, "Shoulder.L", "UpperArm.L", "LowerArm.L", "Hand.L", "Shoulder.R", "UpperArm.R",
        "LowerArm.R", "Hand.R", "UpperLeg.L", "LowerLeg.L", "Foot.L", "UpperLeg.R", "LowerLeg.R", "Foot.R"];

    static IEnumerable<Transform> Bones(Transform fighter) => Skeleton.Select(name => Find(fighter, name)!);

    static Transform? Find(Transform root, string name) => Ringside.Game.Room.TransformSearch.FindDeep(root, name);

    static Rect Covering(string name) => GameObject.Find(name)!.GetComponent<RectTransform>()!.WorldRect;

    /// <summary>A world point in canvas units (1080 x 1920, y up), where the interface's rectangles are.</summary>
    static Vector2 ToCanvas(Camera camera, Vector3 world)
    {
        var pixel = camera.WorldToScreenPoint(world);
        var frame = camera.PixelRect;
        return new Vector2((pixel.X - frame.X) / frame.Width * 1080f, (1f - (pixel.Y - frame.Y) / frame.Height) * 1920f);
    }

    /// <summary>Whether a face of a prop's part (a stand, a bag, a bar) crosses the line of sight from the eye to the point: a bone inside the part is behind its skin too.</summary>
    static bool Hides(MeshRenderer part, Vector3 eye, Vector3 point)
    {
        Matrix4x4.Invert(part.Transform.WorldMatrix, out var toPart);
        Vector3 from = Vector3.Transform(eye, toPart), along = Vector3.Transform(point, toPart) - from;
        var (corners, faces) = (part.Mesh!.Positions, part.Mesh.Indices);
        for (int i = 0; i < faces.Length; i += 3)
            if (Crosses(from, along, corners[faces[i]], corners[faces[i + 1]], corners[faces[i + 2]])) return true;
        return false;
    }

    /// <summary>Whether the segment from <paramref name="from"/> to from + along passes through the triangle (Möller and Trumbore).</summary>
    static bool Crosses(Vector3 from, Vector3 along, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, p = Vector3.Cross(along, ac);
        float det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-9f) return false;
        var s = from - a;
        float u = Vector3.Dot(s, p) / det;
        if (u is < 0f or > 1f) return false;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(along, q) / det;
        if (v < 0f || u + v > 1f) return false;
        float t = Vector3.Dot(ac, q) / det;
        return t is >= 0f and <= 1f;
    }
}
