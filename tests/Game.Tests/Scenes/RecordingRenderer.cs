/*
 * Stands in for a platform backend and its renderer, so that tests can inspect a frame as a list
 * of draws instead of pixels. The game loop draws through the renderer interface, which this class
 * implements itself, while window, input, capture and audio come from a headless backend. The list
 * is emptied when a frame begins, so after a run it holds just the latest frame.
 */
using System.Numerics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.Rendering;

namespace Ringside.Game.Tests.Scenes;

/// <summary>A backend whose renderer writes down every draw call, so a test can check what a frame shows.</summary>
sealed class RecordingRenderer : IPlatformBackend, IRenderer
{
    public sealed record Draw(string Kind, Rect Area, Color Color, string? Text = null);

    readonly HeadlessBackend _headless;

    public RecordingRenderer(int width, int height) => _headless = new HeadlessBackend(width, height);

    /// <summary>
    /// Set to false to make LoadFont return null, which plays the case of a missing font.
    /// </summary>
    public bool FontAvailable { get; init; } = true;
    public List<Draw> Draws { get; } = new();
    public IEnumerable<Draw> Texts => Draws.Where(d => d.Kind == "text");

    public string Name => "recording";
    public IWindow Window => _headless;
    public IRenderer Renderer => this;
    public IInputSource Input => _headless;
    public IScreenCapture Capture => _headless;
    public Ringside.Engine.Audio.IAudioDevice Audio => _headless.Audio;
    public int Width => _headless.Width;
    public int Height => _headless.Height;

    /// <summary>
    /// The clear colour is not recorded, so a frame in which nothing is drawn leaves the list
    /// empty.
    /// </summary>
    public void BeginFrame(Color clear) => Draws.Clear();
    public void EndFrame() { }
    public void FillRect(Rect rect, Color color) => Draws.Add(new("rect", rect, color));
    /// <summary>
    /// Keeps the destination and tint only; source, rotation and origin are dropped, so tests
    /// cannot check them.
    /// </summary>
    public void DrawTexture(ITexture texture, Rect source, Rect destination, Color tint, float rotationDegrees = 0, Vector2 origin = default) =>
        Draws.Add(new("texture", destination, tint));

    public void DrawText(IFont font, string text, Vector2 position, float size, Color color)
    {
        // The recorded area starts at the given position and takes its size from MeasureText, so
        // layout checks agree with what the drawing code measured.
        var box = MeasureText(font, text, size);
        Draws.Add(new("text", new Rect(position.X, position.Y, box.X, box.Y), color, text));
    }

    /// <summary>
    /// Every character is half the size wide, whatever the font: "abcd" at size 20 measures 40 by
    /// 20.
    /// </summary>
    public Vector2 MeasureText(IFont font, string text, float size) => new(text.Length * size * 0.5f, size);
    public void PushClip(Rect rect) { }
    public void PopClip() { }
    public ITexture? LoadTexture(string path) => null;
    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => _headless.CreateTexture(width, height, rgba);
    public IFont? LoadFont(string path, int baseSize, IReadOnlyCollection<int> codepoints) => FontAvailable ? new TestFont() : null;
    public void Dispose() { }

    sealed class TestFont : IFont
    {
        public string Name => "test";
        public bool HasGlyph(int codepoint) => true;
    }
}
