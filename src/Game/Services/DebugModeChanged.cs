namespace Ringside.Game.Services;

/// <summary>The developers' switch was written; <paramref name="On"/> is its new value.</summary>
public sealed record DebugModeChanged(bool On);
