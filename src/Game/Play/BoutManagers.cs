using Ringside.Engine.Core;
using Ringside.Game.Simulation;

namespace Ringside.Game.Play;

/// <summary>The bout's long-lived manager of the base scene: the bout's statistics (the core loop sets the pace).</summary>
public static class BoutManagers
{
    public static void Build(RoomSimulation room)
    {
        new GameObject(nameof(GameStatisticsManager)).AddComponent<GameStatisticsManager>().UseRoom(room);
    }
}
