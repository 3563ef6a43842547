using Ringside.Game.Framework;
using System.Diagnostics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;
using Ringside.Engine.UI;
using Ringside.Game.Services;

namespace Ringside.Game.Persistence;

/// <summary>Pictures fetched by address (HTTP or "file://") and made into textures and sprites.</summary>
public static partial class FileExtend
{
    internal sealed class SharedState
    {
        public TimeSpan StallTimeOut = DefaultStallTimeOut;
        /// <summary>The downloads' limits; the game's own (<see cref="ImageDownloadLimits.ForGame"/>) unless set.</summary>
        public ImageDownloadLimits? DownloadLimits;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    /// <summary>How long a download may go without a new byte before it is given up (real time, whatever the frame rate).</summary>
    public static TimeSpan StallTimeOut => Shared.StallTimeOut;

    static readonly TimeSpan DefaultStallTimeOut = TimeSpan.FromSeconds(5);

    /// <summary>A waiting routine: fetches the picture at <paramref name="url"/> and answers it as a texture, or none with the reason.</summary>
    public static IEnumerator<Wait> DOLoadTexture(Action<ITexture?, FileStatus> callback, string url)
    {
        using var download = ImageDownload.Start(url, Shared.DownloadLimits ?? ImageDownloadLimits.ForGame());
        long lastReceived = 0;
        var stall = Stopwatch.StartNew();
        while (true)
        {
            if (download.IsDone)
            {
                var texture = download.Error is null ? CreateTexture(download.Image!) : null;
                if (texture is null)
                {
                    Log.Error("[FileHelper] " + (download.Error ?? "No renderer to make the texture of " + url));
                    callback(null, FileStatus.Fail);
                }
                else
                {
                    Log.Info("[FileHelper] DOLoadTexture:  " + url);
                    callback(texture, FileStatus.Success);
                }
                yield break;
            }
            if (download.BytesReceived != lastReceived)
            {
                lastReceived = download.BytesReceived;
                stall.Restart();
            }
            else if (stall.Elapsed >= StallTimeOut)
            {
                Log.Error("[FileHelper] DOLoadTexture: " + url + " TimeOut");
                download.Abort();
                callback(null, FileStatus.TimeOut);
                yield break;
            }
            MessageHub.Current.Post(new PictureDownloadProgressed(download.Progress));
            yield return Wait.Frame;
        }
    }

    static ITexture? CreateTexture(PngDecoder.Image image) =>
        UIRenderer.Current?.CreateTexture(image.Width, image.Height, image.Rgba);

    /// <summary>A waiting routine: fetches the picture and answers a sprite of all of it, or none.</summary>
    public static IEnumerator<Wait> DOLoadSprite(string url, Action<Sprite?> callback)
    {
        ITexture? texture = null;
        var status = FileStatus.Download;
        yield return Wait.For(DOLoadTexture((t, s) => (texture, status) = (t, s), url));
        if (status != FileStatus.Success || texture is null)
        {
            callback(null);
            yield break;
        }
        Sprite? sprite = null;
        try { sprite = new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height)); }
        catch (Exception e) { Log.Error("DoLoadSprite: " + e.Message); }
        callback(sprite);
    }
}
