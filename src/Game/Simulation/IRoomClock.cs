using Ringside.Game.Framework;

namespace Ringside.Game.Simulation;

/// <summary>A timer of the room that the simulation steps while the room is open and tells of every change of state.</summary>
public interface IRoomClock
{
    void Step(float simulationSeconds, float realSeconds);
    void OnStateChanged(GameState current);
}
