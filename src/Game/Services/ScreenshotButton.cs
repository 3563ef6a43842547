using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.Services;

/// <summary>
/// The debug screenshot button: hidden until debug mode is switched on, then it captures, saves and shares.
/// Switching debug mode off leaves it showing. Sits on the button's object.
/// </summary>
public sealed class ScreenshotButton : Component
{
    protected override void Awake() => DebugMode.OnDebugModeChanged += OnDebugModeChanged;

    // A game that starts in debug mode (kept from the last run) shows the button from the start.
    protected override void Start()
    {
        GameObject.GetComponent<Button>()?.OnClick.AddListener(Screenshot.TakeScreenshotAndShare);
        GameObject.SetActive(DebugMode.IsDebugMode);
    }

    protected override void OnDestroy() => DebugMode.OnDebugModeChanged -= OnDebugModeChanged;

    void OnDebugModeChanged(bool isOn)
    {
        if (isOn && !IsDestroyed) GameObject.SetActive(true);
    }
}
