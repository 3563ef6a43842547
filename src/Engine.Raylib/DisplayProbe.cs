using System.Runtime.InteropServices;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// Checks that an X display can be opened before Raylib tries: Raylib crashes the process, instead of failing,
/// when its window system cannot start, so without this check a missing display would be a segfault.
/// </summary>
static unsafe class DisplayProbe
{
    /// <summary>Null when a window can be tried; otherwise why not.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display: the DISPLAY environment variable is not set (on a machine without a screen, start the game under xvfb-run)";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return "the X11 client library (libX11.so.6) is not installed";
        try
        {
            var open = (delegate* unmanaged<byte*, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            var display = open(null);
            if (display == IntPtr.Zero) return $"cannot open the X display '{name}'";
            close(display);
            return null;
        }
        finally { NativeLibrary.Free(x11); }
    }
}
