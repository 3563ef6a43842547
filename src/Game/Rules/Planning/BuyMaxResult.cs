namespace Ringside.Game.Rules.Planning;

/// <summary>How many levels the gold buys at once, and what they cost together.</summary>
public readonly record struct BuyMaxResult(int Levels, long Price);
