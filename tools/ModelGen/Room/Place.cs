using System.Numerics;

namespace Ringside.Tools.ModelGen.Room;

/// <summary>
/// Where something stands in the room: a floor position and a turn about the vertical axis (0 faces the camera, +Z).
/// </summary>
public readonly record struct Place(Vector3 Position, float Yaw)
{
    public Place(float x, float z, float yaw = 0) : this(new Vector3(x, 0, z), yaw) { }

    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, Yaw * MathF.PI / 180f);

    /// <summary>A room place seen from this place's frame (for nodes under a placed piece).</summary>
    public Place ToLocal(Place room) =>
        new(Vector3.Transform(room.Position - Position, Quaternion.Inverse(Rotation)), room.Yaw - Yaw);
}
