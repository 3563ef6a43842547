using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ringside.Engine.Core;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// A lost connection to the X display (the X server ends, a remote session drops) makes Xlib end the process from
/// inside whatever call noticed it, with nothing saved. This handler runs first: it calls <see cref="Handler"/>,
/// which saves and logs, and then ends the process with <see cref="ExitCode"/>.
/// </summary>
public static unsafe class DisplayLoss
{
    /// <summary>The exit code of a run whose display went away.</summary>
    public const int ExitCode = 5;

    static int _lost;

    /// <summary>What to do before the process ends; it runs on the main thread, inside the frame that noticed the loss.</summary>
    public static Action? Handler { get; set; }

    internal static void Install()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return;
        if (!NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var set)) return;
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<IntPtr, int>, IntPtr>)set)(&OnLost);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static int OnLost(IntPtr display)
    {
        // A second loss while the first is handled (the save touched the display again) ends at once.
        if (Interlocked.Exchange(ref _lost, 1) == 0)
        {
            try
            {
                Log.Error("[Ringside] Lost the connection to the display; saving and quitting.");
                Handler?.Invoke();
                Log.CloseFile();
            }
            catch (Exception)
            {
                // Nothing may unwind into Xlib; the exit below still happens.
            }
        }
        Environment.Exit(ExitCode);
        return 0;
    }
}
