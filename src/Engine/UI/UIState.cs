using System.Numerics;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.UI;

/// <summary>One engine's UI: its enabled canvases, pointer routing, scripted taps, font chain and measuring renderer.</summary>
internal sealed class UIState
{
    /// <summary>Enabled canvases from the bottom one to the top one.</summary>
    internal readonly List<Canvas> Canvases = new();
    internal Action<Button>? AnyClicked;

    internal readonly PointerEventData Pointer = new();
    internal long PointerFrame = -1;
    internal bool Pressed;
    internal Vector2 LastPosition;
    internal float DragThreshold = 10f;
    internal bool IsPointerOverUI;
    internal Graphic? HoveredGraphic;

    internal readonly Queue<(Vector2 CanvasPosition, bool Down)> TapSteps = new();
    internal long PumpedFrame = -1;

    internal readonly List<IFont> FontChain = new();
    internal readonly List<(string File, int[] Codepoints)> FontDefaults = [(FontLibrary.DefaultFontFile, FontLibrary.LatinCodepoints())];
    internal int DefaultsTriedFor = -1;
    internal int FontVersion;

    internal IRenderer? Renderer;
    internal int RendererVersion;
}
