namespace Ringside.Engine.Backends;

/// <summary>Captures what the window shows to a PNG file; called by the loop after drawing, before presenting.</summary>
public interface IScreenCapture
{
    /// <summary>Writes the current frame to <paramref name="path"/>; false (with a log line) when nothing can be captured.</summary>
    bool CaptureTo(string path);
}
