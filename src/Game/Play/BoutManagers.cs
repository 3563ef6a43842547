using Ringside.Engine.Core;

namespace Ringside.Game.Play;

/// <summary>The bout's long-lived managers of the base scene: the pace of play and the bout's statistics.</summary>
public static class BoutManagers
{
    public static void Build()
    {
        new GameObject(nameof(GameStatisticsManager)).AddComponent<GameStatisticsManager>();
        new GameObject(nameof(BoutPace)).AddComponent<BoutPace>();
    }
}
