using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.UI;

/// <summary>
/// The root of a UI tree, laid out in the frame <see cref="CanvasFit"/> gives the window: a tall window shows the
/// 1080x1920 portrait reference frame fitted into it (uniform scale, centred), with the rest of the window filled
/// with <see cref="BackdropColor"/>; a wide window's frame is the whole window, for the wide layout. Canvases draw after the cameras, in <see cref="SortOrder"/>; a higher order is on top,
/// for drawing and for the pointer. While enabled, a canvas also runs the pointer routing once per frame.
/// </summary>
public sealed class Canvas : Component, IRenderPass
{
    /// <summary>Render order of a canvas with sort order 0; cameras use lower orders.</summary>
    public const int RenderOrderBase = 1000;

    static List<Canvas> EnabledCanvases => EngineContext.Current.UI.Canvases;
    int _sortOrder;
    RectTransform? _rect;

    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            RenderPipeline.MarkUnsorted();
            if (EnabledCanvases.Remove(this)) Insert(this);
        }
    }

    public Color BackdropColor { get; set; } = Color.Black;

    /// <summary>
    /// A picture for the bars round the portrait frame, in place of <see cref="BackdropColor"/> (whose opacity it
    /// keeps); the lowest canvas shows its own or, without one, the first one set on any canvas.
    /// </summary>
    public Sprite? BackdropSprite { get; set; }

    public int RenderOrder => RenderOrderBase + _sortOrder;

    /// <summary>The frame this canvas was last laid out and drawn in.</summary>
    internal long LaidOutFrame { get; private set; } = -1;

    internal LayoutPlan LayoutPlan { get; } = new();

    public RectTransform RectTransform => _rect ??= GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Enabled canvases from the bottom one to the top one.</summary>
    internal static IReadOnlyList<Canvas> AllEnabled => EnabledCanvases;

    protected internal override void Awake() => _ = RectTransform;

    protected internal override void OnEnable()
    {
        RenderPipeline.Add(this);
        Insert(this);
    }

    protected internal override void OnDisable()
    {
        RenderPipeline.Remove(this);
        EnabledCanvases.Remove(this);
        if (EnabledCanvases.Count == 0) EventSystem.ForgetPointer();
    }

    protected internal override void Update() => EventSystem.Process();

    static void Insert(Canvas canvas)
    {
        int i = EnabledCanvases.Count;
        while (i > 0 && EnabledCanvases[i - 1]._sortOrder > canvas._sortOrder) i--;
        EnabledCanvases.Insert(i, canvas);
    }

    public void Render(IRenderer renderer)
    {
        UIRenderer.Current = renderer;
        var fit = new CanvasFit(renderer.Width, renderer.Height);
        UITree.Layout(RectTransform, LayoutPlan);
        LaidOutFrame = Time.FrameCount;
        if (!renderer.DrawsFrames) return;
        DrawBackdrop(renderer, fit);
        UITree.Draw(RectTransform, renderer, fit);
    }

    // The bars round the portrait frame belong to the lowest canvas; one above it draws them only to tint them.
    void DrawBackdrop(IRenderer renderer, in CanvasFit fit)
    {
        bool lowest = EnabledCanvases.Count == 0 || EnabledCanvases[0] == this;
        if (BackdropColor.A <= 0f || (!lowest && BackdropColor.A >= 1f)) return;
        var picture = lowest ? BackdropPicture() : null;
        var f = fit.Frame;
        if (f.X > 0)
        {
            DrawBar(renderer, fit, picture, new Rect(0, 0, f.X, fit.WindowHeight));
            DrawBar(renderer, fit, picture, new Rect(f.XMax, 0, fit.WindowWidth - f.XMax, fit.WindowHeight));
        }
        if (f.Y > 0)
        {
            DrawBar(renderer, fit, picture, new Rect(0, 0, fit.WindowWidth, f.Y));
            DrawBar(renderer, fit, picture, new Rect(0, f.YMax, fit.WindowWidth, fit.WindowHeight - f.YMax));
        }
    }

    Sprite? BackdropPicture()
    {
        if (BackdropSprite is not null) return BackdropSprite;
        foreach (var canvas in EnabledCanvases)
            if (canvas.BackdropSprite is { } sprite) return sprite;
        return null;
    }

    // The picture covers the whole window (scaled to fill it, centred); each bar shows its own part of it.
    void DrawBar(IRenderer renderer, in CanvasFit fit, Sprite? picture, Rect bar)
    {
        if (picture is null)
        {
            renderer.FillRect(bar, BackdropColor);
            return;
        }
        var source = picture.Source;
        float scale = Math.Max(fit.WindowWidth / source.Width, fit.WindowHeight / source.Height);
        float left = (fit.WindowWidth - source.Width * scale) / 2, top = (fit.WindowHeight - source.Height * scale) / 2;
        var part = new Rect(source.X + (bar.X - left) / scale, source.Y + (bar.Y - top) / scale, bar.Width / scale, bar.Height / scale);
        renderer.DrawTexture(picture.Texture, part, bar, new Color(1f, 1f, 1f, BackdropColor.A));
    }

    /// <summary>A window point (pixels, y down) to canvas units, for the current window.</summary>
    public static Vector2 WindowToCanvas(Vector2 window) => CanvasFit.Current.WindowToCanvas(window);

    public static Vector2 CanvasToWindow(Vector2 canvas) => CanvasFit.Current.CanvasToWindow(canvas);

    public override string ToString() => $"{Name} (Canvas {_sortOrder})";
}
