/*
 * Answers window, input, capture, audio and world requests from one headless backend, and takes
 * over only font loading and text measuring. LoadFont hands out a TrueTypeFont, and MeasureText
 * later recognises that type to use its glyph advances, so the two methods rely on each other.
 * Drawing and clip calls do nothing, which leaves measurements as what a layout gets from this
 * renderer.
 */
using System.Numerics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;

namespace Ringside.Game.Tests.Localization;

/// <summary>
/// The headless backend with text measured from the real font files (<see cref="TrueTypeFont"/>), so a layout
/// breaks lines and shrinks texts where a window would.
/// </summary>
sealed class MeasuringBackend : IPlatformBackend, IRenderer
{
    readonly HeadlessBackend headless = new();

    public string Name => "measuring";
    public IWindow Window => headless;
    public IRenderer Renderer => this;
    public Engine.Input.IInputSource Input => headless;
    public IScreenCapture Capture => headless;
    public Engine.Audio.IAudioDevice Audio => headless.Audio;

    public int Width => headless.Width;
    public int Height => headless.Height;
    public bool DrawsFrames => false;
    public IWorldRenderer? World => headless.World;

    /// <summary>
    /// A missing file gives null here, because TrueTypeFont.Load would throw when it reads the
    /// file.
    /// </summary>
    public IFont? LoadFont(string path, int baseSize, IReadOnlyCollection<int> codepoints) =>
        File.Exists(path) ? TrueTypeFont.Load(path, baseSize, codepoints) : null;

    /// <summary>
    /// The height is the requested size for both kinds of font, so a line break inside the text
    /// adds none. A caller has to split lines before measuring them.
    /// </summary>
    public Vector2 MeasureText(IFont font, ReadOnlySpan<char> text, float size) =>
        new(font is TrueTypeFont measured ? measured.Measure(text, size) : headless.MeasureText(font, text, size).X, size);

    public void BeginFrame(Color clear) => headless.BeginFrame(clear);
    public void EndFrame() => headless.EndFrame();
    public void FillRect(Rect rect, Color color) { }
    public void DrawTexture(ITexture texture, Rect source, Rect destination, Color tint, float rotationDegrees = 0f, Vector2 origin = default) { }
    public void DrawText(IFont font, ReadOnlySpan<char> text, Vector2 position, float size, Color color) { }
    public void PushClip(Rect rect) { }
    public void PopClip() { }
    public ITexture? LoadTexture(string path) => headless.LoadTexture(path);
    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => headless.CreateTexture(width, height, rgba);
    public ITexture CreatePicture(int width, int height, ReadOnlySpan<byte> rgba) => headless.CreatePicture(width, height, rgba);

    public void Dispose() => headless.Dispose();
}
