using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>
/// The graphics quality setting, beside the quality slider of the settings screen. The quality is class-wide and
/// read elsewhere to decide whether to animate (slider moves, the score pop). On the desktop a level sets the
/// frame pacing — Low caps at 30 frames a second, Normal and High at 60, Ultra waits for vertical sync and the
/// window caps it at the display's refresh rate (60 when unknown) —
/// and the resolution scaling factor the renderer is told about.
/// </summary>
public class QualityManager : Component
{
    internal sealed class SharedState
    {
        public Quality quality = Quality.Unknown;
        public float ResolutionScalingFixedDPIFactor = DefaultScalingFactor;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public static Quality quality => Shared.quality;
    /// <summary>The resolution scaling factor in force (1 = full resolution).</summary>
    public static float ResolutionScalingFixedDPIFactor => Shared.ResolutionScalingFixedDPIFactor;

    public const string PreferenceKey = "GraphicManager";
    const float DefaultScalingFactor = 1f;

    public static QualityManager? instance => GameSession.Current.Running.Get<QualityManager>();

    public UILocalizedText? qualityStatus;
    public UISlider? graphicSlider;

    static readonly DeviceMemoryReader ThisMachine = new(DeviceMemory.OfThisMachine);

    /// <summary>How the first launch learns the machine's memory; tests replace it.</summary>
    public static Func<DeviceMemory> ReadDeviceMemory => (GameSession.Current.Services.Get<DeviceMemoryReader>() ?? ThisMachine).Read;

    /// <summary>The quality as a number 0..3; <see cref="Quality.Unknown"/> reads as 0.</summary>
    public static int QualityInt => Math.Clamp((int)quality, 0, 3);

    /// <summary>Writing a different quality applies it.</summary>
    public static Quality Quality
    {
        get => quality;
        set => Apply(value);
    }

    protected override void Awake() => GameSession.Current.Running.Set(this);

    protected override void Start()
    {
        Log.Info("ResolutionScalingFixedDPIFactor Default: " + Format(ResolutionScalingFixedDPIFactor));
        int stored = Preferences.GetInt(PreferenceKey, -1);
        if (stored >= 0) Quality = (Quality)Math.Clamp(stored, 0, 3);
        else AutoCheckQuality();

        if (graphicSlider is null)
        {
            Log.Warning("[QualityManager] graphicSlider NULL");
            return;
        }
        // Showing the level is not choosing it: the automatic choice is stored only once the player moves the slider.
        graphicSlider.slider?.SetValueWithoutNotify(QualityInt);
        graphicSlider.UpdateStatus();
        graphicSlider.OnChangedAction(ValueChanged);
        UpdateStatus();
    }

    /// <summary>Picks the quality from the machine's memory; the choice is not stored until the player moves the slider.</summary>
    public void AutoCheckQuality() => Quality = Detect(ReadDeviceMemory(), Application.Platform);

    internal static Quality Detect(DeviceMemory memory, RuntimePlatform platform)
    {
        int m = memory.SystemMegabytes, g = memory.GraphicsMegabytes;
        if (platform == RuntimePlatform.Android)
        {
            if (m >= 3072 && g >= 1024) return Quality.Ultra;
            if (m >= 2048 && g >= 768) return Quality.High;
            if (m >= 1024 && g >= 512) return Quality.Normal;
            return Quality.Low;
        }
        if (m >= 2048 && g >= 512) return Quality.Ultra;
        if (m >= 1024 && g >= 256) return Quality.High;
        if (m >= 512 && g >= 128) return Quality.Normal;
        return Quality.Low;
    }

    public void ValueChanged(float value)
    {
        Quality = (Quality)(int)value;
        UpdateStatus();
        Preferences.SetInt(PreferenceKey, QualityInt);
        Preferences.Save();
    }

    public void UpdateStatus()
    {
        if (qualityStatus is null) return;
        if (LocalizedManager.localizedData.Count > 0) qualityStatus.Key = "base_Quality_" + QualityInt;
        else qualityStatus.Text = quality.ToString();
    }

    static void Apply(Quality next)
    {
        if (next == quality) return;
        Shared.quality = next;
        Shared.ResolutionScalingFixedDPIFactor = next switch
        {
            Quality.Ultra => 1f,
            Quality.High => 0.95f,
            Quality.Normal => 0.9f,
            Quality.Low => 0.85f,
            _ => 0.95f,
        };
        (Time.TargetFrameRate, Time.VSyncCount) = next switch
        {
            Quality.Low => (30, 0),
            Quality.Ultra => (-1, 1),
            _ => (60, 0),
        };
        Log.Info("ResolutionScalingFixedDPIFactor: " + Format(ResolutionScalingFixedDPIFactor));
    }

    static string Format(float factor) => factor.ToString(CultureInfo.InvariantCulture);
}
