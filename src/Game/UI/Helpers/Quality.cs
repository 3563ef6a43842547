namespace Ringside.Game.UI;

/// <summary>Graphics quality levels; the number is what the settings slider and the stored preference hold.</summary>
public enum Quality
{
    Unknown = -1,
    Low = 0,
    Normal = 1,
    High = 2,
    Ultra = 3,
}
