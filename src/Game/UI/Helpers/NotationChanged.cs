namespace Ringside.Game.UI;

/// <summary>The player chose another number notation: texts the code formats itself are written again.</summary>
public sealed record NotationChanged;
