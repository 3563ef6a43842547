namespace Ringside.Game.UI;

/// <summary>Reads the machine's memory for the quality choice, a service of the session; tests install a fixed reading.</summary>
public sealed record DeviceMemoryReader(Func<DeviceMemory> Read);
