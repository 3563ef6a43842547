namespace Ringside.Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    Simple,
    /// <summary>9-slice: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced,
    /// <summary>Only the part given by the fill amount is drawn.</summary>
    Filled,
}
