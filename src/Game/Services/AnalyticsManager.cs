/*
 * Game code reports what happened through static methods, which work without the component
 * instance; the component itself only subscribes to ad and game state changes and forwards them to
 * those methods. Ad, money and bout reports build a name and a parameter dictionary, then meet in
 * LogEvent, which normalises the name and either writes it to the log or hands it to both
 * analytics services. Progression events take a separate path, straight to PlayAnalytics. The user
 * summary is computed from the current profile on each read, so nothing is cached here.
 */
using Ringside.Engine.Core;
using Ringside.Game.Ads;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Services;

namespace Ringside.Game.Services;

/// <summary>
/// Turns game facts into analytics events with normalised names and sends each to the engine's analytics service
/// and to the app analytics service. Reports ad status changes and the start, loss and win of a bout on its own.
/// A development run sends nothing and writes the events to the log instead.
/// </summary>
public sealed class AnalyticsManager : Component
{
    public const string Unknown = "Unknow";

    static AnalyticsManager? _instance => GameSession.Current.Running.Get<AnalyticsManager>();

    /// <summary>
    /// A component that is registered but already destroyed counts as absent, so callers get null
    /// instead of a dead object.
    /// </summary>
    public static AnalyticsManager? instance => _instance is { IsDestroyed: false } ? _instance : null;

    protected override void Awake()
    {
        this.RegisterRunning();
        this.Listen<AdStateChanged>(OnAdStatus);
        this.Listen<GameStateChanged>(OnGameState);
    }

    void OnGameState(GameStateChanged change)
    {
        // Only these three states produce an event; a change to another state passes silently.
        switch (change.Current)
        {
            case GameState.Ready: LogEvent("start_level", logLevel); break;
            case GameState.GameOver: LogEvent("lose_level", logLevel); break;
            case GameState.Complete: LogEvent("win_level", logLevel); break;
        }
    }

    static void OnAdStatus(AdStateChanged change)
    {
        // One ad change is reported twice: to GameAnalyticsHelper with its typed values, and as a
        // named event through LogEvent.
        GameAnalyticsHelper.LogAd(change.Type, change.Event, change.Placement);
        LogAds(change.Type, change.Event, change.Placement, change.ItemId);
    }

    /// <summary>The name as it is sent: cut to 32 characters, words split at inner capitals when it has no "_", lowercase.</summary>
    public static string NormaliseName(string eventName) => AnalyticsNames.SplitWords(AnalyticsNames.Cut(eventName));

    public static void LogEvent(string? eventName, Dictionary<string, object>? eventData = null)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            Log.Warning("eventName IsNullOrEmpty");
            return;
        }
        // The cut to 32 characters counts the raw name, before any "_" is inserted.
        var name = NormaliseName(eventName);
        if (LaunchOptions.Current.Dev)
        {
            Log.Warning(eventData is null ? name : name + "\n{" + string.Join(",", eventData.Select(p => $"\"{p.Key}\": [{p.Value}]")) + "}");
            return;
        }
        EngineAnalytics.CustomEvent(name, eventData);
        FirebaseHelper.LogEvent(name, eventData);
    }

    /// <summary>
    /// The joined name already holds a "_", so NormaliseName inserts no more: a two-word enum value
    /// stays one run of lowercase letters.
    /// </summary>
    public static void LogAds(AdType adType, AdEvent adEvent, string placementName, string itemId) =>
        LogEvent($"{adType}_{adEvent}".ToLowerInvariant(), SourceParameters(placementName, itemId, withNames: true));

    /// <summary>
    /// A money type other than gold or gem maps to null, which LogMoney drops without a log line.
    /// </summary>
    public static void LogEarnMoney(MoneyType moneyType, string placementName, string itemId, int value) =>
        LogMoney(moneyType switch { MoneyType.Gold => "earn_gold", MoneyType.Gem => "earn_crystal", _ => null }, placementName, itemId, value);

    public static void LogSpendMoney(MoneyType moneyType, string placementName, string itemId, int value) =>
        LogMoney(moneyType switch { MoneyType.Gold => "spend_gold", MoneyType.Gem => "spend_crystal", _ => null }, placementName, itemId, value);

    static void LogMoney(string? eventName, string placementName, string itemId, int value)
    {
        if (eventName is null) return;
        var data = SourceParameters(placementName, itemId, withNames: false);
        // The dictionary was newly made by SourceParameters, so adding the amount touches no other
        // event's data.
        data["amount"] = value;
        LogEvent(eventName, data);
    }

    static Dictionary<string, object> SourceParameters(string? placementName, string? itemId, bool withNames)
    {
        // An empty part is replaced before joining, so "source" always has both halves: placement
        // "shop" with no item gives "shop_Unknow".
        var placement = string.IsNullOrEmpty(placementName) ? Unknown : placementName;
        var item = string.IsNullOrEmpty(itemId) ? Unknown : itemId;
        var data = new Dictionary<string, object> { ["source"] = placement + "_" + item };
        if (withNames)
        {
            data["placementName"] = placement;
            data["itemId"] = item;
        }
        return data;
    }

    public static void LogEventProgression(string eventName, string progression)
    {
        var status = eventName switch
        {
            "Ready" => ProgressionStatus.Start,
            "GameOver" => ProgressionStatus.Fail,
            "Complete" => ProgressionStatus.Complete,
            _ => ProgressionStatus.Undefined,
        };
        // Undefined marks a name outside the three known ones, and nothing is sent for it. The
        // match is case-sensitive.
        if (status != ProgressionStatus.Undefined) PlayAnalytics.NewProgressionEvent(status, progression);
    }

    /// <summary>The user summary sent with the session start; empty without a profile.</summary>
    public static Dictionary<string, object> logUser
    {
        get
        {
            // Without a current player the id is sent as "" and the gold as 0, so the keys stay
            // the same. The day counts full 24-hour spans, cut down by the cast: 36 hours after
            // the first opening gives 1.
            var user = DataManager.UserData;
            if (user is null) return new();
            var player = DataManager.CurrentPlayer;
            return new Dictionary<string, object>
            {
                ["day"] = (int)(DateTime.Now - user.FistTimeOpen).TotalDays,
                ["total_play"] = user.TotalPlay,
                ["total_time_play"] = user.TotalTimePlay,
                ["total_gem_earn"] = user.totalDiamond,
                ["total_ad_interstitial"] = user.TotalAdInterstitial,
                ["total_ad_rewarded"] = user.TotalAdRewarded,
                ["total_in_app"] = user.TotalPurchased,
                ["player_id"] = player?.id ?? "",
                ["player_gold_earn"] = player?.coin ?? 0L,
            };
        }
    }

    /// <summary>
    /// Each read makes a new empty dictionary, so a caller may add to it without affecting later
    /// events.
    /// </summary>
    public static Dictionary<string, object> logLevel => new();

}
