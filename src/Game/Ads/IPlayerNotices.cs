namespace Ringside.Game.Ads;

/// <summary>The toasts and the message box the ad and analytics code show the player; the UI plugs its own in.</summary>
public interface IPlayerNotices
{
    void ShowError(string message);
    void ShowLoading(string message, float timeAutoHide);
    void Hide();
    void ShowMessage(string title, string message, string confirmButton, string cancelButton);
}
