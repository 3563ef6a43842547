using Ringside.Engine.Core;

namespace Ringside.Game.UI;

/// <summary>
/// The question before the game closes, in the message box: Quit (or Enter) quits through the normal quit path,
/// which saves everything first; Stay (or Escape) goes back to the game. The settings' Quit button and Escape in
/// the room ask it.
/// </summary>
public static class QuitQuestion
{
    public static void Ask() =>
        PopupMes.Show(GameText.Get("quit_title", "Quit the game?"), GameText.Get("quit_message", "Your progress is saved."),
            GameText.Get("quit_confirm", "Quit"), Application.Quit, GameText.Get("quit_stay", "Stay"));
}
