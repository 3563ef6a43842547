using System.Text.Json;
using System.Text.Json.Serialization;
using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>
/// How the stand-in ad network behaves, read from "ads.json" in the data folder: how often a load finds an ad,
/// how often loads and shows fail, how long a load takes and how long an ad runs. Missing keys keep their defaults.
/// </summary>
public sealed record AdSettings
{
    public const string FileName = "ads.json";

    /// <summary>Share of loads that find an ad (0 to 1); the others fail with "No fill".</summary>
    [JsonPropertyName("fillRate")] public double FillRate { get; init; } = 1.0;

    /// <summary>Share of loads that fail with a network error before the fill is decided.</summary>
    [JsonPropertyName("loadFailureRate")] public double LoadFailureRate { get; init; }

    /// <summary>Share of shows of a loaded ad that fail to show.</summary>
    [JsonPropertyName("showFailureRate")] public double ShowFailureRate { get; init; }

    /// <summary>Real seconds a load (and the network's start-up) takes.</summary>
    [JsonPropertyName("loadSeconds")] public double LoadSeconds { get; init; } = 0.5;

    /// <summary>Real seconds an ad runs; a rewarded ad earns its reward when they are over.</summary>
    [JsonPropertyName("adSeconds")] public double AdSeconds { get; init; } = 5;

    /// <summary>Real seconds before the close button appears.</summary>
    [JsonPropertyName("closeButtonSeconds")] public double CloseButtonSeconds { get; init; } = 3;

    static readonly JsonSerializerOptions _options = new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Longest time a setting may ask for; beyond it the network's timers would overflow.</summary>
    public const double MaxSeconds = 600;

    /// <summary>The same settings with every rate in 0..1 and every time in 0..<see cref="MaxSeconds"/>.</summary>
    public AdSettings Clamped() => this with
    {
        FillRate = Rate(FillRate),
        LoadFailureRate = Rate(LoadFailureRate),
        ShowFailureRate = Rate(ShowFailureRate),
        LoadSeconds = Seconds(LoadSeconds),
        AdSeconds = Seconds(AdSeconds),
        CloseButtonSeconds = Seconds(CloseButtonSeconds),
    };

    static double Rate(double value) => double.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0;
    static double Seconds(double value) => double.IsFinite(value) ? Math.Clamp(value, 0, MaxSeconds) : 0;

    /// <summary>Reads the settings file of the data folder; without one, or with a damaged one, the defaults.</summary>
    public static AdSettings Load()
    {
        var path = Path.Combine(Application.PersistentDataPath, FileName);
        if (!File.Exists(path)) return new AdSettings();
        try
        {
            var read = JsonSerializer.Deserialize<AdSettings>(BoundedFile.ReadAllText(path, BoundedFile.SettingsBytes), _options);
            return (read ?? new AdSettings()).Clamped();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"[MobileAds] Cannot read {FileName} ({e.Message}); the ad network keeps its default behaviour.");
            return new AdSettings();
        }
    }
}
