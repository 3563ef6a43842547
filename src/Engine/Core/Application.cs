using System.Reflection;

namespace Ringside.Engine.Core;

/// <summary>What the game knows about the application: identity, folders, pause and quit.</summary>
public static class Application
{
    public const string DefaultProductName = "Ringside Idle";
    public const string DefaultIdentifier = "com.ringside.idle";

    static string? _persistentDataPath;

    public static RuntimePlatform Platform { get; set; } = DetectPlatform();
    public static string ProductName { get; set; } = DefaultProductName;
    public static string Identifier { get; set; } = DefaultIdentifier;
    public static string Version { get; set; } = ReadVersion();
    public static int BuildNumber { get; set; } = ReadBuildNumber();
    public static bool IsEditor => false;
    public static bool IsMobilePlatform => Platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;
    public static bool IsPaused { get; internal set; }
    public static bool IsQuitting { get; internal set; }
    internal static bool QuitRequested { get; private set; }

    /// <summary>Folder of the shipped content (assets/), next to the executable.</summary>
    public static string ContentPath { get; set; } = System.IO.Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Where saves, preferences and logs live; created on first use.</summary>
    public static string PersistentDataPath
    {
        get
        {
            _persistentDataPath ??= DefaultDataPath();
            Directory.CreateDirectory(_persistentDataPath);
            return _persistentDataPath;
        }
        set => _persistentDataPath = System.IO.Path.GetFullPath(value);
    }

    /// <summary>Opens a link with the desktop's handler; the backend sets how.</summary>
    public static Action<string>? UrlOpener { get; set; }

    public static void OpenURL(string url)
    {
        try
        {
            if (UrlOpener is null) Log.Info($"[Application] OpenURL: {url}");
            else UrlOpener(url);
        }
        catch (Exception e) { Log.Exception(e, $"[Application] OpenURL {url}"); }
    }

    /// <summary>Asks the loop to quit after the current frame, through the normal quit path.</summary>
    public static void Quit() => QuitRequested = true;

    static string DefaultDataPath()
    {
        const string folder = "RingsideIdle";
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(xdg)) return System.IO.Path.Combine(xdg, folder);
            return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", folder);
        }
        return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), folder);
    }

    static RuntimePlatform DetectPlatform() =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    static string ReadVersion()
    {
        var info = Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(info)) return "1.0.0";
        int plus = info.IndexOf('+');
        return plus < 0 ? info : info[..plus];
    }

    static int ReadBuildNumber()
    {
        var entry = Assembly.GetEntryAssembly();
        if (entry is null) return 1;
        foreach (var meta in entry.GetCustomAttributes<AssemblyMetadataAttribute>())
            if (meta.Key == "BuildNumber" && int.TryParse(meta.Value, out var number)) return number;
        return 1;
    }

    internal static void Reset()
    {
        Platform = DetectPlatform();
        ProductName = DefaultProductName;
        Identifier = DefaultIdentifier;
        Version = ReadVersion();
        BuildNumber = ReadBuildNumber();
        QuitRequested = false;
        IsQuitting = false;
        IsPaused = false;
        UrlOpener = null;
    }
}
