namespace Ringside.Game.UI;

/// <summary>
/// A label's English text, the key of its localised versions and the values of its placeholders (already in
/// <see cref="Text"/>), for the widget builders.
/// </summary>
public sealed record LabelText(string Text, string? LocalizationKey = null, object[]? FormatArgs = null);
