namespace Ringside.Game.Framework;

/// <summary>The profile's gems changed by <paramref name="Change"/> to <paramref name="Balance"/>.</summary>
public readonly record struct GemsChanged(long Change, long Balance);
