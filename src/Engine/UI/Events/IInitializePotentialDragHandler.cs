namespace Ringside.Engine.UI;

/// <summary>Told when the pointer goes down on something this object could drag (a scroll view stops gliding).</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
