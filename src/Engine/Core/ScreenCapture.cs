namespace Ringside.Engine.Core;

/// <summary>
/// Lets game code ask for a capture of the window without owning the loop: the executable plugs its loop in.
/// Until it does (tests, tools) a request writes nothing and answers false.
/// </summary>
public static class ScreenCapture
{
    internal static readonly Action<string, Action<bool>?> NoWindow = static (path, onDone) =>
    {
        Log.Warning($"[Capture] No window to capture: {Path.GetFileName(path)} was not written.");
        onDone?.Invoke(false);
    };

    /// <summary>Writes the window to a PNG at a full path when a frame is drawn, then answers whether it was written.</summary>
    public static Action<string, Action<bool>?> Handler
    {
        get => EngineContext.Current.CaptureHandler;
        set => EngineContext.Current.CaptureHandler = value;
    }

    public static void Request(string path, Action<bool>? onDone = null) => Handler(path, onDone);

    /// <summary>
    /// Draws <paramref name="camera"/>'s world alone, <paramref name="upScale"/> times as large as on screen, into a
    /// PNG at a full path when the next frame is drawn (a window's renderer only), then answers whether it was written.
    /// </summary>
    public static void RequestCamera(Rendering.World.Camera camera, int upScale, bool transparentBackground, string path, Action<bool>? onDone = null) =>
        EngineContext.Current.CameraShots.Enqueue(new Rendering.World.CameraShot(camera, Math.Max(1, upScale), transparentBackground, path, onDone));
}
