using System.Runtime;

namespace Ringside.Game.Framework;

/// <summary>
/// What loading leaves behind (parsed content, decoded pictures, the last screen's objects) is garbage that steady
/// frames, which allocate nothing, would never collect. Once a screen is up one compacting collection of every
/// generation drops it and hands the freed pages back to the system, so the game keeps resident only what it uses.
/// </summary>
public static class LoadingLeftovers
{
    public static void Drop()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
