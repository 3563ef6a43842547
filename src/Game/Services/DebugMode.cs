using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.UI;
using PlatformLog = Ringside.Engine.Core.Log;

namespace Ringside.Game.Services;

/// <summary>
/// The developers' switch and on-screen log. A hidden button opens debug mode after a few taps; while it is on the
/// debug-only objects show, upgrades are free, the first analytics service hears nothing and the screenshot button
/// appears. The switch is kept in the preferences under this component's object name (1 = on, 0 = off).
/// </summary>
public sealed partial class DebugMode : Component
{
    internal sealed class SharedState
    {
        public bool isDebugMode;
        public List<string> events = new();
        public int mainThread = -1;
        public bool IsAuto;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    /// <summary>A debug control's flag; nothing in the game reads it yet.</summary>
    public static bool IsAuto => Shared.IsAuto;

    /// <summary><see cref="DebugModeChanged"/> as an event, for the callers that take their handler out by hand.</summary>
    public static event Action<bool>? OnDebugModeChanged
    {
        add => MessageHub.Current.Forward<DebugModeChanged>(value, change => value!(change.On));
        remove => MessageHub.Current.EndForward<DebugModeChanged>(value);
    }

    public Toggle? debugModeToggle;
    public Button? buttonDebugModeButton;
    public UIEvent debugModeIsOnEvent = new();
    public UIEvent debugModeIsOffEvent = new();
    public List<GameObject?> debugGroup = new();
    public Button? sendDebugButton;
    public Toggle? showLogPanelToggle;
    public GameObject? logPanel;
    public Text? textLog;
    public Text? textWinLose;
    public int eventsDebugShow = 20;

    /// <summary>Taps of the hidden button that only count; every tap after them opens debug mode.</summary>
    public int tapsBeforeOpening = 5;

    static DebugMode? _instance => GameSession.Current.Running.Get<DebugMode>();
    int showDebugModeCount;

    public static DebugMode? instance => _instance.IsLive() ? _instance : null;

    public static bool IsDebugMode => Shared.isDebugMode;

    /// <summary>Writes the switch: <see cref="DebugModeChanged"/>, the panel's controls and the stored preference follow.</summary>
    public static void SetDebugMode(bool value)
    {
        Shared.isDebugMode = value;
        MessageHub.Current.Post(new DebugModeChanged(value));
        var self = instance;
        if (self is null) return;
        (value ? self.debugModeIsOnEvent : self.debugModeIsOffEvent).Invoke();
        self.debugModeToggle?.SetIsOnWithoutNotify(value);
        self.ShowDebugObjects(value);
        Preferences.SetInt(self.Name, value ? 1 : 0);
        Preferences.Save();
    }

    void ShowDebugObjects(bool on)
    {
        debugModeToggle?.GameObject.SetActive(on);
        foreach (var obj in debugGroup)
            if (obj is { IsDestroyed: false }) obj.SetActive(on);
    }

    protected override void Awake()
    {
        this.RegisterRunning();
        Shared.mainThread = Environment.CurrentManagedThreadId;
        if (showLogPanelToggle is null) PlatformLog.Warning("[UILog] showLogPanel is NULL");
        else showLogPanelToggle.OnValueChanged.AddListener(ShowLogPanel);
        if (sendDebugButton is null) PlatformLog.Warning("[UILog] sendDebugButton is NULL");
        else sendDebugButton.OnClick.AddListener(SendLog);
        if (buttonDebugModeButton is null) PlatformLog.Warning("[UILog] buttonDebugModeButton is NULL");
        else buttonDebugModeButton.OnClick.AddListener(CountHiddenTap);

        if (debugModeToggle is null) return;
        Shared.isDebugMode = Preferences.GetInt(Name) == 1;
        debugModeToggle.SetIsOnWithoutNotify(Shared.isDebugMode);
        ShowDebugObjects(Shared.isDebugMode);
        debugModeToggle.OnValueChanged.AddListener(static on => SetDebugMode(on));
    }

    void CountHiddenTap()
    {
        if (++showDebugModeCount <= tapsBeforeOpening) return;
        UIToast.ShowLoading("Debug mode is show!", 3f);
        SetDebugMode(true);
        UpdateWinLose();
    }

    /// <summary>Shows the profile's win and lose streaks; called after each game result.</summary>
    public static void UpdateWinLose()
    {
        var text = instance?.textWinLose;
        if (text is null) return;
        var user = DataManager.UserData;
        text.Content = string.Format(CultureInfo.InvariantCulture, "WS:{0}  LS:{1}", user?.WinStreak ?? 0, user?.LoseStreak ?? 0);
    }

    public void SwitchAutoPlay()
    {
        Shared.IsAuto = !IsAuto;
        UIToast.ShowNotice("Auto play is turned " + (IsAuto ? "ON" : "OFF") + "!");
    }

    // Opening the panel shows what was kept; closing it starts the log afresh.
    void ShowLogPanel(bool open)
    {
        logPanel?.SetActive(open);
        SetLog(clear: !open);
    }

    void SendLog() => Screenshot.Share("LogData", "", string.Concat(events), "", "image/png", "");
}
