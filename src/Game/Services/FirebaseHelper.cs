/*
 * Carries user properties and events from static game calls to the app analytics service once its
 * dependency check has passed. DoCheckStatus drives the start-up: it calls
 * CheckAndFixDependencies, polls the component's status while a worker thread finishes the check,
 * then calls InitializeFirebase. The worker and the routine share two volatile fields,
 * dependencyStatus and status; the senders look only at the first and drop their call until it is
 * Available. Static members reach both through the running instance, and without one the start-up
 * methods answer Faulted.
 */
using Ringside.Engine.Core;
using Ringside.Game.Ads;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.UI;
using Ringside.Services;

namespace Ringside.Game.Services;

/// <summary>
/// The app analytics service's wrapper: its start-up as a small status machine (dependency check, then
/// initialisation), user properties and events. The dependency check completes on a worker thread; its toast is
/// handed to the main thread. Until initialised, or in debug mode, the service receives no events.
/// </summary>
public sealed class FirebaseHelper : Component
{
    internal sealed class SharedState
    {
        public string topic = "default";
        public string token = "";
        public Dictionary<string, object> defaultRemoteConfig = new();
        public Wait? waitTime;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public static string topic => Shared.topic;
    public static string token => Shared.token;
    public static Dictionary<string, object> defaultRemoteConfig => Shared.defaultRemoteConfig;
    /// <summary>The wait of the wrapper's routines; none means one frame.</summary>
    public static Wait? waitTime => Shared.waitTime;

    const string NullLine = "[Firebase] NULL";

    public bool dontDestroyOnLoad = true;
    /// <summary>
    /// Starts as a failing value, so IsAvailable is false until a check has succeeded. Volatile,
    /// like status, because the check's continuation writes it on another thread while the routine
    /// reads it.
    /// </summary>
    public volatile DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public volatile FirebaseStatus status = FirebaseStatus.UnAvailable;

    static FirebaseHelper? _instance => GameSession.Current.Running.Get<FirebaseHelper>();

    /// <summary>Shows the dependency error toast; the UI replaces the logging default with its own.</summary>
    public static IPlayerNotices NoticeHandler => GameSession.Current.Services.GetOrAdd<IPlayerNotices>(static () => new ToastNotices());

    public static FirebaseHelper? instance => _instance is { IsDestroyed: false } ? _instance : null;
    public static DependencyStatus DependencyStatus => instance?.dependencyStatus ?? DependencyStatus.UnavailableOther;
    public static FirebaseStatus Status => instance?.status ?? FirebaseStatus.Faulted;
    public static bool IsConnected => NetworkHelper.IsConnected;
    /// <summary>
    /// Judges the dependency result, not status: it stays true while initialisation runs and also
    /// after it ended in UnkownError.
    /// </summary>
    static bool IsAvailable => DependencyStatus == DependencyStatus.Available;

    protected override void Awake()
    {
        try
        {
            // A second live component stops here: it neither registers nor listens, so one
            // AdFreeLimitChanged does not set the user property twice.
            if (instance is not null) return;
            this.RegisterRunning();
            if (dontDestroyOnLoad) SceneManager.DontDestroyOnLoad(GameObject);
            this.Listen<AdFreeLimitChanged>(OnLimitedChanged);
        }
        catch (Exception e) { Log.Error("[FirebaseHelper] Exception: " + e.Message); }
    }

    static void OnLimitedChanged(AdFreeLimitChanged change) => SetUser("Limited", change.Ticks);

    /// <summary>The start-up routine: the dependency check (waited for up to <paramref name="timeOut"/> seconds), then initialisation.</summary>
    public static IEnumerator<Wait> DoCheckStatus(Action<FirebaseStatus>? status = null, bool initRemote = false, float timeOut = 5f)
    {
        var self = instance;
        if (self is null)
        {
            status?.Invoke(FirebaseStatus.Faulted);
            Log.Error(NullLine);
            yield break;
        }
        // Either the check has already passed or another one is running. In the first case
        // InitializeFirebase starts the service or repeats the state reached; in the second it
        // answers Checking at once, without waiting for the result.
        if (IsAvailable || self.status == FirebaseStatus.Checking)
        {
            Log.Info("[Firebase] DoCheckStatus: " + self.status);
            InitializeFirebase(status);
            yield break;
        }
        CheckAndFixDependencies(answer => self.status = answer);
        // The check is the service's own work, so its time-out runs on the service's clock.
        double started = ServiceClock.Now;
        // With a timeOut of 5, a check answered after 2 s ends the loop at the next step. One
        // still open after 5 s ends it too, with status left at Checking; a late answer is still
        // recorded, and the next DoCheckStatus can then initialise.
        while (self.status == FirebaseStatus.Checking && ServiceClock.Now - started < timeOut)
        {
            if (DebugHooks.Current.IsDebugMode()) Log.Warning($"[Firebase] DoCheckStatus: {self.status} {ServiceClock.Now - started:0.0}");
            yield return waitTime ?? Wait.Frame;
        }
        // Runs whatever ended the wait, so the caller's callback gets its answer from here:
        // Initialized after a passed check, Faulted after a failed one, Checking after a time-out.
        InitializeFirebase(status);
    }

    /// <summary>
    /// Only Checking is written to status here; the outcome goes to the callback, which has to
    /// store it, as the one from DoCheckStatus does. The callback may be called on a worker thread.
    /// </summary>
    public static void CheckAndFixDependencies(Action<FirebaseStatus>? status)
    {
        var self = instance;
        if (self is null)
        {
            status?.Invoke(FirebaseStatus.Faulted);
            Log.Error(NullLine);
            return;
        }
        if (IsAvailable || self.status == FirebaseStatus.Checking)
        {
            status?.Invoke(self.status);
            Log.Info("[Firebase] CheckDependencies again: " + self.dependencyStatus);
            return;
        }
        try
        {
            // Set before the check starts, because the continuation may run at once if the task is
            // already complete. Set afterwards, Checking would overwrite the answer and the
            // routine would wait until its time-out.
            self.status = FirebaseStatus.Checking;
            AppAnalytics.CheckAndFixDependenciesAsync().ContinueWith(task =>
            {
                // Faults and cancellations of the task arrive here; the surrounding catch sees
                // only what is thrown while the check is being started.
                if (!task.IsCompletedSuccessfully)
                {
                    Log.Error("[Firebase] CheckDependencies: no result");
                    status?.Invoke(FirebaseStatus.Faulted);
                    return;
                }
                var result = task.Result;
                // Must come before the callback: once status leaves Checking, the routine goes on
                // to InitializeFirebase, which reads dependencyStatus and would refuse to start on
                // the old value.
                self.dependencyStatus = result;
                if (result == DependencyStatus.Available)
                {
                    Log.Info("[Firebase] CheckDependencies: " + result);
                    status?.Invoke(FirebaseStatus.Available);
                    return;
                }
                Log.Error("[Firebase] CheckDependencies: " + result);
                ShowErrorOnMainThread(string.Format("Could not resolve all Firebase dependencies: {0}", result));
                status?.Invoke(FirebaseStatus.Faulted);
            }, TaskContinuationOptions.ExecuteSynchronously);
        }
        catch (Exception e)
        {
            Log.Error("[Firebase] CheckDependencies: " + e.Message);
            status?.Invoke(FirebaseStatus.Faulted);
        }
    }

    /// <summary>The toast belongs to the main thread; the check's continuation runs on the worker.</summary>
    static void ShowErrorOnMainThread(string message)
    {
        if (MainThreadDispatcher.Exists()) MainThreadDispatcher.Instance().Enqueue(() => NoticeHandler.ShowError(message));
        else Log.Warning("[Firebase] No main-thread queue for the toast: " + message);
    }

    public static void InitializeFirebase(Action<FirebaseStatus>? status, bool initRemote = false)
    {
        var self = instance;
        if (self is null)
        {
            status?.Invoke(FirebaseStatus.Faulted);
            Log.Error(NullLine);
            return;
        }
        // Goes on only after a passed check and not when already initialised or under way;
        // otherwise the callback gets the unchanged status. UnkownError is not excluded, so a call
        // after a failure tries again.
        if (!IsAvailable || self.status is FirebaseStatus.Initialized or FirebaseStatus.Initialing)
        {
            Log.Info("[Firebase] Initialize again " + self.status);
            status?.Invoke(self.status);
            return;
        }
        try
        {
            self.status = FirebaseStatus.Initialing;
            Log.Info("[Firebase] Initialize " + self.status);
            // Has its own catch, so a failure to switch collection on is logged and status still
            // becomes Initialized.
            try
            {
                AppAnalytics.SetAnalyticsCollectionEnabled(true);
                Log.Info("[Firebase] Analytics Initialized");
            }
            catch (Exception e) { Log.Error("[Firebase] Analytics Initialized " + e.Message); }
            self.status = FirebaseStatus.Initialized;
            Log.Info("[Firebase] Status " + self.status);
            status?.Invoke(FirebaseStatus.Initialized);
        }
        catch (Exception e)
        {
            self.status = FirebaseStatus.UnkownError;
            Log.Error($"[Firebase] Initialize {self.status}\n{e.Message}");
            status?.Invoke(FirebaseStatus.UnkownError);
        }
    }

    public static void SetUser(string title, object? property)
    {
        // A null property is skipped. Unlike events, user properties are also sent in debug mode.
        if (instance is null || !IsAvailable || property is null) return;
        try { AppAnalytics.SetUserProperty(title, Convert.ToString(property, System.Globalization.CultureInfo.InvariantCulture)); }
        catch (Exception e) { Log.Error("[Firebase] SetUser: " + e.Message); }
    }

    public static void LogEvent(string? eventName, Dictionary<string, object>? dictionary = null)
    {
        if (instance is null || !IsAvailable) return;
        if (string.IsNullOrEmpty(eventName))
        {
            Log.Warning("eventName IsNullOrEmpty");
            return;
        }
        if (DebugHooks.Current.IsDebugMode()) return;
        try
        {
            var name = AnalyticsNames.Cut(eventName).ToLowerInvariant();
            // The parameters are built inside the try, so a failing conversion is logged and the
            // whole event is dropped. No dictionary gives an empty array.
            AppAnalytics.LogEvent(name, dictionary?.Select(p => ToParameter(p.Key, p.Value)).ToArray() ?? []);
        }
        catch (Exception e) { Log.Error("[Firebase] LogEvent: " + e.Message); }
    }

    /// <summary>Floats as numbers, integers as integers, texts split into words unless they hold a "_", anything else as an empty text.</summary>
    public static AnalyticsParameter ToParameter(string key, object? value)
    {
        var name = key.ToLowerInvariant();
        // Matches the exact boxed type: int 5 misses the long arm and needs its own, while true,
        // 2.5m and null fall through to the empty text. A float is widened, so 0.1f is sent as
        // about 0.100000001.
        return value switch
        {
            float f => new AnalyticsParameter(name, (double)f),
            double d => new AnalyticsParameter(name, d),
            long l => new AnalyticsParameter(name, l),
            int i => new AnalyticsParameter(name, (long)i),
            string s => new AnalyticsParameter(name, s.Contains('_') ? s : AnalyticsNames.SplitWords(s)),
            _ => new AnalyticsParameter(name, ""),
        };
    }

    public static void LogEarnVirtualCurrency(int value, string name) =>
        Standard(AppAnalytics.EventEarnVirtualCurrency, new(AppAnalytics.ParameterValue, value), new(AppAnalytics.ParameterVirtualCurrencyName, name));

    public static void LogSpendVirtualCurrency(int value, string name) =>
        Standard(AppAnalytics.EventSpendVirtualCurrency, new(AppAnalytics.ParameterValue, value), new(AppAnalytics.ParameterVirtualCurrencyName, name));

    public static void LogLevelUp(string character, string level)
    {
        if (string.IsNullOrEmpty(character) || string.IsNullOrEmpty(level)) return;
        // Not silenced by debug mode, so the property can change while the event below is held
        // back.
        SetUser("Level", level);
        Standard(AppAnalytics.EventLevelUp, new(AppAnalytics.ParameterCharacter, character), new(AppAnalytics.ParameterLevel, level));
    }

    /// <summary>
    /// Sends names as given, without the cutting and lower-casing done in LogEvent; its callers
    /// pass the service's own constants.
    /// </summary>
    static void Standard(string eventName, params AnalyticsParameter[] parameters)
    {
        if (instance is null || !IsAvailable || DebugHooks.Current.IsDebugMode()) return;
        try { AppAnalytics.LogEvent(eventName, parameters); }
        catch (Exception e) { Log.Error("[Firebase] LogEvent: " + e.Message); }
    }

    /// <summary>Remote configuration is not connected: the routine only waits out its time and answers TimeOut.</summary>
    public static void FetchRemoteData(Action<FirebaseStatus>? status, int cacheExpirationHours = 12, float timeOut = 5f)
    {
        Log.Info("[Firebase] FetchRemoteData");
        if (instance is not { } self || !IsConnected)
        {
            status?.Invoke(FirebaseStatus.Faulted);
            Log.Error(NullLine);
            return;
        }
        self.StartRoutine(DoFetchRemoteData(status, timeOut));
    }

    static IEnumerator<Wait> DoFetchRemoteData(Action<FirebaseStatus>? status, float timeOut)
    {
        Log.Info("[Firebase] DoFetchRemoteData");
        // Checked again because the connection or the component may be gone by the time the
        // routine takes its first step.
        if (instance is null || !IsConnected)
        {
            status?.Invoke(FirebaseStatus.Faulted);
            Log.Error(NullLine);
            yield break;
        }
        float elapsed = 0f;
        // Adds the frame time before each yield: at 0.02 s a frame, the default 5 s take about 250
        // steps. A timeOut of 0 skips the wait and answers TimeOut in the first step.
        while (elapsed < timeOut)
        {
            elapsed += Time.UnscaledDeltaTime;
            yield return waitTime ?? Wait.Frame;
        }
        status?.Invoke(FirebaseStatus.TimeOut);
        Log.Error($"[Firebase] DoFetchRemoteData TimeOut {elapsed:0.0}");
    }

    public static string RemoteGetValueString(string title, string defaultValue) => defaultValue;
    public static int RemoteGetValueInt(string title, int defaultValue) => defaultValue;
    public static float RemoteGetValueFloat(string title, float defaultValue) => defaultValue;
    /// <summary>
    /// Returns the caller's own array, not a copy, so changing the result changes the default.
    /// </summary>
    public static string[] RemoteGetValueArray(string title, string[] defaultValue) => defaultValue;

    public static void Subscribe()
    {
        if (instance is null || !IsConnected) Log.Error(NullLine);
    }

    public static void Unsubscribe()
    {
        if (instance is null || !IsConnected) Log.Error(NullLine);
        else Log.Info("UnsubscribeAsync to " + topic);
    }

    public static void LogScreen(string title, string popup) { }
    public static void SetUserData(UserData user) { }
    public static void FetchAsync() { }
}
