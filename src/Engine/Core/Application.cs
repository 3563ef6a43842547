using System.Reflection;

namespace Ringside.Engine.Core;

/// <summary>What the game knows about the application: identity, folders, pause and quit.</summary>
public static class Application
{
    public const string DefaultProductName = "Ringside Idle";
    public const string DefaultIdentifier = "com.ringside.idle";

    /// <summary>
    /// Looked up on each access, so after the current engine changes the same property reads and
    /// writes the new engine's values.
    /// </summary>
    static ApplicationState State => EngineContext.Current.Application;

    public static RuntimePlatform Platform { get => State.Platform; set => State.Platform = value; }
    public static string ProductName { get => State.ProductName; set => State.ProductName = value; }
    public static string Identifier { get => State.Identifier; set => State.Identifier = value; }
    public static string Version { get => State.Version; set => State.Version = value; }
    public static int BuildNumber { get => State.BuildNumber; set => State.BuildNumber = value; }
    public static bool IsEditor => false;
    public static bool IsMobilePlatform => Platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;
    public static bool IsPaused { get => State.IsPaused; internal set => State.IsPaused = value; }
    public static bool IsQuitting { get => State.IsQuitting; internal set => State.IsQuitting = value; }
    internal static bool QuitRequested => State.QuitRequested;
    /// <summary>Whether the device can vibrate, as the backend the loop runs on reports it.</summary>
    public static bool HasVibrator { get => State.HasVibrator; internal set => State.HasVibrator = value; }

    /// <summary>What draws the frames, as the backend the loop runs on names it; none headless.</summary>
    public static string? GraphicsRenderer { get => State.GraphicsRenderer; set => State.GraphicsRenderer = value; }

    /// <summary>
    /// Whether the frames are drawn by the processor instead of a graphics card (Mesa's llvmpipe and softpipe, a
    /// virtual machine's software GL, SwiftShader, Windows's basic driver).
    /// </summary>
    public static bool DrawsInSoftware => GraphicsRenderer is { } name && SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "Basic Render"];

    /// <summary>Folder of the shipped content (assets/), next to the executable.</summary>
    public static string ContentPath { get => State.ContentPath; set => State.ContentPath = value; }

    /// <summary>Where saves, preferences and logs live; created on first use.</summary>
    public static string PersistentDataPath
    {
        get
        {
            // Holds one state for the whole getter, so the path that is stored, created and
            // returned belongs to the same engine.
            var state = State;
            state.PersistentDataPath ??= DefaultDataPath();
            // Runs on every read and does nothing if the folder exists, so a folder deleted
            // meanwhile comes back.
            Directory.CreateDirectory(state.PersistentDataPath);
            return state.PersistentDataPath;
        }
        // A relative path is fixed against the working directory at assignment, so later directory
        // changes cannot move the saves.
        set => State.PersistentDataPath = System.IO.Path.GetFullPath(value);
    }

    /// <summary>Opens a link with the desktop's handler; the backend sets how.</summary>
    public static Action<string>? UrlOpener { get => State.UrlOpener; set => State.UrlOpener = value; }

    public static void OpenURL(string url)
    {
        // An exception from the handler is logged and goes no further, so a failed link does not
        // interrupt the caller.
        try
        {
            if (UrlOpener is null) Log.Info($"[Application] OpenURL: {url}");
            else UrlOpener(url);
        }
        catch (Exception e) { Log.Exception(e, $"[Application] OpenURL {url}"); }
    }

    /// <summary>Asks the loop to quit after the current frame, through the normal quit path.</summary>
    public static void Quit() => State.QuitRequested = true;

    static string DefaultDataPath()
    {
        const string folder = "RingsideIdle";
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            // An empty variable counts as unset; with /data the result is /data/RingsideIdle.
            if (!string.IsNullOrEmpty(xdg)) return System.IO.Path.Combine(xdg, folder);
            return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", folder);
        }
        return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), folder);
    }

    internal static RuntimePlatform DetectPlatform() =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    internal static string ReadVersion()
    {
        var info = Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(info)) return "1.0.0";
        // Cuts build metadata: "1.4.0+abc" has its plus at index 5 and gives "1.4.0".
        int plus = info.IndexOf('+');
        return plus < 0 ? info : info[..plus];
    }

    internal static int ReadBuildNumber()
    {
        var entry = Assembly.GetEntryAssembly();
        if (entry is null) return 1;
        // An entry whose value does not parse is passed over and the search goes on, ending at 1
        // if none fits.
        foreach (var meta in entry.GetCustomAttributes<AssemblyMetadataAttribute>())
            if (meta.Key == "BuildNumber" && int.TryParse(meta.Value, out var number)) return number;
        return 1;
    }
}
