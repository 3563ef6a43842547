namespace Ringside.Game.UI;

/// <summary>A language the game offers: its resource code ("fr-FR") and the name shown to the player.</summary>
public sealed record LocalizationCode(string code, string name);
