namespace Ringside.Game.Framework;

/// <summary>Which character animation raised an animator message.</summary>
public enum AnimationID
{
    None = 0,
    Attack = 1,
    GetSlap = 2,
    Sad = 3,
}
