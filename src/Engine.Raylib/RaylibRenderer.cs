/*
 * Implements the engine's 2D drawing, clipping, and texture and font loading on Raylib, and
 * creates the world renderer on demand. Loading tries the shared atlas first and otherwise uploads
 * a separate texture; either way the caller gets a RaylibTexture or RaylibFont, which the draw
 * methods accept. Draws belong between BeginFrame and EndFrame, with each PushClip matched by a
 * PopClip. The lists record native resources by the way they must be released, and Dispose has to
 * run while the window's OpenGL context still exists.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// Draws with Raylib in window pixels (y down). Pictures and font glyphs go onto the atlas pages where they fit; the
/// 3D world's textures (which repeat), large pictures and textures made with <see cref="CreateTexture"/> (downloads,
/// screenshots) stay textures of their own. Textures and pages get mipmaps and trilinear filtering so pictures and
/// text drawn smaller than their source stay smooth. Everything loaded is released on dispose.
/// </summary>
sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    const float LetterSpacing = 0f;
    /// <summary>
    /// 95 codepoints from 32 give 32 to 126, space to tilde.
    /// </summary>
    static readonly int[] PrintableAscii = Enumerable.Range(32, 95).ToArray();

    /// <summary>
    /// Each entry is already cut to the ones below it, so the top alone is the area in force.
    /// </summary>
    readonly Stack<Rectangle> _clips = new();
    readonly List<Texture2D> _textures = new();
    /// <summary>
    /// Fonts that own their texture; those in _atlasFonts draw from a shared page and are released
    /// differently.
    /// </summary>
    readonly List<Raylib_cs.Font> _fonts = new();
    readonly List<Raylib_cs.Font> _atlasFonts = new();
    RaylibAtlas? _atlas;
    byte[] _utf8 = new byte[256];
    World.RaylibWorldRenderer? _world;

    /// <summary>
    /// Shared with the world renderer, so UI and world draws report their textures to the same
    /// object.
    /// </summary>
    public TextureSwitches TextureSwitches { get; } = new();

    /// <summary>Set when a frame was presented; the window uses it to know whether Raylib polled events.</summary>
    public bool PresentedSinceLastFrame { get; set; }

    /// <summary>Made on the first camera's draw, once the window's OpenGL context exists.</summary>
    public IWorldRenderer World => _world ??= new World.RaylibWorldRenderer(path => LoadTexture(path, shareable: false), TextureSwitches);

    /// <summary>Made with the first picture or font, once the window's OpenGL context exists.</summary>
    RaylibAtlas Atlas => _atlas ??= new RaylibAtlas();

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public void BeginFrame(Core.Color clear)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(clear.ToRaylib());
    }

    public void EndFrame()
    {
        // A scissor left on would also limit the next frame's clear and drawing.
        if (_clips.Count > 0)
        {
            Log.Warning($"[Renderer] {_clips.Count} clip(s) still pushed at the end of the frame; clearing them.");
            _clips.Clear();
            Raylib.EndScissorMode();
        }
        Raylib.EndDrawing();
        TextureSwitches.EndFrame();
        // EndDrawing has polled the window's events, so RaylibBackend.NextFrame skips its own
        // poll, then resets this flag.
        PresentedSinceLastFrame = true;
    }

    public void FillRect(Rect rect, Core.Color color)
    {
        // This is the atlas's white block once the atlas exists, and Raylib's own shapes texture
        // before that.
        TextureSwitches.Use(Raylib.GetShapesTexture().Id);
        Raylib.DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), color.ToRaylib());
    }

    public void DrawTexture(ITexture texture, Rect source, Rect destination, Core.Color tint, float rotationDegrees = 0f, Vector2 origin = default)
    {
        if (texture is not RaylibTexture ours) return;
        var handle = ours.Handle;
        TextureSwitches.Use(handle.Id);
        // The source is given in the picture's own pixels and moved to its place in the texture:
        // source x 4 with ours.X 100 reads from 104.
        Raylib.DrawTexturePro(handle,
            new Rectangle(source.X + ours.X, source.Y + ours.Y, source.Width, source.Height),
            new Rectangle(destination.X, destination.Y, destination.Width, destination.Height),
            origin, rotationDegrees, tint.ToRaylib());
    }

    public void DrawText(IFont font, ReadOnlySpan<char> text, Vector2 position, float size, Core.Color color)
    {
        if (font is not RaylibFont ours || text.IsEmpty) return;
        // Reading TextureId brings the atlas page up to date, so it must come before the draw.
        TextureSwitches.Use(ours.TextureId);
        fixed (byte* utf8 = Utf8(text))
            Raylib.DrawTextEx(ours.Handle, (sbyte*)utf8, position, size, LetterSpacing, color.ToRaylib());
    }

    public Vector2 MeasureText(IFont font, ReadOnlySpan<char> text, float size)
    {
        // Empty text has no width but keeps the height of one line.
        if (font is not RaylibFont ours || text.IsEmpty) return new(0, size);
        fixed (byte* utf8 = Utf8(text))
            return Raylib.MeasureTextEx(ours.Handle, (sbyte*)utf8, size, LetterSpacing);
    }

    /// <summary>Encodes into a reused, zero-terminated buffer: text is drawn every frame and should not allocate.</summary>
    byte[] Utf8(ReadOnlySpan<char> text)
    {
        // Reserves the worst case plus the final zero: 100 chars need 303 + 1 = 304 bytes, so a
        // 256-byte buffer grows to 512. The next call overwrites the result, so it must be used at
        // once.
        int needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_utf8.Length < needed) _utf8 = new byte[Math.Max(needed, _utf8.Length * 2)];
        int written = Encoding.UTF8.GetBytes(text, _utf8);
        _utf8[written] = 0;
        return _utf8;
    }

    public void PushClip(Rect rect)
    {
        var clip = new Rectangle(rect.X, rect.Y, Math.Max(0, rect.Width), Math.Max(0, rect.Height));
        // A child clip can only narrow its parent, never draw outside it.
        if (_clips.Count > 0) clip = Intersect(_clips.Peek(), clip);
        _clips.Push(clip);
        ApplyScissor(clip);
    }

    public void PopClip()
    {
        if (_clips.Count == 0)
        {
            Log.Warning("[Renderer] PopClip without a matching PushClip.");
            return;
        }
        _clips.Pop();
        // Raylib holds one scissor rectangle, not a stack, so the parent's has to be set again.
        if (_clips.Count > 0) ApplyScissor(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    static void ApplyScissor(Rectangle clip)
    {
        // Rounds outwards so partly covered pixels stay visible: x 10.4 with width 20.2 ends at
        // 30.6, giving 10 to 31, a width of 21.
        int x = (int)MathF.Floor(clip.X), y = (int)MathF.Floor(clip.Y);
        int right = (int)MathF.Ceiling(clip.X + clip.Width), bottom = (int)MathF.Ceiling(clip.Y + clip.Height);
        Raylib.BeginScissorMode(x, y, right - x, bottom - y);
    }

    static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x = Math.Max(a.X, b.X), y = Math.Max(a.Y, b.Y);
        float right = Math.Min(a.X + a.Width, b.X + b.Width), bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        // Rectangles that don't meet give a zero size instead of a negative one: 0..10 and 20..30
        // give 10 - 20, raised to 0.
        return new Rectangle(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }

    public ITexture? LoadTexture(string path) => LoadTexture(path, shareable: true);

    ITexture? LoadTexture(string path, bool shareable)
    {
        if (!File.Exists(path))
        {
            Log.Error($"[Renderer] Texture not found: {path}");
            return null;
        }
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image))
        {
            Log.Error($"[Renderer] Cannot decode texture {path}: not a readable image.");
            return null;
        }
        // TryAdd may convert the pixels and replace the image's data, so it takes the image by
        // ref; the fallback upload and the unload then both see the current data.
        try { return (shareable ? Atlas.TryAdd(ref image) : null) ?? Upload(image, path); }
        finally { Raylib.UnloadImage(image); }
    }

    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4)
            throw new ArgumentException($"A {width}x{height} RGBA texture needs {width * height * 4} bytes, got {rgba.Length}.");
        fixed (byte* pixels = rgba)
        {
            // The image borrows the caller's pinned memory, so it must not be passed to
            // UnloadImage.
            var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Upload(image, $"{width}x{height} generated") ?? throw new InvalidOperationException("[Renderer] The GPU refused a generated texture.");
        }
    }

    public ITexture CreatePicture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        // CreateTexture throws for these arguments, so both methods reject bad input alike.
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4) return CreateTexture(width, height, rgba);
        fixed (byte* pixels = rgba)
        {
            // With the format already RGBA, the atlas skips its conversion, which would free and
            // replace memory that Raylib does not own here.
            var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Atlas.TryAdd(ref image) ?? CreateTexture(width, height, rgba);
        }
    }

    RaylibTexture? Upload(Image image, string what)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        if (!Raylib.IsTextureValid(texture))
        {
            Log.Error($"[Renderer] Cannot upload texture {what}.");
            return null;
        }
        // Passed by ref because the new mipmap count is written into the struct; the copies below
        // must carry it.
        Smooth(ref texture);
        _textures.Add(texture);
        return new RaylibTexture(texture);
    }

    static void Smooth(ref Texture2D texture)
    {
        // Trilinear filtering blends between mipmaps, so they are generated first.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public IFont? LoadFont(string path, int baseSize, IReadOnlyCollection<int> codepoints)
    {
        if (!File.Exists(path))
        {
            Log.Error($"[Renderer] Font not found: {path}");
            return null;
        }
        // An empty request means printable ASCII; repeated codepoints are rasterised once.
        int[] wanted = codepoints.Count > 0 ? codepoints.Distinct().ToArray() : PrintableAscii;
        var font = Raylib.LoadFontEx(path, Math.Max(1, baseSize), wanted, wanted.Length);
        // Raylib falls back to its built-in font (texture id 1) when a file cannot be read.
        if (!Raylib.IsFontValid(font) || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            Log.Error($"[Renderer] Cannot load font {path}: not a readable TrueType/OpenType file.");
            return null;
        }
        // Read now, because TryAdopt replaces the font's texture with the whole page.
        int glyphWidth = font.Texture.Width, glyphHeight = font.Texture.Height;
        var page = Atlas.TryAdopt(ref font);
        if (page is null)
        {
            var texture = font.Texture;
            Smooth(ref texture);
            font.Texture = texture;
            _fonts.Add(font);
        }
        else _atlasFonts.Add(font);
        Log.Info($"[Renderer] Font {Path.GetFileName(path)}: {font.GlyphCount} glyphs in {glyphWidth}x{glyphHeight} pixels, {(page is null ? "a texture of its own" : "on an atlas page")}.");
        return new RaylibFont(Path.GetFileNameWithoutExtension(path), font, DrawableCodepoints(font), page);
    }

    /// <summary>Codepoints the file really has: Raylib keeps a zero-advance placeholder for the ones it lacks.</summary>
    static HashSet<int> DrawableCodepoints(Raylib_cs.Font font)
    {
        var drawable = new HashSet<int>();
        for (int i = 0; i < font.GlyphCount; i++)
            if (font.Glyphs[i].AdvanceX > 0) drawable.Add(font.Glyphs[i].Value);
        return drawable;
    }

    public void Dispose()
    {
        // The world renderer goes first, while the textures it loaded through LoadTexture are
        // still alive.
        _world?.Dispose();
        _world = null;
        foreach (var font in _fonts) Raylib.UnloadFont(font);
        // Their glyph images belong to the pages.
        foreach (var font in _atlasFonts)
        {
            // UnloadFont would also unload the texture, which is a page shared with other
            // pictures, so only the glyph data and rectangles are freed.
            Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
            Raylib.MemFree(font.Recs);
        }
        foreach (var texture in _textures) Raylib.UnloadTexture(texture);
        _atlas?.Dispose();
        _atlas = null;
        // With the lists empty and the fields null, a second Dispose releases nothing twice.
        _fonts.Clear();
        _atlasFonts.Clear();
        _textures.Clear();
    }
}
