namespace Ringside.Game.Framework;

/// <summary>The moment of an animation state an animator message reports.</summary>
public enum AnimationState
{
    Enter = 0,
    Exit = 1,
    Trigger = 2,
}
