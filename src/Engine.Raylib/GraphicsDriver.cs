using System.Runtime.InteropServices;
using Ringside.Engine.Core;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// The name the OpenGL driver gives its renderer (glGetString(GL_RENDERER)), read once the window's context is
/// current; none when the GL library or its entry point cannot be found.
/// </summary>
static unsafe class GraphicsDriver
{
    const uint GlRenderer = 0x1F01;
    static readonly string[] Libraries = ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    public static string? RendererName()
    {
        foreach (var name in Libraries)
        {
            if (!NativeLibrary.TryLoad(name, out var library)) continue;
            try
            {
                if (!NativeLibrary.TryGetExport(library, "glGetString", out var entry)) continue;
                var text = ((delegate* unmanaged<uint, byte*>)entry)(GlRenderer);
                return text is null ? null : Marshal.PtrToStringUTF8((IntPtr)text);
            }
            catch (Exception e)
            {
                Log.Info("[Graphics] The renderer's name cannot be read: " + e.Message);
                return null;
            }
        }
        return null;
    }
}
