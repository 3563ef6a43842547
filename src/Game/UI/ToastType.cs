namespace Ringside.Game.UI;

/// <summary>The kinds of toast; each has its icon, sound and display time.</summary>
public enum ToastType
{
    Loading = 0,
    Notification = 1,
    Error = 2,
    Unlock = 3,
}
