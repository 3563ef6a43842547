using System.Numerics;

namespace Ringside.Game.Room;

/// <summary>
/// The room's tunable numbers (Data/room.json): the strip of the frame the room is seen in (canvas units under the
/// top bar and above the upgrade panel when lowered), the camera poses, the drag limits, the sun and the sky's scroll.
/// </summary>
public sealed class RoomSettings
{
    const string Tag = "[RoomSettings] ";

    public float viewportTop = 0f, viewportBottom = 860f;
    public float animTime = 0.5f;
    public CameraConfig defaultConfig = new();
    public List<CameraConfig> overrideConfigs = new();
    public float minRotX = -25f, maxRotX = 10f, speedX = 0.5f;
    public float minY = 32f, maxY = 48f, speedY = 0.5f;
    public Vector3 sunEuler = new(50f, -30f, 0f);
    public float sunIntensity = 1f;
    public float skyScrollSpeed = 0.01f;

    public static RoomSettings LoadShipped() => RoomDataFile.ReadShipped<RoomSettings>("room.json", Tag, FindProblem) ?? new RoomSettings();

    public static RoomSettings? Parse(string json) => RoomDataFile.Parse<RoomSettings>(json, "room.json", Tag, FindProblem);

    static string? FindProblem(RoomSettings s)
    {
        float[] numbers = { s.viewportTop, s.viewportBottom, s.animTime, s.minRotX, s.maxRotX, s.speedX, s.minY, s.maxY, s.speedY, s.sunIntensity, s.skyScrollSpeed };
        if (numbers.Any(n => !float.IsFinite(n))) return "a number is not finite";
        if (s.viewportTop < 0f || s.viewportBottom < 0f || s.viewportTop + s.viewportBottom >= 1920f) return "the viewport leaves no room";
        if (s.animTime < 0f) return "animTime must be 0 or more";
        if (s.minRotX > s.maxRotX) return "minRotX is above maxRotX";
        if (s.minY > s.maxY || s.minY <= 0f || s.maxY >= 180f) return "the field of view limits must lie in 0..180, min below max";
        s.overrideConfigs ??= new();
        foreach (var config in s.overrideConfigs.Append(s.defaultConfig))
            if (config?.tfIn is null || config.tfOut is null || !Sane(config.tfIn) || !Sane(config.tfOut)) return "a camera pose is missing or out of range";
        return null;
    }

    static bool Sane(CameraPose pose) => pose.fov > 0f && pose.fov < 180f && float.IsFinite(pose.position.Length()) && float.IsFinite(pose.euler.Length());
}
