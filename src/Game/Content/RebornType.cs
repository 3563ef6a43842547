namespace Ringside.Game.Content;

/// <summary>How a lost battle is resumed.</summary>
public enum RebornType
{
    Continue = 0,
    Checkpoint = 1,
}
