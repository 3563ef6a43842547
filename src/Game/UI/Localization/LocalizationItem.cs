namespace Ringside.Game.UI;

/// <summary>One entry of a language resource: the lookup key and the text shown. Either may be missing in a damaged file.</summary>
public sealed record LocalizationItem(string? key, string? value);
