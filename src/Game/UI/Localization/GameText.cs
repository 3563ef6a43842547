namespace Ringside.Game.UI;

/// <summary>
/// A text the code writes itself (a toast, a status line, a popup): the current language's text of the key, or
/// the English text while no language is loaded (tests, or before the language manager has started).
/// </summary>
public static class GameText
{
    public static string Get(string key, string english) =>
        LocalizedManager.instance is { IsDestroyed: false } && LocalizedManager.localizedData.TryGetValue(key, out var text) ? text : english;
}
