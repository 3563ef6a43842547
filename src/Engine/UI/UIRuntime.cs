namespace Ringside.Engine.UI;

/// <summary>Restores the UI's class-wide state (canvases, pointer routing, fonts, scripted taps) for a fresh start.</summary>
internal static class UIRuntime
{
    internal static void Reset()
    {
        Canvas.Reset();
        Button.Reset();
        EventSystem.Reset();
        UIAutomation.Reset();
        FontLibrary.Reset();
        UIRenderer.Reset();
    }
}
