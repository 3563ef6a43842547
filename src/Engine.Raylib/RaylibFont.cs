using Ringside.Engine.Rendering;

namespace Ringside.Engine.RaylibBackend;

/// <summary>A font rasterised into an atlas at its base size, with the codepoints that were asked for.</summary>
sealed class RaylibFont : IFont
{
    readonly HashSet<int> _codepoints;

    public RaylibFont(string name, Raylib_cs.Font handle, HashSet<int> codepoints)
    {
        Name = name;
        Handle = handle;
        _codepoints = codepoints;
    }

    public string Name { get; }
    public Raylib_cs.Font Handle { get; }

    public bool HasGlyph(int codepoint) => _codepoints.Contains(codepoint);
}
