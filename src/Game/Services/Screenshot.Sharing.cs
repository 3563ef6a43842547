using Ringside.Engine.Core;
using Ringside.Game.UI;

namespace Ringside.Game.Services;

public static partial class Screenshot
{
    const float FileWaitLimit = 1f;
    const float FileWaitStep = 0.1f;

    /// <summary>The debug screenshot button: capture, save, then share whatever came of it.</summary>
    public static void TakeScreenshotAndShare() =>
        TakeScreenShot(0f, true, _ => ShareScreenshotInGame("Screenshot", ""));

    /// <summary>Shares the saved file, capturing one first when there is none.</summary>
    public static void ShareScreenshotInGame(string subject, string shareDescription = "")
    {
        if (!File.Exists(screenshotPath)) TakeAndShareScreenshot(subject, shareDescription);
        else Share(subject, subject, shareDescription, screenshotPath, "image/png", UIManager.shareUrl);
    }

    /// <summary>Asks the platform to capture straight to the file, then shares it once it is there.</summary>
    public static void TakeAndShareScreenshot(string subject, string description = "")
    {
        ScreenCapture.Request(screenshotPath);
        StartRoutine(ShareWhenWritten(subject, description));
    }

    // Counts real time, so a paused game (time scale 0) does not wait for ever.
    static IEnumerator<Wait> ShareWhenWritten(string subject, string description)
    {
        float elapsed = 0f;
        while (!File.Exists(screenshotPath) && elapsed <= FileWaitLimit)
        {
            elapsed += Time.UnscaledDeltaTime;
            yield return Wait.RealSeconds(FileWaitStep);
        }
        if (File.Exists(screenshotPath)) Share(subject, subject, description, screenshotPath, "image/png", UIManager.shareUrl);
    }

    /// <summary>There is no share sheet on this platform: sharing ends in a log line.</summary>
    public static void Share(string title = "", string shareSubject = "", string shareMessage = "", string filePath = "",
        string fileType = "image/png", string shareUrl = "") =>
        DebugMode.Log("No sharing set up for this platform.");

    public static void CallSocialShareAdvanced(string subject, string message, string img, string url) { }
}
