using Ringside.Engine.Core;

namespace Ringside.Game.Ads;

/// <summary>Notices written to the log under a tag, until the UI shows them as toasts.</summary>
public sealed class LoggedNotices(string tag) : IPlayerNotices
{
    public void ShowError(string message) => Log.Info(tag + message);
    public void ShowLoading(string message, float timeAutoHide) => Log.Info(tag + message);
    public void Hide() { }
    public void ShowMessage(string title, string message, string confirmButton, string cancelButton) => Log.Info($"{tag}{title}: {message}");
}
