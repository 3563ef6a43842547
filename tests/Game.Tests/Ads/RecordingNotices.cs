/*
 * Takes the place of the player's notices in the ad tests, flattening each call into a kind, one
 * text and the calling thread's id in a single list.
 */
using Ringside.Game.Ads;

namespace Ringside.Game.Tests.Ads;

/// <summary>Remembers every notice and the thread it was shown on.</summary>
sealed class RecordingNotices : IPlayerNotices
{
    public readonly List<(string kind, string text, int thread)> Shown = new();

    void Add(string kind, string text)
    {
        // Locks the list itself, so that notices from two threads cannot corrupt it.
        lock (Shown) Shown.Add((kind, text, Environment.CurrentManagedThreadId));
    }

    public void ShowError(string message) => Add("error", message);
    public void ShowLoading(string message, float timeAutoHide) => Add("loading", message);
    public void Hide() => Add("hide", "");
    public void ShowMessage(string title, string message, string confirmButton, string cancelButton) => Add("message", $"{title}|{message}|{confirmButton}|{cancelButton}");
}
