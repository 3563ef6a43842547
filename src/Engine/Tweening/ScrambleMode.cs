namespace Ringside.Engine.Tweening;

/// <summary>What a text tween shows in place of the characters it has not revealed yet.</summary>
public enum ScrambleMode
{
    /// <summary>The rest of the old text.</summary>
    None,
    All,
    Uppercase,
    Lowercase,
    Numerals,
}
