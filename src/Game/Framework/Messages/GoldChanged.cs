namespace Ringside.Game.Framework;

/// <summary>The current character's gold changed by <paramref name="Change"/> to <paramref name="Balance"/>.</summary>
public readonly record struct GoldChanged(long Change, long Balance);
