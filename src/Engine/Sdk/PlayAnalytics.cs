/*
 * Turns ad and progression events into name and value pairs and appends them to one log through
 * AnalyticsLog. Initialize must run first: until it sets the shared flag, and again after Reset,
 * each event is dropped with a warning.
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Sdk;

/// <summary>The stand-in game analytics service: ad and progression events, kept in analytics/gameanalytics.jsonl once started.</summary>
public static class PlayAnalytics
{
    public const string FileName = "gameanalytics.jsonl";

    /// <summary>
    /// Volatile, so a start on one thread is seen by events sent from another.
    /// </summary>
    static volatile bool _initialized;

    public static bool IsInitialized => _initialized;

    public static void Initialize()
    {
        _initialized = true;
        Log.Info("[PlayAnalytics] Initialized");
    }

    public static void NewAdEvent(AdAction action, AdKind kind, string sdkName, string placement)
    {
        if (!Started("ad")) return;
        // Enums are logged as text, such as "Clicked", so renaming a member changes the log.
        AnalyticsLog.Append(FileName, "ad", [new("action", action.ToString()), new("type", kind.ToString()), new("sdk", sdkName), new("placement", placement)]);
    }

    public static void NewProgressionEvent(ProgressionStatus status, string progression)
    {
        if (!Started("progression")) return;
        AnalyticsLog.Append(FileName, "progression", [new("status", status.ToString()), new("progression", progression)]);
    }

    static bool Started(string kind)
    {
        if (_initialized) return true;
        Log.Warning($"[PlayAnalytics] A {kind} event before start-up is dropped.");
        return false;
    }

    internal static void Reset() => _initialized = false;
}
