namespace Ringside.Game.Rules.Statistics;

/// <summary>One character's gold: what he holds, and all he has earned and spent.</summary>
public sealed record CharacterGold(string Id, string Name, long Balance, long Earned, long Spent);
