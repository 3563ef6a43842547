using System.Numerics;

namespace Ringside.Game.Framework;

/// <summary>The player tapped the room at this screen position (<see cref="EventID.OnIdleTapScene"/>).</summary>
public sealed record RoomTapped(Vector3 ScreenPosition);
