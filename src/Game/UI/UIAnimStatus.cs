namespace Ringside.Game.UI;

/// <summary>Where a panel is in its show/hide cycle.</summary>
public enum UIAnimStatus
{
    IsHide = 0,
    IsAnimationShow = 1,
    IsAnimationHide = 2,
    IsShow = 3,
}
