using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Persistence;

namespace Ringside.Game.Tests.Economy.Boosters;

/// <summary>
/// The room as far as boosters need it: the shipped content loaded into a data manager, the game-state machine,
/// a frame loop, rewarded videos that answer as the test says, and a record of the buff events on the bus.
/// </summary>
sealed class BoosterRoom : IDisposable
{
    public const int FramesPerSecond = 60;

    public readonly GameSession Session = new();
    public readonly GameLoop Loop = new(new HeadlessBackend());
    public readonly List<(EventID id, bool on)> BuffEvents = new();
    public readonly List<string> VideoPlacements = new();
    public readonly List<string> InterstitialPlacements = new();
    public bool VideoEarns = true;

    public BoosterRoom()
    {
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        BoosterHooks.ShowVideoReward = (onDone, placement, itemId) =>
        {
            VideoPlacements.Add(placement);
            onDone(VideoEarns);
        };
        BoosterHooks.ShowInterstitial = (onDone, placement, itemId) =>
        {
            InterstitialPlacements.Add(placement);
            onDone();
        };
        foreach (var id in new[] { EventID.OnIdleX2Income, EventID.OnIdleX2Speed })
            EventDispatcher.Instance!.RegisterListener((int)id, on => BuffEvents.Add((id, (bool)on!)));
    }

    public static long Gold => DataManager.CurrentPlayer!.totalCoin;
    public static int Gems => DataManager.UserData!.totalDiamond;

    /// <summary>Runs whole frames covering <paramref name="realSeconds"/> of real time.</summary>
    public void Run(double realSeconds)
    {
        int frames = (int)Math.Round(realSeconds * FramesPerSecond);
        for (int frame = 0; frame < frames; frame++) Loop.RunFrame();
    }

    public void Dispose() => Session.Dispose();
}
