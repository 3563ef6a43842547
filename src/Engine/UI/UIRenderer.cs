using Ringside.Engine.Rendering;

namespace Ringside.Engine.UI;

/// <summary>
/// The renderer the UI measures text with and takes the window size from. Canvases set it when they draw; the
/// program (or a test) may set it earlier so the very first frame already routes the pointer in window pixels.
/// </summary>
public static class UIRenderer
{
    static IRenderer? _current;

    public static IRenderer? Current
    {
        get => _current;
        set
        {
            if (ReferenceEquals(_current, value)) return;
            _current = value;
            Version++;
        }
    }

    /// <summary>Bumped when the renderer changes, so cached text layouts measure again.</summary>
    internal static int Version { get; private set; }

    internal static void Reset()
    {
        _current = null;
        Version = 0;
    }
}
