namespace Ringside.Engine.Backends;

/// <summary>The window (or its headless stand-in): frame pacing, close and minimise.</summary>
public interface IWindow
{
    int Width { get; }
    int Height { get; }
    bool IsHeadless { get; }

    /// <summary>True once the player has asked to close the window.</summary>
    bool CloseRequested { get; }

    /// <summary>True while the window is minimised or hidden (the application is paused and nothing is drawn).</summary>
    bool IsMinimized { get; }

    /// <summary>True while the window has the keyboard; an unfocused window draws at a low rate.</summary>
    bool IsFocused => true;

    /// <summary>Handles window events, paces to the target frame rate, and returns the real seconds since the last frame.</summary>
    float NextFrame(int targetFrameRate, int vSyncCount);
}
