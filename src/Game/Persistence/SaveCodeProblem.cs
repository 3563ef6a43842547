namespace Ringside.Game.Persistence;

/// <summary>Why a save code or a carried save file cannot be loaded; each has one message for the player.</summary>
public enum SaveCodeProblem
{
    None,
    /// <summary>Nothing there: an empty clipboard or file.</summary>
    Empty,
    /// <summary>Some other text or file, not one of our saves.</summary>
    NotASave,
    /// <summary>One of our codes or saves, but damaged or cut short.</summary>
    Damaged,
    /// <summary>Larger than any save the game writes.</summary>
    TooLarge,
    /// <summary>A code of a newer build, which this one cannot read.</summary>
    Newer,
}
