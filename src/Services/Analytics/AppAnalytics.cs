using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>
/// The stand-in app analytics service: a dependency check that completes on the worker thread, a collection switch,
/// typed events and user properties, kept in analytics/firebase.jsonl while collection is on.
/// </summary>
public static class AppAnalytics
{
    public const string FileName = "firebase.jsonl";
    public const string UserPropertyEvent = "set_user_property";
    public const string EventEarnVirtualCurrency = "earn_virtual_currency";
    public const string EventSpendVirtualCurrency = "spend_virtual_currency";
    public const string EventLevelUp = "level_up";
    public const string ParameterValue = "value";
    public const string ParameterVirtualCurrencyName = "virtual_currency_name";
    public const string ParameterCharacter = "character";
    public const string ParameterLevel = "level";
    static readonly TimeSpan CheckTime = TimeSpan.FromMilliseconds(100);

    sealed class State
    {
        public volatile bool Collecting;
        public DependencyStatus CheckResult = DependencyStatus.Available;
    }

    static State Kept => EngineContext.Current.Service<State>();

    /// <summary>What the next dependency check finds (tests set it).</summary>
    public static DependencyStatus CheckResult
    {
        get => Kept.CheckResult;
        set => Kept.CheckResult = value;
    }

    public static bool IsCollectionEnabled => Kept.Collecting;

    /// <summary>Checks (and would repair) what the service needs; the task completes on the worker thread.</summary>
    public static Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        var result = CheckResult;
        var done = new TaskCompletionSource<DependencyStatus>(TaskCreationOptions.None);
        SdkThread.PostAfter(CheckTime, () => done.SetResult(result));
        return done.Task;
    }

    public static void SetAnalyticsCollectionEnabled(bool enabled) => Kept.Collecting = enabled;

    public static void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (!Kept.Collecting) return;
        AnalyticsLog.Append(FileName, name, parameters.Select(p => new KeyValuePair<string, object?>(p.Name, p.Value)));
    }

    public static void SetUserProperty(string name, string? value)
    {
        if (!Kept.Collecting) return;
        AnalyticsLog.Append(FileName, UserPropertyEvent, [new("name", name), new("value", value)]);
    }
}
