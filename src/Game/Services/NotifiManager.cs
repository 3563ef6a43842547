/*
 * Schedules the game's reminders as local notifications when the application pauses or quits, and
 * cancels them when it resumes. DOInit has to run first: it registers the channel and sets IsInit,
 * and until then scheduling, cancelling and reading the opening notification only log a warning.
 * CreateAll settles each reminder's texts and passes it through the two CreateNoti overloads to
 * the service. The channel id, the init flag, the last opened notification and the subscribers
 * live in the session's SharedState, which the static members read through GameSession.Current;
 * the reminder list belongs to the component.
 */
using System.Text.Json;
using Ringside.Game.Framework;
using System.Text.Json.Serialization;
using Ringside.Engine.Core;
using Ringside.Game.UI;
using Ringside.Services;

namespace Ringside.Game.Services;

/// <summary>
/// Schedules the reminders with the local-notification service while the game is in the background and removes them
/// when the player comes back; registers the channel, reports notifications that arrive while the game runs, and
/// tells which notification opened the game.
/// </summary>
public sealed class NotifiManager : Component
{
    internal sealed class SharedState
    {
        public string channelId = "default";
        public bool IsInit;
        public NotiItem? lastNotiItem;
        public Action<string>? OnNotificationReceived;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public static string channelId => Shared.channelId;
    public static bool IsInit => Shared.IsInit;
    public static NotiItem? lastNotiItem => Shared.lastNotiItem;

    /// <summary>
    /// Adding and removing act on the session current at that moment, so a handler has to be
    /// removed while the session it was added in is still current.
    /// </summary>
    public static event Action<string>? OnNotificationReceived
    {
        add => Shared.OnNotificationReceived += value;
        remove => Shared.OnNotificationReceived -= value;
    }

    public const string RemindersFile = "notifications.json";
    const string NotInitLine = "NotifiManager NOT init";
    /// <summary>
    /// NotiItemsFile and NotiItem keep their data in public fields, which the serializer skips
    /// unless IncludeFields is set; without it the list would stay null and no reminder would load.
    /// </summary>
    static readonly JsonSerializerOptions _json = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    };


    /// <summary>
    /// When false, pausing, resuming and quitting neither schedule nor cancel anything; direct
    /// calls still work.
    /// </summary>
    public bool IsAutoCreate = true;
    public List<NotiItem> notiItems = new();

    static NotifiManager? _instance => GameSession.Current.Running.Get<NotifiManager>();

    /// <summary>
    /// Gives null for a component that is still registered but already destroyed, so callers need
    /// only a null check.
    /// </summary>
    public static NotifiManager? instance => _instance is { IsDestroyed: false } ? _instance : null;

    protected override void Awake() => this.RegisterRunning();

    /// <summary>The reminders shipped in assets/Data; none (and a log line) when the file is missing or damaged.</summary>
    public static List<NotiItem> LoadReminders()
    {
        var path = Path.Combine(Application.ContentPath, "Data", RemindersFile);
        try
        {
            var file = JsonSerializer.Deserialize<NotiItemsFile>(BoundedFile.ReadAllText(path, BoundedFile.ContentBytes), _json);
            // Null entries are dropped because CreateAll reads each item's fields unchecked; an
            // absent list gives an empty one.
            return file?.notiItems?.Where(item => item is not null).ToList() ?? new();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[NotifiManager] Cannot read {RemindersFile}: {e.Message}; no reminders are scheduled.");
            return new();
        }
    }

    /// <summary>Start-up: registers the channel, listens for notifications, then clears the old ones a frame later.</summary>
    public static IEnumerator<Wait> DOInit()
    {
        LocalNotifications.RegisterChannel(new NotificationChannel
        {
            Id = channelId,
            Name = GameText.Get("notify_channel_name", "Default Channel"),
            Description = GameText.Get("notify_channel_desc", "Generic notifications"),
            Importance = Importance.Default,
            CanBypassDnd = false,
            CanShowBadge = true,
            EnableLights = true,
            EnableVibration = true,
            VibrationPattern = [100, 200, 300, 400, 500],
            LockScreenVisibility = LockScreenVisibility.Public,
        });
        // Removing before adding keeps a single subscription when DOInit runs again; otherwise
        // each notification would be reported twice.
        LocalNotifications.OnNotificationReceived -= OnReceived;
        LocalNotifications.OnNotificationReceived += OnReceived;
        // Has to be set before CancelAll below, which does nothing but warn while it is false.
        Shared.IsInit = true;
        yield return Wait.Frame;
        CancelAll();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!IsAutoCreate) return;
        if (paused) CreateAll();
        else CancelAll();
    }

    protected override void OnApplicationQuit()
    {
        if (IsAutoCreate) CreateAll();
    }

    /// <summary>
    /// Schedules every reminder, picking each one's title and text afresh when it has lists to pick from. The
    /// reminders are written in the player's language (the n-th reminder's "notify_title_n" and "notify_body_n");
    /// the file's own texts stand in while no language is loaded.
    /// </summary>
    public void CreateAll()
    {
        for (int i = 0; i < notiItems.Count; i++)
        {
            var item = notiItems[i];
            if (item.titles.Count > 0) item.title = item.titles[GameRandom.Range(0, item.titles.Count)];
            if (item.descriptions.Count > 0) item.description = item.descriptions[GameRandom.Range(0, item.descriptions.Count)];
            // The loaded language wins over the random pick, which serves as the fallback. Keys
            // count from zero, so the first reminder reads notify_title_0, and reordering the list
            // changes which texts a reminder gets. The result is written back to the item, so
            // without a titles list it is the fallback of the next call.
            item.title = GameText.Get("notify_title_" + i, item.title);
            item.description = GameText.Get("notify_body_" + i, item.description);
            CreateNoti(item);
        }
    }

    /// <summary>
    /// Reading fireTime computes it from the present moment, so each scheduling gets a fresh time.
    /// With addHour 20 and no other delay, a call at 21:00 finds today's 20:00 past and gives
    /// tomorrow's 20:00.
    /// </summary>
    public static void CreateNoti(NotiItem item) =>
        CreateNoti(item.title, item.description, item.fireTime, item.data, item.iconSmall, item.iconLarge);

    public static void CreateNoti(string title, string text, DateTime fireTime, string? data = null, string? iconSmall = null, string? iconLarge = null)
    {
        if (!IsInit)
        {
            Log.Warning(NotInitLine);
            return;
        }
        // A failure in the service is logged here and goes no further, so CreateAll carries on
        // with the next reminder.
        try
        {
            LocalNotifications.SendNotification(new Notification
            {
                Title = title,
                Text = text,
                SmallIcon = string.IsNullOrEmpty(iconSmall) ? "icon_small" : iconSmall,
                LargeIcon = string.IsNullOrEmpty(iconLarge) ? "icon_large" : iconLarge,
                FireTime = fireTime,
                IntentData = string.IsNullOrEmpty(data) ? null : data,
            }, channelId);
        }
        catch (Exception e) { Log.Error("[NotifiManager] CreateNoti: " + e.Message); }
        Log.Info($"Create Noti {fireTime:HH:mm dd:MM:yyyy} {title}");
    }

    public static void CancelAll()
    {
        if (!IsInit)
        {
            Log.Warning(NotInitLine);
            return;
        }
        LocalNotifications.CancelAllNotifications();
    }

    /// <summary>
    /// Takes the service's number as text, the form GetLastNotification stores in NotiItem.id; text
    /// that is not an integer is ignored without a log line.
    /// </summary>
    public static void Cancel(string id)
    {
        if (!IsInit)
        {
            Log.Warning(NotInitLine);
            return;
        }
        if (int.TryParse(id, out var number)) LocalNotifications.CancelScheduledNotification(number);
    }

    /// <summary>
    /// When no notification opened the game, returns the one remembered from an earlier call in
    /// this session, or null. With onDoneCancelAll the rest are cancelled in either case, after the
    /// opening one has been stored.
    /// </summary>
    public static NotiItem? GetLastNotification(bool onDoneCancelAll)
    {
        if (!IsInit)
        {
            Log.Warning(NotInitLine);
            return null;
        }
        var opened = LocalNotifications.GetLastNotificationIntent();
        if (opened is not null)
        {
            var n = opened.Notification;
            Shared.lastNotiItem = new NotiItem(opened.Id.ToString(), n.Title, n.Text, n.IntentData);
            LocalNotifications.CancelDisplayedNotification(opened.Id);
            Log.Info($"GetLastNotification : {opened.Id}\n\n .Title: {n.Title}\n .Body: {n.Text}\n .Data: {n.IntentData}");
        }
        else Log.Info("GetLastNotification : ");
        if (onDoneCancelAll) CancelAll();
        return lastNotiItem;
    }

    public NotiItem? GetLast() => GetLastNotification(true);

    /// <summary>Arrives on the service's thread; it only logs and tells the subscribers.</summary>
    static void OnReceived(DeliveredNotification received)
    {
        if (!IsInit)
        {
            Log.Warning(NotInitLine);
            return;
        }
        var n = received.Notification;
        Log.Info($"Notification received : {received.Id}\n\n .Title: {n.Title}\n .Body: {n.Text}\n .Channel: {received.Channel}\n .Data: {n.IntentData}");
        // Missing data is passed as an empty string, so subscribers never receive null.
        Shared.OnNotificationReceived?.Invoke(n.IntentData ?? "");
    }
}
