/*
 * Indexes EventTrigger's listener array by numeric value, so members must run from zero without
 * gaps.
 */
namespace Ringside.Engine.UI;

public enum EventTriggerType
{
    PointerDown,
    PointerUp,
    PointerClick,
    BeginDrag,
    Drag,
    EndDrag,
}
