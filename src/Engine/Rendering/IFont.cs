namespace Ringside.Engine.Rendering;

/// <summary>A font loaded into the renderer with the glyphs it can draw.</summary>
public interface IFont
{
    string Name { get; }
    bool HasGlyph(int codepoint);
}
