namespace Ringside.Game.UI;

/// <summary>Where a panel rests for the screen manager's <see cref="UIManager.GetPosition"/>; the numbers of <see cref="UIAnimation.MovePosition"/>.</summary>
public enum Position
{
    ParentPosition = 0,
    LocalPosition = 1,
    TopScreenEdge = 2,
    RightScreenEdge = 3,
    BottomScreenEdge = 4,
    LeftScreenEdge = 5,
}
