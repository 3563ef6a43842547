using Raylib_cs;
using Ringside.Engine.Core;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// Where the player left the window: its windowed size and place and whether it was fullscreen, kept in the
/// preferences so the next start opens it the same way. Written as it changes; the quit path saves the file.
/// A value, so the look every half second allocates nothing.
/// </summary>
readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen)
{
    const string KeyX = "WindowX", KeyY = "WindowY", KeyWidth = "WindowWidth", KeyHeight = "WindowHeight", KeyFullscreen = "WindowFullscreen";

    /// <summary>The stored placement, or null when none is stored or it is not a usable size.</summary>
    public static WindowPlacement? Stored()
    {
        if (!Preferences.HasKey(KeyWidth) || !Preferences.HasKey(KeyHeight)) return null;
        int width = Preferences.GetInt(KeyWidth), height = Preferences.GetInt(KeyHeight);
        if (width is < RaylibBackend.MinimumWidth or > 16384 || height is < RaylibBackend.MinimumHeight or > 16384) return null;
        return new WindowPlacement(Preferences.GetInt(KeyX), Preferences.GetInt(KeyY), width, height, Preferences.GetInt(KeyFullscreen) == 1);
    }

    /// <summary>What the window shows now; the windowed size and place stay as they were while it is fullscreen.</summary>
    public static WindowPlacement Current(WindowPlacement? windowed)
    {
        bool fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen();
        if (fullscreen && windowed is { } kept) return kept with { Fullscreen = true };
        var place = Raylib.GetWindowPosition();
        return new WindowPlacement((int)place.X, (int)place.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), fullscreen);
    }

    public void Store()
    {
        Preferences.SetInt(KeyX, X);
        Preferences.SetInt(KeyY, Y);
        Preferences.SetInt(KeyWidth, Width);
        Preferences.SetInt(KeyHeight, Height);
        Preferences.SetInt(KeyFullscreen, Fullscreen ? 1 : 0);
    }

    /// <summary>Sizes and moves the open window here, fitted to the current monitor.</summary>
    public void Apply()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var fitted = FittedTo(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if ((fitted.Width, fitted.Height) != (Width, Height)) Raylib.SetWindowSize(fitted.Width, fitted.Height);
        Raylib.SetWindowPosition(fitted.X, fitted.Y);
        if (Fullscreen) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>
    /// The first window's placement, with nothing stored: the asked-for size, kept in shape but shrunk to nine
    /// tenths of a smaller monitor, centred on it; a monitor whose size is unknown (zero) takes it as it is.
    /// </summary>
    public static WindowPlacement FirstOn(int width, int height, int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return new WindowPlacement(0, 0, width, height, false);
        float shrink = Math.Min(1f, Math.Min(monitorWidth * FirstShare / width, monitorHeight * FirstShare / height));
        int w = Math.Max(1, (int)(width * shrink)), h = Math.Max(1, (int)(height * shrink));
        return new WindowPlacement((monitorWidth - w) / 2, (monitorHeight - h) / 2, w, h, false);
    }

    const float FirstShare = 0.9f;

    /// <summary>
    /// This placement on a monitor of the given size (a smaller one than it was left on, say): no larger than the
    /// monitor, and wholly on it; a monitor whose size is unknown (zero) changes nothing.
    /// </summary>
    public WindowPlacement FittedTo(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return this;
        int width = Math.Clamp(Width, Math.Min(RaylibBackend.MinimumWidth, monitorWidth), monitorWidth);
        int height = Math.Clamp(Height, Math.Min(RaylibBackend.MinimumHeight, monitorHeight), monitorHeight);
        return this with
        {
            X = Math.Clamp(X, 0, monitorWidth - width),
            Y = Math.Clamp(Y, 0, monitorHeight - height),
            Width = width,
            Height = height,
        };
    }
}
