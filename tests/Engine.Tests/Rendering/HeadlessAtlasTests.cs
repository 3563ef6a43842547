/*
 * Loads header-only PNG files from a temporary content folder through HeadlessBackend, and counts
 * the texture switches in a frame to tell which pictures share a page. The constructor resets the
 * engine's static state, points it at this instance's folder and backend, and collects warnings;
 * Dispose unhooks the log, resets again and deletes the folder. xUnit makes a new instance for
 * each test, so each starts with an empty folder and its own backend.
 */
using System.Buffers.Binary;
using System.Numerics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.Rendering;

/// <summary>Pictures loaded through the headless renderer draw from atlas pages as the window's renderer's do.</summary>
public sealed class HeadlessAtlasTests : IDisposable
{
    readonly string _content = Path.Combine(Path.GetTempPath(), "ringside-atlas-" + Guid.NewGuid().ToString("N"));
    readonly HeadlessBackend _backend = new();
    readonly List<string> _warnings = new();

    public HeadlessAtlasTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        Directory.CreateDirectory(Path.Combine(_content, "Sprites"));
        Application.ContentPath = _content;
        UIRenderer.Current = _backend;
        Log.MessageLogged += OnLog;
    }

    void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Warning) _warnings.Add(message);
    }

    /// <summary>A PNG file's signature and header: all the headless renderer reads.</summary>
    void Picture(string name, int width, int height)
    {
        // PNG layout: 8 signature bytes, 4 of chunk length, 4 of chunk type, 13 of header data and
        // 4 of checksum make 33. What is not set below, the checksum included, stays zero.
        var header = new byte[33];
        new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(header, 0);
        // PNG numbers are big-endian, with the width at offset 16 and the height at 20.
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(20), height);
        File.WriteAllBytes(Path.Combine(_content, "Sprites", name), header);
    }

    int SwitchesDrawing(params Sprite[] sprites)
    {
        _backend.BeginFrame(Color.Clear);
        foreach (var sprite in sprites)
            _backend.DrawTexture(sprite.Texture, sprite.Source, new Rect(0, 0, 10, 10), Color.White, 0f, Vector2.Zero);
        _backend.EndFrame();
        // Read after EndFrame, so that the frame just drawn is the last one.
        return _backend.TextureSwitches.LastFrame;
    }

    [Fact]
    public void Small_pictures_share_a_page_while_a_backdrop_keeps_its_own_texture()
    {
        Picture("button.png", 192, 104);
        Picture("icon.png", 128, 128);
        Picture("backdrop.png", 1080, 1920);
        var button = Sprite.Load("Sprites/button.png")!;
        var icon = Sprite.Load("Sprites/icon.png")!;
        var backdrop = Sprite.Load("Sprites/backdrop.png")!;

        // Alternating between two pictures on one page costs only the first switch.
        Assert.Equal(1, SwitchesDrawing(button, icon, button, icon));
        // Page, backdrop, then the page again: 3 switches.
        Assert.Equal(3, SwitchesDrawing(button, backdrop, icon));
    }

    [Fact]
    public void A_missing_picture_is_logged_and_gives_no_sprite()
    {
        Assert.Null(Sprite.Load("Sprites/none.png"));
        Assert.Contains("[Sprite] Picture not found: Sprites/none.png", _warnings);
    }

    [Fact]
    public void Plain_rectangles_and_text_draw_from_the_pictures_page()
    {
        Picture("button.png", 192, 104);
        File.WriteAllBytes(Path.Combine(_content, "font.ttf"), [0]);
        var button = Sprite.Load("Sprites/button.png")!;
        // 95 code points from 32 cover 32 to 126, the printable ASCII characters, so both texts
        // below have their glyphs requested.
        var font = _backend.LoadFont(Path.Combine(_content, "font.ttf"), 64, Enumerable.Range(32, 95).ToArray())!;

        _backend.BeginFrame(Color.Clear);
        _backend.DrawTexture(button.Texture, button.Source, new Rect(0, 0, 10, 10), Color.White);
        _backend.DrawText(font, "Buy", Vector2.Zero, 20, Color.White);
        _backend.FillRect(new Rect(0, 0, 5, 5), Color.White);
        _backend.DrawText(font, "x5", Vector2.Zero, 20, Color.White);
        _backend.EndFrame();

        Assert.Equal(1, _backend.TextureSwitches.LastFrame);
    }

    public void Dispose()
    {
        // The event would otherwise keep this instance alive and go on adding to its list during
        // later tests.
        Log.MessageLogged -= OnLog;
        EngineRuntime.Reset();
        Log.ToConsole = true;
        Directory.Delete(_content, recursive: true);
    }
}
