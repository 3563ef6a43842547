using Ringside.Engine.Core;

namespace Ringside.Game.UI;

/// <summary>
/// A text the code writes itself (a toast, a status line, a popup): the current language's text of the key, or
/// the English text while no language is loaded (tests, or before the language manager has started).
/// </summary>
public static class GameText
{
    public static string Get(string key, string english) =>
        LocalizedManager.instance is { IsDestroyed: false } && LocalizedManager.localizedData.TryGetValue(key, out var text) ? text : english;

    /// <summary>The text of the key filled with <paramref name="args"/>; every language has the English text's placeholders.</summary>
    public static string Format(string key, string english, params object[] args) => Fill(Get(key, english), args);

    /// <summary>Fills a text's placeholders; a text whose placeholders do not match is logged and shown unfilled.</summary>
    public static string Fill(string text, object[] args)
    {
        try { return string.Format(text, args); }
        catch (FormatException)
        {
            Log.Error("[LocalizedManager] '" + text + "' does not take " + args.Length + " value(s)");
            return text;
        }
    }
}
