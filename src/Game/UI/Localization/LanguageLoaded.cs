namespace Ringside.Game.UI;

/// <summary>A language has loaded and the registered labels are filled: texts the code formats itself are written again.</summary>
public sealed record LanguageLoaded;
