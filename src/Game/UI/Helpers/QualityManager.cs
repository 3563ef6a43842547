using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>
/// The graphics quality setting, which the quality slider of the settings screen shows and moves. The quality is class-wide and
/// read elsewhere to decide whether to animate (slider moves, the score pop). On the desktop each level is something a
/// player sees: Low draws no shadows at 30 frames a second; Normal draws hard shadows at 60; High softens their edges;
/// Ultra waits for vertical sync (the window caps it at the display's refresh rate, 60 when unknown) and, where the
/// frames are drawn by a graphics card, smooths every edge with multisampling. Multisampling is a property of the
/// window, read when it opens: on only when the player chose Ultra on a machine that last drew its frames on a graphics
/// card, since drawn in software it alone costs as much as the rest of the frame (and a larger shadow map, the other
/// lever, costs twice High there too). Without a stored choice the machine's memory picks a level (one lower where
/// the frames are drawn in software) and the room's frames correct it: two seconds below 55 frames a second step it
/// down, until it holds. In the room, ten seconds without input draw 30 frames a second until the next input, unless
/// the player keeps the level's cap always ("Full frame rate when idle"); a bout and the loading screens always keep
/// the cap, for the taps.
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
    /// <summary>The stored "Full frame rate when idle" switch: 1 keeps the level's cap when nobody touches the window.</summary>
    public const string KeepSmoothKey = "KeepSmoothToggle";
    public const int IdleFrameRate = 30;
    /// <summary>1 when the last run drew its frames in software: the next window opens without multisampling.</summary>
    public const string SoftwareRendererKey = "DrawsInSoftware";
    const float DefaultScalingFactor = 1f;
    const float SmoothFrameRate = 55f, MeasureSeconds = 2f, SettleSeconds = 2f;

    bool _watching;

    public static QualityManager? instance => GameSession.Current.Running.Get<QualityManager>();

    public UILocalizedText? qualityStatus;
    /// <summary>The frame rate the quality caps the game at ("Frame rate: up to 60 FPS").</summary>
    public UILocalizedText? frameRateLine;
    public UISlider? graphicSlider;

    static readonly DeviceMemoryReader ThisMachine = new(DeviceMemory.OfThisMachine);

    /// <summary>How the first launch learns the machine's memory; tests replace it.</summary>
    public static Func<DeviceMemory> ReadDeviceMemory => (GameSession.Current.Services.Get<DeviceMemoryReader>() ?? ThisMachine).Read;

    /// <summary>The quality as a number 0..3; <see cref="Quality.Unknown"/> reads as 0.</summary>
    public static int QualityInt => Math.Clamp((int)quality, 0, 3);

    /// <summary>True while the level's cap holds without input too; written by the settings' switch, which stores it.</summary>
    public bool keepSmooth;

    /// <summary>Writing a different quality applies it.</summary>
    public static Quality Quality
    {
        get => quality;
        set => Apply(value);
    }

    protected override void Awake() => this.RegisterRunning();

    protected override void Start()
    {
        keepSmooth = Preferences.GetInt(KeepSmoothKey, 0) == 1;
        int software = Application.DrawsInSoftware ? 1 : 0;
        if (Preferences.GetInt(SoftwareRendererKey, 0) != software) Preferences.SetInt(SoftwareRendererKey, software);
        Log.Info("ResolutionScalingFixedDPIFactor Default: " + Format(ResolutionScalingFixedDPIFactor));
        int stored = Preferences.GetInt(PreferenceKey, -1);
        if (stored >= 0) Quality = (Quality)Math.Clamp(stored, 0, 3);
        else
        {
            AutoCheckQuality();
            StartRoutine(StepDownUntilSmooth());
        }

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
    public void AutoCheckQuality()
    {
        var level = Detect(ReadDeviceMemory(), Application.Platform);
        if (Application.DrawsInSoftware && level > Quality.Low)
        {
            Log.Info($"[QualityManager] The frames are drawn in software ({Application.GraphicsRenderer}): {level - 1} instead of {level}.");
            level--;
        }
        Quality = level;
    }

    /// <summary>True when the stored choice (the player's, on the slider) asks for multisampled edges and the last run drew on a graphics card.</summary>
    public static bool StoredWantsMultisampling() =>
        Preferences.GetInt(PreferenceKey, -1) == (int)Quality.Ultra && Preferences.GetInt(SoftwareRendererKey, 0) == 0;

    // Measured only in the room and while the window has the focus: an unfocused window draws few frames on purpose.
    IEnumerator<Wait> StepDownUntilSmooth()
    {
        while (GameStateManager.CurrentState != GameState.Idle) yield return Wait.Frame;
        _watching = true;
        while (quality > Quality.Low && _watching)
        {
            yield return Wait.RealSeconds(SettleSeconds);
            double start = Time.UnscaledTimeAsDouble;
            int frames = 0;
            while (Time.UnscaledTimeAsDouble - start < MeasureSeconds && _watching)
            {
                frames++;
                yield return Wait.Frame;
            }
            if (!_watching || Application.IsPaused) break;
            double rate = frames / (Time.UnscaledTimeAsDouble - start);
            if (rate >= SmoothFrameRate) break;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[QualityManager] {0:0} frames a second at {1}: one level down.", rate, quality));
            Quality = quality - 1;
            graphicSlider?.slider?.SetValueWithoutNotify(QualityInt);
            UpdateStatus();
        }
        _watching = false;
    }

    protected override void Update() =>
        Time.IdleFrameRate = keepSmooth || GameStateManager.CurrentState != GameState.Idle ? 0 : IdleFrameRate;

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) _watching = false;
    }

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
        _watching = false;
        Quality = (Quality)(int)value;
        UpdateStatus();
        Preferences.SetInt(PreferenceKey, QualityInt);
        Preferences.Save();
    }

    public void UpdateStatus()
    {
        ShowFrameRate();
        if (qualityStatus is null) return;
        if (LocalizedManager.localizedData.Count > 0) qualityStatus.Key = "base_Quality_" + QualityInt;
        else qualityStatus.Text = quality.ToString();
    }

    // Vertical sync follows the screen; the other levels name their cap.
    void ShowFrameRate()
    {
        if (frameRateLine is null) return;
        frameRateLine.formatArgs = [Time.TargetFrameRate];
        string key = Time.VSyncCount > 0 ? "settings_fps_vsync" : "settings_fps_cap";
        if (frameRateLine.Key == key) LocalizedManager.UpdateText(frameRateLine);
        else frameRateLine.Key = key;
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
        (WorldQuality.Shadows, WorldQuality.SoftShadows) = (next >= Quality.Normal, next >= Quality.High);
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
