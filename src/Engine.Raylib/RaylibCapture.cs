using Raylib_cs;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;

namespace Ringside.Engine.RaylibBackend;

/// <summary>Reads the back buffer after the frame's drawing and writes it as a PNG.</summary>
sealed unsafe class RaylibCapture : IScreenCapture
{
    public bool CaptureTo(string path)
    {
        // Pending batched shapes are only on the back buffer once the batch is flushed.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        if (!Raylib.IsImageValid(image))
        {
            Log.Error($"[Capture] Cannot read the window's pixels for {path}.");
            return false;
        }
        try { return WritePng(image, path); }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>Encodes <paramref name="image"/> as a PNG at <paramref name="path"/>; false, with a log line, when it cannot.</summary>
    internal static bool WritePng(Image image, string path)
    {
        try
        {
            int size = 0;
            fixed (byte* extension = ".png\0"u8)
            {
                byte* png = Raylib.ExportImageToMemory(image, (sbyte*)extension, &size);
                if (png is null || size <= 0)
                {
                    Log.Error($"[Capture] Cannot encode the capture for {path}.");
                    return false;
                }
                try { AtomicFile.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size)); }
                finally { Raylib.MemFree(png); }
            }
            Log.Info($"[Capture] Wrote {path} ({image.Width}x{image.Height}).");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Capture] Cannot write {path}: {e.Message}");
            return false;
        }
    }
}
