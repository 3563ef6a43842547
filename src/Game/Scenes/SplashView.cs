/*
 * Draws the start-up splash straight through the renderer, without UI objects. The component joins
 * the render pipeline while it is enabled, and Render then paints from back to front: backdrop,
 * sky, ring, title and loading line. Positions are written in reference units, and Fit gives the
 * scale and origin that turn them into window pixels. The font and sky texture are loaded on the
 * first Render, since they need a renderer, and the drawing copes when either is missing.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;

namespace Ringside.Game.Scenes;

/// <summary>
/// The start-up splash: the game's name over a dusk-coloured arena with the ring's ropes, and a loading line.
/// It lays out in the 1080x1920 portrait reference frame, fitted into the window; the rest of the window is backdrop.
/// </summary>
public sealed class SplashView : Component, IRenderPass
{
    public const string Title = "Ringside Idle";
    public const string LoadingText = "Loading...";
    public const string FontFile = "NotoSans-Bold.ttf";
    public const float ReferenceWidth = 1080f, ReferenceHeight = 1920f;

    /// <summary>
    /// Glyphs are loaded at this one size, while the text is drawn at whatever size the window asks
    /// for.
    /// </summary>
    const int FontBaseSize = 144;
    const int SkyPixels = 64;
    const float TitleSize = 170f, TitleMaxWidth = 920f, TitleCenterY = 640f;
    const float LoadingSize = 54f, LoadingCenterY = 1775f;

    static readonly Color Backdrop = Color.FromBytes(14, 12, 22);
    static readonly Color[] SkyStops = { Color.FromBytes(18, 16, 38), Color.FromBytes(92, 34, 70), Color.FromBytes(232, 122, 58) };
    static readonly Color[] RopeColors = { Color.FromBytes(214, 40, 48), Color.FromBytes(244, 240, 232), Color.FromBytes(40, 92, 204) };
    static readonly Color Post = Color.FromBytes(60, 56, 66);
    static readonly Color PostPad = Color.FromBytes(214, 40, 48);
    static readonly Color Canvas = Color.FromBytes(226, 214, 196);
    static readonly Color Apron = Color.FromBytes(120, 28, 40);
    static readonly Color Shadow = new(0f, 0f, 0f, 0.45f);

    IFont? _font;
    ITexture? _sky;
    bool _loadAttempted;

    public int RenderOrder => 1000;

    protected override void OnEnable() => RenderPipeline.Add(this);
    protected override void OnDisable() => RenderPipeline.Remove(this);

    /// <summary>The reference frame fitted into a window: its scale and the window position of its top-left corner.</summary>
    public static (float scale, Vector2 origin) Fit(int windowWidth, int windowHeight)
    {
        // The smaller ratio keeps the whole frame visible. A 1920 by 1080 window gives min(1.78,
        // 0.5625) = 0.5625, so the frame is 607.5 wide and starts at x = 656.25, y = 0. The floor
        // of 0 keeps a negative window size from flipping the frame.
        float scale = Math.Max(0f, Math.Min(windowWidth / ReferenceWidth, windowHeight / ReferenceHeight));
        var origin = new Vector2((windowWidth - ReferenceWidth * scale) / 2f, (windowHeight - ReferenceHeight * scale) / 2f);
        return (scale, origin);
    }

    public void Render(IRenderer renderer)
    {
        LoadOnce(renderer);
        var (scale, origin) = Fit(renderer.Width, renderer.Height);
        Rect ToWindow(float x, float y, float w, float h) => new(origin.X + x * scale, origin.Y + y * scale, w * scale, h * scale);

        // The backdrop covers the whole window first, so the strips outside the fitted frame are
        // painted too.
        renderer.FillRect(new Rect(0, 0, renderer.Width, renderer.Height), Backdrop);
        var frame = ToWindow(0, 0, ReferenceWidth, ReferenceHeight);
        // The one-pixel-wide sky is stretched over the frame; without it the middle sky colour
        // fills the frame.
        if (_sky is not null) renderer.DrawTexture(_sky, new Rect(0, 0, _sky.Width, _sky.Height), frame, Color.White);
        else renderer.FillRect(frame, SkyStops[1]);

        DrawRing(renderer, ToWindow);
        // Everything below needs the font: FittedSize and DrawCentered use it without a null check
        // of their own.
        if (_font is null) return;
        // The title is fitted in reference units and scaled to the window afterwards, in
        // DrawCentered.
        float titleSize = FittedSize(renderer, Title, TitleSize, TitleMaxWidth);
        DrawCentered(renderer, Title, titleSize, TitleCenterY, Color.White, scale, origin, shadow: true);
        DrawCentered(renderer, LoadingText, LoadingSize, LoadingCenterY, Color.White.WithAlpha(0.85f), scale, origin, shadow: false);
    }

    /// <summary>
    /// Later shapes cover earlier ones: the posts stand on the canvas, their pads cover the post
    /// tops, and the ropes cross in front. The canvas ends at 1630, where the apron starts and runs
    /// to the frame's bottom at 1920.
    /// </summary>
    static void DrawRing(IRenderer renderer, Func<float, float, float, float, Rect> toWindow)
    {
        renderer.FillRect(toWindow(0, 1500, ReferenceWidth, 130), Canvas);
        renderer.FillRect(toWindow(0, 1630, ReferenceWidth, 290), Apron);
        foreach (float x in new[] { 70f, 974f })
        {
            renderer.FillRect(toWindow(x, 1160, 36, 420), Post);
            renderer.FillRect(toWindow(x - 6, 1160, 48, 70), PostPad);
        }
        // The ropes lie 95 apart, at 1200, 1295 and 1390; a fourth colour would add a rope at
        // 1485.
        for (int i = 0; i < RopeColors.Length; i++)
            renderer.FillRect(toWindow(0, 1200 + i * 95, ReferenceWidth, 16), RopeColors[i]);
    }

    /// <summary>
    /// Shrinks the size in proportion to the excess width and never enlarges it. Text 1150 wide at
    /// size 170 with a limit of 920 gets 170 * 920 / 1150 = 136.
    /// </summary>
    float FittedSize(IRenderer renderer, string text, float size, float maxWidth)
    {
        float width = renderer.MeasureText(_font!, text, size).X;
        return width > maxWidth ? size * maxWidth / width : size;
    }

    void DrawCentered(IRenderer renderer, string text, float referenceSize, float centerY, Color color, float scale, Vector2 origin, bool shadow)
    {
        float size = referenceSize * scale;
        var measured = renderer.MeasureText(_font!, text, size);
        // The window's middle is also the frame's middle, because Fit centres the frame, so only y
        // needs the origin.
        var position = new Vector2(renderer.Width / 2f - measured.X / 2f, origin.Y + centerY * scale - measured.Y / 2f);
        if (shadow) renderer.DrawText(_font!, text, position + new Vector2(6f, 6f) * scale, size, Shadow);
        renderer.DrawText(_font!, text, position, size, color);
    }

    void LoadOnce(IRenderer renderer)
    {
        // The flag is set before the loading, so a missing font is tried and logged once and not
        // on every frame.
        if (_loadAttempted) return;
        _loadAttempted = true;
        var path = Path.Combine(Application.ContentPath, "Fonts", FontFile);
        // Loads the codes 32 to 126, the printable ASCII characters; Title and LoadingText must
        // stay within them.
        _font = renderer.LoadFont(path, FontBaseSize, Enumerable.Range(32, 95).ToArray());
        if (_font is null) Log.Error($"[Splash] Cannot load {FontFile}; the splash is shown without text.");
        _sky = renderer.CreateTexture(1, SkyPixels, SkyGradient());
    }

    /// <summary>
    /// Makes one column of RGBA pixels, four bytes each, that blends evenly through the sky
    /// colours.
    /// </summary>
    static byte[] SkyGradient()
    {
        var rgba = new byte[SkyPixels * 4];
        for (int i = 0; i < SkyPixels; i++)
        {
            float t = i / (SkyPixels - 1f) * (SkyStops.Length - 1);
            // With three stops t runs from 0 to 2. Pixel 42 gives t = 1.33, a third of the way
            // from stop 1 to stop 2. The last pixel gives t = 2, and the cap holds it at stop 1
            // with a blend of 1, which is the last colour and keeps stop + 1 inside the array.
            int stop = Math.Min((int)t, SkyStops.Length - 2);
            var (r, g, b, a) = Color.Lerp(SkyStops[stop], SkyStops[stop + 1], t - stop).ToBytes();
            rgba[i * 4] = r; rgba[i * 4 + 1] = g; rgba[i * 4 + 2] = b; rgba[i * 4 + 3] = a;
        }
        return rgba;
    }
}
