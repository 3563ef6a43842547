using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// Callbacks per pointer event, set up like an editor's event list. Like any drag receiver, it takes drags that
/// start on it, so a trigger inside a scroll view keeps the view from scrolling.
/// </summary>
public sealed class EventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    readonly UIEvent<PointerEventData>?[] _entries = new UIEvent<PointerEventData>?[Enum.GetValues<EventTriggerType>().Length];

    public void AddListener(EventTriggerType type, Action<PointerEventData> callback) =>
        (_entries[(int)type] ??= new UIEvent<PointerEventData>()).AddListener(callback);

    public void RemoveListener(EventTriggerType type, Action<PointerEventData> callback) => _entries[(int)type]?.RemoveListener(callback);

    public void OnPointerDown(PointerEventData eventData) => Raise(EventTriggerType.PointerDown, eventData);
    public void OnPointerUp(PointerEventData eventData) => Raise(EventTriggerType.PointerUp, eventData);
    public void OnPointerClick(PointerEventData eventData) => Raise(EventTriggerType.PointerClick, eventData);
    public void OnBeginDrag(PointerEventData eventData) => Raise(EventTriggerType.BeginDrag, eventData);
    public void OnDrag(PointerEventData eventData) => Raise(EventTriggerType.Drag, eventData);
    public void OnEndDrag(PointerEventData eventData) => Raise(EventTriggerType.EndDrag, eventData);

    void Raise(EventTriggerType type, PointerEventData eventData) => _entries[(int)type]?.Invoke(eventData);
}
