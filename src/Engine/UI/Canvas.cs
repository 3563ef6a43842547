using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.UI;

/// <summary>
/// The root of a UI tree, laid out in the 1080x1920 portrait reference frame. The frame is fitted into the window
/// (uniform scale, centred) and the rest of the window is filled with <see cref="BackdropColor"/>, so any window
/// size keeps the layout. Canvases draw after the cameras, in <see cref="SortOrder"/>; a higher order is on top,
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

    public int RenderOrder => RenderOrderBase + _sortOrder;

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
        UITree.Layout(RectTransform);
        DrawBackdrop(renderer, fit);
        UITree.Draw(RectTransform, renderer, fit);
    }

    void DrawBackdrop(IRenderer renderer, in CanvasFit fit)
    {
        var f = fit.Frame;
        if (BackdropColor.A <= 0f) return;
        if (f.X > 0)
        {
            renderer.FillRect(new Rect(0, 0, f.X, fit.WindowHeight), BackdropColor);
            renderer.FillRect(new Rect(f.XMax, 0, fit.WindowWidth - f.XMax, fit.WindowHeight), BackdropColor);
        }
        if (f.Y > 0)
        {
            renderer.FillRect(new Rect(0, 0, fit.WindowWidth, f.Y), BackdropColor);
            renderer.FillRect(new Rect(0, f.YMax, fit.WindowWidth, fit.WindowHeight - f.YMax), BackdropColor);
        }
    }

    /// <summary>A window point (pixels, y down) to canvas units, for the current window.</summary>
    public static Vector2 WindowToCanvas(Vector2 window) => CanvasFit.Current.WindowToCanvas(window);

    public static Vector2 CanvasToWindow(Vector2 canvas) => CanvasFit.Current.CanvasToWindow(canvas);

    public override string ToString() => $"{Name} (Canvas {_sortOrder})";
}
