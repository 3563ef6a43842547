namespace Ringside.Game.UI;

/// <summary>The machine's memory in megabytes, from which the first launch picks a graphics quality.</summary>
public readonly record struct DeviceMemory(int SystemMegabytes, int GraphicsMegabytes)
{
    // A desktop's renderer does not tell its video memory; any machine that opens our OpenGL 3.3 window has this much.
    const int AssumedGraphicsMegabytes = 1024;

    public static DeviceMemory OfThisMachine()
    {
        long bytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
        return new DeviceMemory((int)Math.Min(int.MaxValue, bytes / (1024 * 1024)), AssumedGraphicsMegabytes);
    }
}
