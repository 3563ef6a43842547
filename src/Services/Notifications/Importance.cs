namespace Ringside.Services;

/// <summary>How strongly a channel's notifications interrupt, on the operating system's scale.</summary>
public enum Importance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
