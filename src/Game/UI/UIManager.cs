using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>
/// The root of the interface, one for the run: it gives the animation component its tweens and its registry of
/// screens and popups, watches the window's shape, writes the version labels, and opens the feedback mail, web
/// links and the store page. The window is a desktop one: it can be resized but never rotates, so rotation
/// settings only leave a line in the log.
/// </summary>
public sealed partial class UIManager : Component
{
    internal sealed class SharedState
    {
        public List<UIAnimation>? listScreen;
        public List<UIAnimation>? listPopup;
        public UIAnimation? curScreen, curPopup;
        public Vector2 startAnchoredPosition2D;
        public UIScreenRect? uiScreenRect;
        public float screenRatio = 1.78f;
        public Orientation currentOrientation = Orientation.Unknown;
        public bool firstPass = true;
        public string shareUrl = "";
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public static UIManager? instance => GameSession.Current.Running.Get<UIManager>();
    public static List<UIAnimation>? listScreen => Shared.listScreen;
    public static List<UIAnimation>? listPopup => Shared.listPopup;
    public static Vector2 startAnchoredPosition2D => Shared.startAnchoredPosition2D;
    public static UIScreenRect? uiScreenRect => Shared.uiScreenRect;
    public static float screenRatio => Shared.screenRatio;
    public static Orientation currentOrientation => Shared.currentOrientation;
    public static bool firstPass => Shared.firstPass;
    /// <summary>The link shared and opened as the store page; empty until the game has one.</summary>
    public static string shareUrl => Shared.shareUrl;

    /// <summary><see cref="UIRectChanged"/> as an event, for the callers that take their handler out by hand.</summary>
    public static event Action? OnSizeChanged
    {
        add => MessageHub.Current.Forward<UIRectChanged>(value, _ => value!());
        remove => MessageHub.Current.EndForward<UIRectChanged>(value);
    }

    /// <summary><see cref="OrientationChanged"/> as an event, for the callers that take their handler out by hand.</summary>
    public static event Action<Orientation>? OnOrientationChanged
    {
        add => MessageHub.Current.Forward<OrientationChanged>(value, change => value!(change.Orientation));
        remove => MessageHub.Current.EndForward<OrientationChanged>(value);
    }

    public const int DefaultBundleVersion = 100000;
    public const string DefaultAppIdIOS = "1000000000";
    const int TargetFrameRate = 60;
    const int StartPasses = 1000;

    public RectTransform? uiContainer;
    public int bundleVersion = DefaultBundleVersion;
    public List<Text> versionBuildTexts = new();
    public string appIdDROI = Application.DefaultIdentifier;
    public string appIdIOS = DefaultAppIdIOS;
    public string email = "";
    public string emailCC = "";
    /// <summary>The desktop store page; empty while the game is not published.</summary>
    public string storePageUrl = "";
    public List<GameObject> androidList = new();
    public List<GameObject> iOSList = new();
    public List<Transform>? scaleRatioTransform;
    /// <summary>The UI rectangle in window pixels; measured from the window every frame.</summary>
    public Rect uiRect;


    public static UIAnimation? CurScreen => Shared.curScreen;

    public static UIAnimation? CurPopup => Shared.curPopup;

    /// <summary>The root UI rectangle; with a manager and none set, the manager's own rectangle is taken and kept.</summary>
    public static RectTransform? UIContainer
    {
        get
        {
            if (instance is null) return null;
            instance.uiContainer ??= GameObject.FindAnyObjectByType<UIManager>()?.GetComponent<RectTransform>();
            return instance.uiContainer;
        }
    }

    public static int BundleVersion => instance?.bundleVersion ?? DefaultBundleVersion;
    public static string AppId => instance?.appIdDROI ?? Application.DefaultIdentifier;
    public static string appVersion => Application.Version;
    public static string appVerstionDetail => "ver " + appVersion + " build " + BundleVersion;

    /// <summary>How much the listed transforms grow or shrink for the window's height-to-width ratio.</summary>
    public static float scaleRatio => screenRatio switch
    {
        <= 1.0f => 1.22f,
        <= 1.34f => 1.12f,
        <= 1.67f => 1.02f,
        <= 1.78f => 1.0f,
        <= 2.0f => 0.96f,
        <= 2.06f => 0.95f,
        _ => 1.0f,
    };

    protected override void Awake()
    {
        this.RegisterRunning();
        Log.Info("[UIManager] Auto-rotation to landscape is off: the game is portrait (a desktop window does not rotate).");
        UIAnimation.Hooks.startAnchoredPosition2D = startAnchoredPosition2D;
        InstallAnimationHooks();
    }

    protected override void Start()
    {
        // Panels shown before this first frame are already listed; keep them.
        Shared.listScreen ??= new();
        Shared.listPopup ??= new();
        Time.TargetFrameRate = TargetFrameRate;
        Log.Info("[UIManager] Keeping the screen awake is left to the desktop.");
        ApplyPlatform();
        foreach (var label in versionBuildTexts)
            if (label.IsLive()) label.Content = appVerstionDetail;
        StartRoutine(FirstMeasurement());
        StartRoutine(FirstOrientation());
    }

    protected override void LateUpdate()
    {
        MeasureWindow();
        if (uiScreenRect is { } last && last.size == uiRect.Size && last.position == uiRect.Min) return;
        UpdateUIScreenRect();
        Log.Info($"[UIManager] UI rectangle {uiRect.Width:0}x{uiRect.Height:0}, ratio {screenRatio:0.00}, scale {scaleRatio:0.00}; the portrait frame is fitted into it.");
        CheckDeviceOrientation();
        MessageHub.Current.Post(new UIRectChanged());
    }

    void ApplyPlatform()
    {
        switch (Application.Platform)
        {
            case RuntimePlatform.Android:
                foreach (var obj in androidList) obj?.SetActive(false);
                Shared.shareUrl = "https://play.google.com/store/apps/details?id=" + Uri.EscapeDataString(appIdDROI);
                break;
            case RuntimePlatform.IPhonePlayer:
                foreach (var obj in iOSList) obj?.SetActive(false);
                Shared.shareUrl = "https://apps.apple.com/app/id" + Uri.EscapeDataString(appIdIOS);
                break;
            default:
                if (string.IsNullOrEmpty(storePageUrl)) Log.Info("[UIManager] No store page yet: the game is not published, the share link stays empty.");
                else Shared.shareUrl = storePageUrl;
                break;
        }
    }

    void MeasureWindow()
    {
        var fit = CanvasFit.Current;
        uiRect = new Rect(0, 0, fit.WindowWidth, fit.WindowHeight);
    }

    /// <summary>Measures the UI rectangle again and rescales the listed transforms for its ratio.</summary>
    public static void UpdateUIScreenRect()
    {
        if (instance is null) return;
        var rect = instance.uiRect;
        Shared.uiScreenRect = new UIScreenRect { size = rect.Size, position = rect.Min };
        Shared.screenRatio = rect.Height / rect.Width;
        float scale = scaleRatio;
        if (instance.scaleRatioTransform is { } list)
            foreach (var t in list)
                if (t is not null) t.LocalScale = new Vector3(scale, scale, scale);
    }

    IEnumerator<Wait> FirstMeasurement()
    {
        for (int pass = 0; firstPass && pass < StartPasses; pass++)
        {
            yield return Wait.EndOfFrame;
            UpdateUIScreenRect();
            Shared.firstPass = false;
        }
    }

    IEnumerator<Wait> FirstOrientation()
    {
        if (currentOrientation != Orientation.Unknown)
        {
            Log.Info("DeviceOrientation_" + currentOrientation);
            yield break;
        }
        for (int pass = 0; pass < StartPasses; pass++)
        {
            CheckDeviceOrientation();
            if (currentOrientation != Orientation.Unknown) yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>The window's shape as a device orientation: wider than tall is landscape (before any window, the portrait frame).</summary>
    public static DeviceOrientation deviceOrientation
    {
        get
        {
            var fit = CanvasFit.Current;
            return fit.WindowWidth > fit.WindowHeight ? DeviceOrientation.LandscapeLeft : DeviceOrientation.Portrait;
        }
    }

    /// <summary>Reads the orientation and reports a change; an unknown reading counts as landscape.</summary>
    public static void CheckDeviceOrientation()
    {
        switch (deviceOrientation)
        {
            case DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight:
                if (currentOrientation != Orientation.Landscape) ChangeOrientation(Orientation.Landscape);
                break;
            case DeviceOrientation.Portrait or DeviceOrientation.PortraitUpsideDown:
                if (currentOrientation != Orientation.Portrait) ChangeOrientation(Orientation.Portrait);
                break;
            default:
                ChangeOrientation(Orientation.Landscape);
                break;
        }
    }

    public static void ChangeOrientation(Orientation value)
    {
        Log.Info("OnOrientationChanged: " + currentOrientation + " " + value);
        if (currentOrientation == value) return;
        Shared.currentOrientation = value;
        MessageHub.Current.Post(new OrientationChanged(value));
    }

    /// <summary>Hides every registered popup, then every registered screen, then calls <paramref name="actionOnDone"/>.</summary>
    public static void ResetAllUIAnimaion(Action? actionOnDone)
    {
        foreach (var popup in listPopup?.ToArray() ?? []) if (popup.IsLive()) popup.Hide();
        foreach (var screen in listScreen?.ToArray() ?? []) if (screen.IsLive()) screen.Hide();
        actionOnDone?.Invoke();
    }

    /// <summary>The anchored position a panel rests at for <paramref name="position"/>; (0, 0) and a log line on failure.</summary>
    public static Vector2 GetPosition(RectTransform rect, Position position) =>
        PanelPositions.Resting(rect, () => rect.ParentRect ?? UIContainer, (int)position, startAnchoredPosition2D);

    public static Routine? DoStartRoutine(IEnumerator<Wait> routine) => instance?.StartRoutine(routine);

    public static void DoStopRoutine(Routine? routine) => instance?.StopRoutine(routine);

    /// <summary>For a debug switch: landscape auto-rotation on or off (nothing to rotate on a desktop), then a notice.</summary>
    public void SupportLandScape(UIToggle? toggle)
    {
        bool allowed = toggle?.isOn ?? false;
        Log.Info($"[UIManager] Landscape auto-rotation {(allowed ? "allowed" : "forbidden")}; a desktop window does not rotate.");
        CheckDeviceOrientation();
        UIToast.ShowNotice(string.Format(GameText.Get("debug_landscape", "Support LandScape: {0}"), deviceOrientation));
    }
}
