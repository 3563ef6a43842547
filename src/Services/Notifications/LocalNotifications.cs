using System.Text.Json;
using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>
/// The stand-in local-notification service. Channels and notifications are kept in "notifications.json" in the
/// data folder (written atomically), so they outlive the game. A notification that came due while the game was
/// closed counts as shown, and the latest of them as the one that brought the player back. One that comes due
/// while the game runs is reported through <see cref="OnNotificationReceived"/> on the worker thread.
/// </summary>
public static class LocalNotifications
{
    public const string FileName = "notifications.json";
    static readonly TimeSpan CheckEvery = TimeSpan.FromSeconds(1);
    static readonly JsonSerializerOptions _json = new() { WriteIndented = true };

    /// <summary>One engine's notifications as read from the file, and the timer that delivers them while it runs.</summary>
    sealed class State : IDisposable
    {
        public readonly object Gate = new();
        public readonly EngineContext Engine = EngineContext.Current;
        public NotificationStore? Store;
        public DeliveredNotification? Launching;
        public Timer? Timer;
        public Action<DeliveredNotification>? Received;

        public void Dispose()
        {
            lock (Gate)
            {
                Timer?.Dispose();
                Timer = null;
            }
        }
    }

    static State Kept => EngineContext.Current.Service<State>();
    static object Gate => Kept.Gate;

    public static event Action<DeliveredNotification>? OnNotificationReceived
    {
        add { lock (Gate) Kept.Received += value; }
        remove { lock (Gate) Kept.Received -= value; }
    }

    static string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    public static void RegisterChannel(NotificationChannel channel)
    {
        lock (Gate)
        {
            var store = Store();
            store.Channels.RemoveAll(c => c.Id == channel.Id);
            store.Channels.Add(channel);
            Save(store);
            var kept = Kept;
            kept.Timer ??= new Timer(_ => DeliverDue(kept), null, CheckEvery, CheckEvery);
        }
    }

    /// <summary>Schedules <paramref name="notification"/> on a registered channel and answers its id.</summary>
    public static int SendNotification(Notification notification, string channelId)
    {
        lock (Gate)
        {
            var store = Store();
            if (store.Channels.All(c => c.Id != channelId))
                throw new InvalidOperationException($"Notification channel '{channelId}' is not registered.");
            int id = store.NextId++;
            store.Scheduled.Add(new DeliveredNotification(id, channelId, notification));
            Save(store);
            return id;
        }
    }

    public static IReadOnlyList<DeliveredNotification> Scheduled
    {
        get { lock (Gate) return Store().Scheduled.ToArray(); }
    }

    public static IReadOnlyList<DeliveredNotification> Shown
    {
        get { lock (Gate) return Store().Shown.ToArray(); }
    }

    /// <summary>Removes every scheduled and every shown notification.</summary>
    public static void CancelAllNotifications() => Change(store =>
    {
        store.Scheduled.Clear();
        store.Shown.Clear();
    });

    public static void CancelScheduledNotification(int id) => Change(store => store.Scheduled.RemoveAll(n => n.Id == id));

    public static void CancelDisplayedNotification(int id) => Change(store => store.Shown.RemoveAll(n => n.Id == id));

    /// <summary>The notification that opened the game, if one did.</summary>
    public static DeliveredNotification? GetLastNotificationIntent()
    {
        lock (Gate)
        {
            Store();
            return Kept.Launching;
        }
    }

    static void Change(Action<NotificationStore> change)
    {
        lock (Gate)
        {
            var store = Store();
            change(store);
            Save(store);
        }
    }

    /// <summary>Moves the notifications that came due to the shown ones; called with the lock held.</summary>
    static List<DeliveredNotification> TakeDue(NotificationStore store)
    {
        var now = DateTime.Now;
        var due = store.Scheduled.Where(n => n.Notification.FireTime <= now).OrderBy(n => n.Notification.FireTime).ToList();
        if (due.Count == 0) return due;
        store.Scheduled.RemoveAll(due.Contains);
        store.Shown.AddRange(due);
        Save(store);
        return due;
    }

    static void DeliverDue(State kept)
    {
        if (kept.Engine.IsRetired) return;
        using var running = kept.Engine.Enter();
        List<DeliveredNotification> due;
        lock (kept.Gate)
        {
            if (kept.Store is null) return;
            due = TakeDue(kept.Store);
        }
        foreach (var notification in due) SdkThread.Post(() => kept.Received?.Invoke(notification));
    }

    /// <summary>The kept state, read on first use; what came due while the game was closed is shown at that moment.</summary>
    static NotificationStore Store()
    {
        var kept = Kept;
        if (kept.Store is not null) return kept.Store;
        kept.Store = Read();
        kept.Launching = TakeDue(kept.Store).LastOrDefault();
        return kept.Store;
    }

    static NotificationStore Read()
    {
        if (!File.Exists(FilePath)) return new NotificationStore();
        try
        {
            var store = JsonSerializer.Deserialize<NotificationStore>(BoundedFile.ReadAllText(FilePath, BoundedFile.SettingsBytes), _json) ?? new NotificationStore();
            if (store.Repair())
            {
                Log.Warning($"[Notifications] {FileName} held unusable entries; they were dropped and the file rewritten.");
                Save(store);
            }
            return store;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"[Notifications] Cannot read {FileName} ({e.Message}); starting with no notifications.");
            DamagedFile.SetAside(FilePath, "[Notifications]");
            return new NotificationStore();
        }
    }

    static void Save(NotificationStore store)
    {
        try { AtomicFile.WriteAllText(FilePath, JsonSerializer.Serialize(store, _json)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Notifications] Cannot write {FileName}: {e.Message}");
        }
    }
}
