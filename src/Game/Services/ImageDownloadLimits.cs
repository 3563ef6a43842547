using Ringside.Engine.Core;

namespace Ringside.Game.Services;

/// <summary>
/// What a picture download may take: its size in bytes, its time from start to the last byte, the pixels its
/// header may declare, and the folders a "file://" address may read from.
/// </summary>
internal sealed record ImageDownloadLimits(long MaxBytes, TimeSpan TimeLimit, long MaxPixels, IReadOnlyList<string> FileFolders)
{
    /// <summary>16 MB, 30 seconds, 4096x4096 pixels, and the game's own folders: its content and its data folder.</summary>
    public static ImageDownloadLimits ForGame() =>
        new(16L << 20, TimeSpan.FromSeconds(30), 4096L * 4096, [Application.ContentPath, Application.PersistentDataPath]);
}
