/*
 * Passes clipboard text between the game and the desktop through Raylib; a null read becomes an
 * empty string.
 */
using Raylib_cs;
using Ringside.Engine.Backends;

namespace Ringside.Engine.RaylibBackend;

/// <summary>The desktop's clipboard, through the window.</summary>
sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";

    public void SetText(string text) => Raylib.SetClipboardText(text);
}
