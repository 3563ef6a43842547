namespace Ringside.Game.Services;

/// <summary>The shipped reminders file, assets/Data/notifications.json: {"notiItems": [...]}.</summary>
public sealed class NotiItemsFile
{
    public List<NotiItem>? notiItems;
}
