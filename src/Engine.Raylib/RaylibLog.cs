/*
 * Installs a native callback that formats each Raylib message and passes it to Log at the matching
 * level. RaylibBackend calls Install before InitWindow, so messages from opening the window are
 * caught too.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Ringside.Engine.Core;

namespace Ringside.Engine.RaylibBackend;

/// <summary>Routes Raylib's own messages (warnings and worse) into the game's log.</summary>
static unsafe class RaylibLog
{
    public static void Install()
    {
        // Raylib drops lower levels before it calls back.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        try
        {
            // Raylib passes a printf format and its argument list, which are joined here into the
            // finished text.
            var message = "[Raylib] " + Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
            switch ((TraceLogLevel)level)
            {
                case TraceLogLevel.Error or TraceLogLevel.Fatal: Log.Error(message); break;
                case TraceLogLevel.Warning: Log.Warning(message); break;
                default: Log.Info(message); break;
            }
        }
        catch (Exception)
        {
            // An exception must never unwind into native code.
        }
    }
}
