using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Framework;

/// <summary>
/// The loading panel of the base scene: a bar with a percentage and a status line. Its progress value is
/// class-wide, so whoever prepares a scene change can advance it; every widget of the panel is optional.
/// </summary>
public sealed class UILoadGame : Component
{
    internal sealed class SharedState
    {
        public float currentProcess;
        public float lastProcess;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public static float currentProcess => Shared.currentProcess;
    public static float lastProcess => Shared.lastProcess;

    public const float Step = 0.03f;
    public const string DefaultStatus = "Processing... please wait!";
    const float ScaleSeconds = 0.25f;

    public Text? txtStatus;
    public Text? txtPercent;
    public Image? imgFill;
    public Slider? slider;
    public UIAnimation? anim;

    public static UILoadGame? instance => GameSession.Current.Running.Get<UILoadGame>();

    protected override void Awake()
    {
        this.RegisterRunning();
        anim ??= GetComponent<UIAnimation>();
    }

    /// <summary>Writes the status line when the panel has one.</summary>
    public static string Status
    {
        set { if (instance.IsLive() && instance.txtStatus is { } text) text.Content = value; }
    }

    /// <summary>
    /// Sets the progress to <paramref name="start"/> + (<paramref name="end"/> − <paramref name="start"/>) ×
    /// <paramref name="process"/>, or advances it by one step when no progress is given, and shows it. A value below
    /// zero leaves the panel as it is; the percentage stops at 99, so a bar that runs past the end never reads 102.
    /// </summary>
    public static void Process(float start = 0f, float end = 1f, float process = -1f, string status = "")
    {
        if (process != -1f) Shared.currentProcess = start + (end - start) * process;
        else Shared.currentProcess += Step;
        if (currentProcess < 0f) return;
        var panel = instance.IsLive() ? instance : null;
        if (panel?.imgFill is { } fill) fill.FillAmount = currentProcess;
        int percent = (int)Math.Floor(100 * currentProcess);
        if (percent < 100 && panel?.txtPercent is { } label) label.Content = percent.ToString();
        Status = string.IsNullOrEmpty(status) ? GameText.Get("loading_processing", DefaultStatus) : status;
        if (panel?.slider is { } bar) bar.Value = currentProcess;
    }

    /// <summary>Shows the panel from an empty bar, or hides it; <paramref name="actionOnDone"/> runs when the animation ends.</summary>
    public static void Init(bool show, Action? actionOnDone = null)
    {
        if (!instance.IsLive()) return;
        if (!show)
        {
            instance.anim?.Hide(actionOnDone);
            return;
        }
        instance.Transform.DOScale(1f, ScaleSeconds).SetUpdate(true);
        ResetView();
        instance.anim?.Show(null, actionOnDone, true);
    }

    public static void ResetView()
    {
        Shared.currentProcess = Shared.lastProcess = 0f;
        if (!instance.IsLive()) return;
        if (instance.imgFill is { } fill) fill.FillAmount = 0f;
        if (instance.txtPercent is { } label) label.Content = "0";
        Status = "";
        if (instance.slider is { } bar) bar.Value = 0f;
    }

    public static void Hide()
    {
        if (instance.IsLive()) instance.anim?.Hide();
    }
}
