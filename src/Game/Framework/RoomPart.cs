using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Persistence;
using Ringside.Game.Simulation;

namespace Ringside.Game.Framework;

/// <summary>
/// A part of the room, on its screens or in its world: it shows the room's simulation and the tables it plays on, and
/// hands it the player's input. Its builder passes the simulation in before the part wakes; a part added without a
/// builder shows the session's own.
/// </summary>
public abstract class RoomPart : Component
{
    RoomSimulation? _room;

    public RoomSimulation Room
    {
        get => _room ??= GameSession.Current.Room;
        set => _room = value;
    }

    /// <summary>The tables the room plays on: the current character, his collections and the profile.</summary>
    protected DataTables Data => Room.Data;

    protected GameConfig Config => Room.Data.Config;

    /// <summary>Shows <paramref name="room"/>, the one its builder was handed; none keeps the session's.</summary>
    public void UseRoom(RoomSimulation? room)
    {
        if (room is not null) _room = room;
    }
}
