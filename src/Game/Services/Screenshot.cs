using Ringside.Engine.Core;
using Ringside.Engine.Rendering;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.UI;

namespace Ringside.Game.Services;

/// <summary>
/// The game's one screenshot: captured from the window, kept as a texture, saved as a PNG in the data folder, loaded
/// back as a picture, deleted, and handed to sharing. The routines run on the screen manager.
/// </summary>
public static partial class Screenshot
{
    internal sealed class SharedState
    {
        public CapturedScreen? screenshotTexture;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    /// <summary>The last capture, or none.</summary>
    public static CapturedScreen? screenshotTexture => Shared.screenshotTexture;

    // The work runs on the screen manager; before it is up, on the main-thread queue's object, kept across scenes.
    static void StartRoutine(IEnumerator<Wait> routine)
    {
        if (UIManager.DoStartRoutine(routine) is not null) return;
        if (MainThreadDispatcher.Exists()) MainThreadDispatcher.Instance().StartRoutine(routine);
        else Log.Warning("[Screenshot] No object to run the screenshot work on.");
    }

    public static string screenshotFileName => Application.ProductName.Replace(" ", "_").ToLowerInvariant() + ".png";

    public static string screenshotPath => Path.Combine(Application.PersistentDataPath, screenshotFileName);

    /// <summary>Captures after <paramref name="delayTime"/> seconds of game time; with <paramref name="save"/> the capture is saved and <paramref name="onDone"/> told whether the file was written.</summary>
    public static void TakeScreenShot(float delayTime = 1.25f, bool save = false, Action<bool>? onDone = null, bool destroyOnDone = false) =>
        StartRoutine(DoTakeScreenShot(delayTime, save, onDone, destroyOnDone));

    public static void SaveScreenShot(Action<bool>? onDone = null, bool destroyOnDone = false) =>
        StartRoutine(DoSaveScreenShot(onDone, destroyOnDone));

    static IEnumerator<Wait> DoTakeScreenShot(float delayTime, bool save, Action<bool>? onDone, bool destroyOnDone)
    {
        yield return Wait.Seconds(delayTime);
        yield return Wait.EndOfFrame;
        // The platform writes captures as files: take it beside the screenshot, read it in, and leave no trace.
        string capturePath = Path.ChangeExtension(screenshotPath, ".capture.png");
        bool? written = null;
        ScreenCapture.Request(capturePath, ok => written = ok);
        yield return Wait.Until(() => written is not null);
        Shared.screenshotTexture = written == true ? ReadCapture(capturePath) : null;
        if (!save) yield break;
        if (screenshotTexture is null)
        {
            // A capture that failed is a failed save, not silence.
            onDone?.Invoke(false);
            yield break;
        }
        yield return Wait.For(DoSaveScreenShot(onDone, destroyOnDone));
    }

    static CapturedScreen? ReadCapture(string capturePath)
    {
        try
        {
            var png = File.ReadAllBytes(capturePath);
            File.Delete(capturePath);
            var image = PngDecoder.TryDecode(png, out var error);
            if (image is null)
            {
                DebugMode.LogError("[Screenshot] The capture is not a picture: " + error);
                return null;
            }
            var texture = UIRenderer.Current?.CreateTexture(image.Width, image.Height, image.Rgba);
            return new CapturedScreen(png, image.Width, image.Height, texture);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DebugMode.LogError("[Screenshot] Cannot read the capture: " + e.Message);
            return null;
        }
    }

    static IEnumerator<Wait> DoSaveScreenShot(Action<bool>? onDone, bool destroyOnDone)
    {
        if (screenshotTexture is null) yield break;
        yield return Wait.EndOfFrame;
        var capture = screenshotTexture;
        bool written = false;
        if (capture is not null)
        {
            try
            {
                AtomicFile.WriteAllBytes(screenshotPath, capture.Png);
                DebugMode.Log("DOSaveScreenShot: " + screenshotPath);
                if (destroyOnDone) Shared.screenshotTexture = null;
                written = true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                DebugMode.LogError("[Screenshot] SaveScreenShot: " + e.Message);
            }
        }
        onDone?.Invoke(written);
    }

    /// <summary>A picture of the whole last capture, or none.</summary>
    public static Sprite? SpriteScreenshotInGame =>
        screenshotTexture?.Texture is { } texture ? new Sprite(texture, name: "screenshot") : null;

    /// <summary>Loads the saved file as a picture (none when it is missing or damaged).</summary>
    public static void GetScreenShot(Action<Sprite?> callback)
    {
        DebugMode.Log(" GetScreenShot");
        // A file address built by Uri keeps blanks and '#' in the folder's name from breaking it.
        StartRoutine(FileExtend.DOLoadSprite(new Uri(screenshotPath).AbsoluteUri, callback));
    }

    /// <summary>Deletes the file and forgets the capture on the main thread; safe to call from any thread.</summary>
    public static void DelScreenShot()
    {
        if (MainThreadDispatcher.Exists()) MainThreadDispatcher.Instance().Enqueue(Delete);
        else Delete();
    }

    static void Delete()
    {
        try
        {
            if (File.Exists(screenshotPath)) File.Delete(screenshotPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DebugMode.LogError("[Screenshot] DelScreenShot: " + e.Message);
        }
        Shared.screenshotTexture = null;
    }
}
