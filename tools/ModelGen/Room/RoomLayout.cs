namespace Ringside.Tools.ModelGen.Room;

/// <summary>
/// The room's plan, in metres with y up: the floor runs from x -3.6 to 3.6 and from the back wall at z -2.8 to the
/// open front at z 2.6; walls are 3 m high. The living side is on the left, the training corner front right, the
/// window, sofa, dresser, door and piano along the back wall. Every spot the fighter walks to is listed here.
/// </summary>
public static class RoomLayout
{
    public const float Left = -3.6f, Right = 3.6f, Back = -2.8f, Front = 2.6f, WallHeight = 3f;

    /// <summary>Where the room is looked at from: in front, a little above, about 40 degrees of vertical view.</summary>
    public static readonly System.Numerics.Vector3 CameraEye = new(0, 3.4f, 9.6f), CameraTarget = new(0, 1.0f, -0.4f);

    public const float CameraFieldOfView = 40f;

    public const float WindowX = -1.5f, WindowWidth = 1.8f, WindowSill = 1f, WindowTop = 2.35f;
    public const float DoorX = 1.55f, DoorWidth = 1f, DoorHeight = 2.15f;

    public static readonly SlotPlace[] Slots =
    {
        new("chairs", new(-1.75f, -0.05f, -115), new(-1.75f, -0.05f, -115), "sit"),
        new("table", new(-2.45f, 1.4f, 0), new(-3.2f, 1.4f, 90), "eat"),
        new("dresser", new(0.35f, -2.55f, 0), new(0.35f, -1.95f, 180), "dress"),
        new("tv", new(-3.15f, -0.95f, 55), new(-1.75f, -0.05f, -115), "watch_tv"),
        new("window", new(WindowX, Back, 0), new(WindowX, -1.65f, 180), "look_window"),
        new("sofa", new(WindowX, -2.35f, 0), new(WindowX, -2.25f, 0), "sit"),
        new("wall", new(0, 0, 0), new(-0.4f, -1.9f, 180), "idle"),
        new("floor", new(0, 0, 0), new(0, 0.4f, 0), "idle"),
        new("game", new(3.05f, -1.25f, -90), new(2.3f, -1.25f, 90), "play_game"),
        new("bookcase", new(-3.05f, -2.58f, 0), new(-3.05f, -1.9f, 180), "read"),
        new("speaker", new(-3.25f, -1.95f, 70), new(-2.5f, -1.6f, -110), "listen_music"),
        new("art", new(0.35f, Back, 0), new(0.6f, -1.75f, 180), "idle"),
        new("piano", new(2.75f, -2.45f, 0), new(2.75f, -1.75f, 180), "play_piano"),
        new("mat", new(1.75f, 0.55f, 0), new(1.75f, 0.55f, 90), "stretching"),
        new("tree", new(-3.2f, 2.2f, 0), new(-2.55f, 2.0f, -100), "idle"),
        new("violin", new(-3.3f, 0.35f, 90), new(-2.75f, 0.5f, 30), "play_violin"),
        new("jewerly", new(0.35f, -2.55f, 0), new(0.05f, -1.95f, 180), "dress"),
    };

    /// <summary>Where each workout happens: in the training corner and on the mat.</summary>
    public static readonly Dictionary<string, Place> Workouts = new()
    {
        ["jump_rope"] = new(1.05f, 0.2f, 10),
        ["shadow_boxing"] = new(2.25f, 1.25f, -25),
        ["speed_bag"] = new(3.0f, -0.35f, 90),
        ["heavy_bag"] = new(1.95f, -0.95f, 90),
        ["push_ups"] = new(1.75f, 0.45f, 90),
        ["sit_ups"] = new(2.2f, 0.55f, -90),
        ["road_work"] = new(0.45f, 1.5f, 20),
        ["mitt_work"] = new(2.5f, 1.7f, -35),
        ["sparring"] = new(2.65f, 1.05f, -45),
        ["spa"] = new(0, 0.5f, 0),
        ["stretching"] = new(1.15f, 1.2f, 0),
        ["medicine_ball"] = new(1.9f, 1.6f, -10),
        ["tire_flip"] = new(2.75f, 0.85f, -90),
        ["bench_press"] = new(2.2f, 0.55f, -90),
        ["squats"] = new(1.2f, 0.85f, 0),
        ["sledgehammer"] = new(2.6f, 1.85f, -90),
        ["swimming"] = new(1.25f, 0.55f, 90),
    };

    /// <summary>The spots that are no furniture's and no workout's, with their clips; the bed is the sofa's seat.</summary>
    public static readonly Dictionary<string, (Place Place, string Clip)> Others = new()
    {
        ["door"] = (new(DoorX, -2.4f, 0), "idle"),
        ["centre"] = (new(0, 0.4f, 0), "idle"),
        ["bed"] = (Slots.First(s => s.Slot == "sofa").Use, "sleep"),
    };

    /// <summary>A workout the plan does not know yet trains in the middle of the corner.</summary>
    public static Place Workout(string anim) => Workouts.TryGetValue(anim, out var p) ? p : new Place(1.9f, 1.1f, -20);

    /// <summary>A furniture type's place; a type the plan does not know yet stands at the front middle.</summary>
    public static SlotPlace SlotOrDefault(string slot) =>
        Slots.FirstOrDefault(s => s.Slot == slot) ?? new SlotPlace(slot, new(0, 1.9f, 0), new(0, 1.3f, 0), "idle");
}
