using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;

namespace Ringside.Game.Services;

/// <summary>
/// Where the developer's large camera pictures (store pictures, icons) go, and how they are named: the desktop,
/// or the game's data folder on a machine without one.
/// </summary>
public static class DeveloperShots
{
    /// <summary>The desktop folder when it exists, else the data folder.</summary>
    public static string Folder(string? desktop = null)
    {
        desktop ??= Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory);
        return !string.IsNullOrEmpty(desktop) && Directory.Exists(desktop) ? desktop : Application.PersistentDataPath;
    }

    /// <summary>"SS-" and the local time, to the second.</summary>
    public static string DefaultName(DateTime local) => "SS-" + local.ToString("yyyy.MM.dd.HH.mm.ss", CultureInfo.InvariantCulture) + ".png";

    /// <summary>Draws the camera (the main one when none is given) at <paramref name="upScale"/> times its size into <paramref name="fileName"/> in <see cref="Folder"/>.</summary>
    public static void Take(Camera? camera, int upScale, bool transparentBackground, string fileName, Action<bool>? onDone = null)
    {
        if ((camera ?? Camera.Main) is not { } shot)
        {
            Log.Warning("[Capture] No camera to draw: " + fileName + " was not written.");
            onDone?.Invoke(false);
            return;
        }
        ScreenCapture.RequestCamera(shot, upScale, transparentBackground, Path.Combine(Folder(), fileName), onDone);
    }
}
