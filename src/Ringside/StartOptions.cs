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
    public bool Fullscreen { get; init; }
    public int? Seed { get; init; }
    public LaunchOptions Launch { get; init; } = new();
}
