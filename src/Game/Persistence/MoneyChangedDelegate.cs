namespace Ringside.Game.Persistence;

/// <summary>A gold or gem balance changed by <paramref name="change"/> to <paramref name="current"/>.</summary>
public delegate void MoneyChangedDelegate(long change, long current);
