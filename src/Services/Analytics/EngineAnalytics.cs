namespace Ringside.Services;

/// <summary>The engine's own analytics service: custom events with their parameters, kept in analytics/engine.jsonl.</summary>
public static class EngineAnalytics
{
    public const string FileName = "engine.jsonl";

    public static void CustomEvent(string eventName, IDictionary<string, object>? eventData = null) =>
        AnalyticsLog.Append(FileName, eventName, eventData?.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value)));
}
