using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;

namespace Ringside.Game.Services;

/// <summary>
/// The debug screenshot button: hidden until debug mode is switched on, then it captures, saves and shares.
/// Switching debug mode off leaves it showing. Sits on the button's object.
/// </summary>
public sealed class ScreenshotButton : Component
{
    protected override void Awake() => this.Listen<DebugModeChanged>(OnDebugModeChanged);

    // A game that starts in debug mode (kept from the last run) shows the button from the start.
    protected override void Start()
    {
        GameObject.GetComponent<Button>()?.OnClick.AddListener(Screenshot.TakeScreenshotAndShare);
        GameObject.SetActive(DebugMode.IsDebugMode);
    }

    void OnDebugModeChanged(DebugModeChanged change)
    {
        if (change.On && !IsDestroyed) GameObject.SetActive(true);
    }
}
