using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ringside.Engine.Core;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// Another program can destroy the game's window outright (xdotool's windowclose does): the next frame's drawing then
/// fails with an X protocol error, and Xlib's default handler ends the process with code 1, nothing saved. This
/// handler takes an error about a window or drawable that no longer exists as a close request instead, so the game
/// quits the normal way; so does the window's destruction notice, which usually comes first. Once the window is gone,
/// the errors of tearing down what drew to it are expected and pass; any other error goes on to the handler this one
/// replaced.
/// </summary>
static unsafe class WindowDestroyed
{
    const byte BadWindow = 3, BadDrawable = 9;
    // XErrorEvent's resource id and error_code, after its type and display (and the serial), on 64-bit systems.
    const int ResourceOffset = 16, ErrorCodeOffset = 32;

    static delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> _replaced;
    static X11Events? _events;
    static int _destroyed;

    /// <summary>True once the window was found gone.</summary>
    public static bool Happened => Volatile.Read(ref _destroyed) == 1;

    /// <summary>Takes over X's protocol errors; <paramref name="events"/> names the window (any window, without it).</summary>
    internal static void Install(X11Events? events)
    {
        _events = events;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return;
        if (!NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var set)) return;
        _replaced = ((delegate* unmanaged<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>>)set)(&OnError);
    }

    /// <summary>The window is gone: says so once, and the next frame quits.</summary>
    internal static void Notice()
    {
        if (Interlocked.Exchange(ref _destroyed, 1) == 0) Log.Warning("[Window] The window was destroyed by another program.");
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static int OnError(IntPtr display, IntPtr error)
    {
        // Our own reader meets windows that go away while it looks at them; that is no concern of the game's.
        if (Happened || display == _events?.Display) return 0;
        byte code = *((byte*)error + ErrorCodeOffset);
        ulong resource = *(ulong*)((byte*)error + ResourceOffset);
        bool ours = _events is not { Window: not 0 } events || resource == events.Window;
        if (code is not (BadWindow or BadDrawable) || !ours) return _replaced is null ? 0 : _replaced(display, error);
        try { Notice(); }
        catch (Exception)
        {
            // Nothing may unwind into Xlib.
        }
        return 0;
    }
}
