namespace Ringside.Engine.Core;

/// <summary>
/// One engine's application info: identity, pause and quit flags, the link opener, and the two folders, which a new
/// engine takes over from the one it starts in (they are the surroundings, not the run).
/// </summary>
internal sealed class ApplicationState
{
    internal ApplicationState(ApplicationState? surroundings)
    {
        ContentPath = surroundings?.ContentPath ?? System.IO.Path.Combine(AppContext.BaseDirectory, "assets");
        PersistentDataPath = surroundings?.PersistentDataPath;
    }

    internal RuntimePlatform Platform { get; set; } = Application.DetectPlatform();
    internal string ProductName { get; set; } = Application.DefaultProductName;
    internal string Identifier { get; set; } = Application.DefaultIdentifier;
    internal string Version { get; set; } = Application.ReadVersion();
    internal int BuildNumber { get; set; } = Application.ReadBuildNumber();
    internal bool IsPaused { get; set; }
    internal bool IsQuitting { get; set; }
    internal bool QuitRequested { get; set; }
    internal string ContentPath { get; set; }
    internal string? PersistentDataPath { get; set; }
    internal Action<string>? UrlOpener { get; set; }
    internal bool HasVibrator { get; set; }
    internal string? GraphicsRenderer { get; set; }
}
