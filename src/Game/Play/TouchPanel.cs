using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.Play;

/// <summary>A see-through area that takes taps and tells its listeners where the finger went down and came up.</summary>
public sealed class TouchPanel : Component, IPointerDownHandler, IPointerUpHandler
{
    public const string ObjectName = "TouchPanel";

    public event Action<Vector2>? OnPointerDownHandle;
    public event Action<Vector2>? OnPointerUpHandle;

    public void OnPointerDown(PointerEventData eventData) => OnPointerDownHandle?.Invoke(eventData.Position);

    public void OnPointerUp(PointerEventData eventData) => OnPointerUpHandle?.Invoke(eventData.Position);
}
