using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>The pointer as the UI sees it, in canvas units. One instance is reused for every event.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public float ScrollDelta { get; internal set; }
    public bool Dragging { get; internal set; }

    /// <summary>The graphic first hit when the pointer went down.</summary>
    public Graphic? PressTarget { get; internal set; }

    /// <summary>The graphic under the pointer now.</summary>
    public Graphic? HoverTarget { get; internal set; }

    public GameObject? PointerPress { get; internal set; }
    public GameObject? PointerDrag { get; internal set; }
    internal GameObject? ClickHandler { get; set; }
    internal bool EligibleForClick { get; set; }

    internal void Clear()
    {
        Delta = Vector2.Zero;
        ScrollDelta = 0;
        Dragging = false;
        PressTarget = null;
        PointerPress = null;
        PointerDrag = null;
        ClickHandler = null;
        EligibleForClick = false;
    }
}
