/*
 * Records ad and progression events only after Initialize has set a flag kept per engine. Both
 * event methods ask Started first, then pass their fields to AnalyticsLog.Append. Events sent
 * earlier are not queued, so callers must initialize first.
 */
using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>The stand-in game analytics service: ad and progression events, kept in analytics/gameanalytics.jsonl once started.</summary>
public static class PlayAnalytics
{
    public const string FileName = "gameanalytics.jsonl";

    sealed class State
    {
        public volatile bool Initialized;
    }

    static State Kept => EngineContext.Current.Service<State>();

    public static bool IsInitialized => Kept.Initialized;

    public static void Initialize()
    {
        Kept.Initialized = true;
        Log.Info("[PlayAnalytics] Initialized");
    }

    public static void NewAdEvent(AdAction action, AdKind kind, string sdkName, string placement)
    {
        if (!Started("ad")) return;
        // Enums are stored by name, so AdAction.Show with AdKind.Banner gives action "Show" and
        // type "Banner".
        AnalyticsLog.Append(FileName, "ad", [new("action", action.ToString()), new("type", kind.ToString()), new("sdk", sdkName), new("placement", placement)]);
    }

    public static void NewProgressionEvent(ProgressionStatus status, string progression)
    {
        if (!Started("progression")) return;
        AnalyticsLog.Append(FileName, "progression", [new("status", status.ToString()), new("progression", progression)]);
    }

    /// <summary>
    /// Answers whether an event may be written; the kind only names the dropped event in the
    /// warning.
    /// </summary>
    static bool Started(string kind)
    {
        if (Kept.Initialized) return true;
        Log.Warning($"[PlayAnalytics] A {kind} event before start-up is dropped.");
        return false;
    }
}
