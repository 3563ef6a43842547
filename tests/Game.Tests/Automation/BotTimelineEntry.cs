namespace Ringside.Game.Tests.Automation;

/// <summary>One line of the bot's timeline, as the tests read it back.</summary>
sealed record BotTimelineEntry(double t, double real, string action, string? id, int? level, long gold, long income, double? seconds = null);
