using System.Numerics;

namespace Ringside.Game.Room;

/// <summary>Where the room camera stands, how it is turned (degrees) and how wide it sees (vertical field of view, degrees).</summary>
public sealed class CameraPose
{
    public Vector3 position;
    public Vector3 euler;
    public float fov = 40f;
}
