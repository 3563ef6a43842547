using Ringside.Game.Framework;

namespace Ringside;

/// <summary>Everything the command line chose for this run.</summary>
public sealed record StartOptions
{
    public string? DataDir { get; init; }
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public double? Seconds { get; init; }
    public string? Screenshot { get; init; }
    public WindowSize Window { get; init; } = WindowSize.Default;
    /// <summary>True when --window chose the size; otherwise the window opens as the player left it.</summary>
    public bool WindowGiven { get; init; }
    public bool Fullscreen { get; init; }
    public int? Seed { get; init; }
    public bool Stats { get; init; }
    /// <summary>A designer's data command to run on the data folder instead of the game.</summary>
    public string? DataCommand { get; init; }
    /// <summary>Where to write the save code instead of playing.</summary>
    public string? Export { get; init; }
    /// <summary>A save code or save file to load before the game starts.</summary>
    public string? Import { get; init; }
    /// <summary>Load <see cref="Import"/> without asking.</summary>
    public bool Yes { get; init; }
    public LaunchOptions Launch { get; init; } = new();
}
