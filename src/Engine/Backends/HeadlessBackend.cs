using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Backends;

/// <summary>
/// No window, no audio, no drawing: a fixed 1/60 s step as fast as the CPU allows. Tests and automation run on it.
/// Text is measured with a fixed advance per character so layouts still come out sensible. With
/// <see cref="DrawsFrames"/> it records what the cameras draw and counts texture switches as a window would.
/// </summary>
public sealed class HeadlessBackend : IPlatformBackend, IWindow, IRenderer, IInputSource, IScreenCapture
{
    public const float FixedStep = 1f / 60f;

    readonly HeadlessAtlas _atlas;

    public HeadlessBackend(int width = 540, int height = 960)
    {
        Width = width;
        Height = height;
        WorldRecorder = new WorldRecorder(TextureSwitches);
        _atlas = new HeadlessAtlas(TextureSwitches);
    }

    public string Name => "headless";
    public IWindow Window => this;
    public IRenderer Renderer => this;
    public IInputSource Input => this;
    public IScreenCapture Capture => this;
    public Audio.IAudioDevice Audio { get; } = new Audio.NullAudioDevice();
    public IClipboard Clipboard { get; } = new MemoryClipboard();

    /// <summary>None unless asked: a headless run stands in for the desktop; tests ask for one to play a phone.</summary>
    public bool HasVibrator { get; init; }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Gives the window a new size, as a player dragging its edge does.</summary>
    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
    public bool IsHeadless => true;
    public bool CloseRequested => false;
    public bool IsMinimized => false;

    /// <summary>Off unless asked: nobody sees a headless frame, and skinning and drawing are most of its time.</summary>
    public bool DrawsFrames { get; init; }

    /// <summary>None unless asked: tests name a graphics driver to play a machine that has one.</summary>
    public string? GraphicsRenderer { get; init; }

    /// <summary>The loop time every frame takes; a test asks for longer ones to play a slow machine.</summary>
    public float FrameStep { get; init; } = FixedStep;

    public float NextFrame(int targetFrameRate, int vSyncCount) => FrameStep;

    readonly List<string> _drops = new();

    /// <summary>Drops a file onto the would-be window: the next frame's input reports it, as a window's drop would.</summary>
    public void DropFile(string path)
    {
        lock (_drops) _drops.Add(path);
    }

    public void Poll(InputState state)
    {
        lock (_drops)
        {
            foreach (var path in _drops) state.AddDroppedFile(path);
            _drops.Clear();
        }
    }

    public bool CaptureTo(string path)
    {
        Log.Warning($"[Capture] No window in a headless run: {System.IO.Path.GetFileName(path)} was not written.");
        return false;
    }

    /// <summary>What the cameras drew in the last frame.</summary>
    public WorldRecorder WorldRecorder { get; }
    public Rendering.IWorldRenderer World => WorldRecorder;

    public void BeginFrame(Color clear) => WorldRecorder.BeginFrame();
    public void EndFrame() => TextureSwitches.EndFrame();

    /// <summary>Counted as the real renderer binds: plain rectangles from a white texture, text from its font's glyphs.</summary>
    public TextureSwitches TextureSwitches { get; } = new();

    public void FillRect(Rect rect, Color color) => TextureSwitches.Use(_atlas.WhitePage);

    public void DrawTexture(ITexture texture, Rect source, Rect destination, Color tint, float rotationDegrees = 0f, Vector2 origin = default)
    {
        if (texture is HeadlessTexture ours) TextureSwitches.Use(ours.Id);
    }

    public void DrawText(IFont font, ReadOnlySpan<char> text, Vector2 position, float size, Color color)
    {
        if (font is HeadlessFont ours && !text.IsEmpty) TextureSwitches.Use(ours.Id);
    }

    public Vector2 MeasureText(IFont font, ReadOnlySpan<char> text, float size) => new(text.Length * size * 0.55f, size);
    public void PushClip(Rect rect) { }
    public void PopClip() { }

    /// <summary>A 1x1 stand-in that draws from the atlas page the picture would go to.</summary>
    public ITexture? LoadTexture(string path)
    {
        if (!File.Exists(path)) return null;
        Span<byte> header = stackalloc byte[24];
        int read;
        using (var file = File.OpenRead(path)) read = file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        uint id = PngDecoder.TryReadSize(header[..read], out int width, out int height) ? _atlas.Place(width, height) : TextureSwitches.NewId();
        return new HeadlessTexture(1, 1, id);
    }

    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => new HeadlessTexture(width, height, TextureSwitches.NewId());
    public ITexture CreatePicture(int width, int height, ReadOnlySpan<byte> rgba) => new HeadlessTexture(width, height, _atlas.Place(width, height));
    public IFont? LoadFont(string path, int baseSize, IReadOnlyCollection<int> codepoints) =>
        File.Exists(path) ? new HeadlessFont(System.IO.Path.GetFileNameWithoutExtension(path), _atlas.PlaceFont(baseSize, GlyphCount(codepoints))) : null;

    // The real renderer draws the printable ASCII range when no codepoints are asked for.
    static int GlyphCount(IReadOnlyCollection<int> codepoints) => codepoints.Count > 0 ? codepoints.Distinct().Count() : 95;

    public void Dispose() { }

    sealed record HeadlessTexture(int Width, int Height, uint Id) : ITexture;

    sealed record HeadlessFont(string Name, uint Id) : IFont
    {
        public bool HasGlyph(int codepoint) => true;
    }
}
