using Ringside.Game.Ads;

namespace Ringside.Game.UI;

/// <summary>What the ad and analytics code tell the player, as toasts and the message box.</summary>
public sealed class ToastNotices : IPlayerNotices
{
    public void ShowError(string message) => UIToast.ShowError(message);

    public void ShowLoading(string message, float timeAutoHide) => UIToast.ShowLoading(message, timeAutoHide);

    public void Hide() => UIToast.Hide();

    public void ShowMessage(string title, string message, string confirmButton, string cancelButton) =>
        PopupMes.Show(title, message, confirmButton, null, cancelButton);
}
