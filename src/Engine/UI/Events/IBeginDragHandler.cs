namespace Ringside.Engine.UI;

/// <summary>Told when a press on this object has moved beyond the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
