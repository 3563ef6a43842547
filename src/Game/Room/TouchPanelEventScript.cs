using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.Room;

/// <summary>
/// The one full-screen panel behind the room's interface that takes the touches the interface leaves. It retells
/// them with the pointer's position (canvas units, 1080x1920, y up; z 0): pointer down also begins a drag and
/// pointer up also ends it.
/// </summary>
public sealed class TouchPanelEventScript : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler, IBeginDragHandler, IEndDragHandler
{
    public event Action<Vector3>? OnPointerDownHandle;
    public event Action<Vector3>? OnPointerUpHandle;
    public event Action<Vector3>? OnDragHandle;
    public event Action<Vector3>? OnDragEndHandle;
    public event Action<Vector3>? OnDragBeginHandle;

    /// <summary>Puts a transparent panel filling <paramref name="parent"/> at the back of it.</summary>
    public static TouchPanelEventScript Build(Component parent)
    {
        var panel = UIFactory.CreateImage(parent, Play.TouchPanel.ObjectName, null, new Color(0f, 0f, 0f, 0f));
        panel.RectTransform.Stretch();
        panel.Transform.SetAsFirstSibling();
        return panel.GameObject.AddComponent<TouchPanelEventScript>();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        var p = At(eventData);
        OnPointerDownHandle?.Invoke(p);
        OnDragBeginHandle?.Invoke(p);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        var p = At(eventData);
        OnPointerUpHandle?.Invoke(p);
        OnDragEndHandle?.Invoke(p);
    }

    public void OnDrag(PointerEventData eventData) => OnDragHandle?.Invoke(At(eventData));

    public void OnBeginDrag(PointerEventData eventData) { }

    public void OnEndDrag(PointerEventData eventData) { }

    static Vector3 At(PointerEventData eventData) => new(eventData.Position.X, eventData.Position.Y, 0f);
}
