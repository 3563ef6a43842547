namespace Ringside.Game.UI;

/// <summary>A label's English text and the key of its localised versions, for the widget builders.</summary>
public sealed record LabelText(string Text, string? LocalizationKey = null);
