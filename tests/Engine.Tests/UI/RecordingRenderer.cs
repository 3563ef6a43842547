/*
 * Stands in for a real renderer so that tests can assert on the draw calls the UI makes. Fills,
 * textures, texts and clip changes go into separate lists in call order, so the order within one
 * list is known but not the order between lists. Nothing clears the lists, so a test that wants to
 * inspect a single drawing starts with a new instance.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Tests.UI;

/// <summary>A renderer that writes down what it is asked to draw; text advances 0.5 of the size per character.</summary>
internal sealed class RecordingRenderer(int width, int height) : IRenderer
{
    public readonly List<(Rect rect, Color color)> Fills = new();
    public readonly List<(Rect source, Rect destination, Color tint)> Textures = new();
    public readonly List<(string text, Vector2 position, float size, Color color)> Texts = new();
    /// <summary>
    /// A push is stored as its rectangle and a pop as null, so the two can be told apart.
    /// </summary>
    public readonly List<Rect?> Clips = new();

    public int Width { get; } = width;
    public int Height { get; } = height;

    public void BeginFrame(Color clear) { }
    public void EndFrame() { }
    public void FillRect(Rect rect, Color color) => Fills.Add((rect, color));

    public void DrawTexture(ITexture texture, Rect source, Rect destination, Color tint, float rotationDegrees = 0, Vector2 origin = default) =>
        Textures.Add((source, destination, tint));

    /// <summary>
    /// A span cannot be kept in a list, so its characters are copied to a string.
    /// </summary>
    public void DrawText(IFont font, ReadOnlySpan<char> text, Vector2 position, float size, Color color) => Texts.Add((text.ToString(), position, size, color));
    public Vector2 MeasureText(IFont font, ReadOnlySpan<char> text, float size) => new(text.Length * size * 0.5f, size);
    public void PushClip(Rect rect) => Clips.Add(rect);
    public void PopClip() => Clips.Add(null);
    public ITexture? LoadTexture(string path) => null;
    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => new Texture(width, height);
    public IFont? LoadFont(string path, int baseSize, IReadOnlyCollection<int> codepoints) => null;

    internal sealed record Texture(int Width, int Height) : ITexture;
}
