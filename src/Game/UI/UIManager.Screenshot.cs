/*
 * Forwards the screen manager's screenshot and sharing calls to Screenshot with their arguments
 * unchanged. It keeps no picture or state of its own: the two properties read Screenshot afresh on
 * each access, so their value can change, or be null, between two reads.
 */
using Ringside.Engine.UI;
using Ringside.Game.Services;

namespace Ringside.Game.UI;

/// <summary>The screenshot and sharing operations, reached through the screen manager; the work is the screenshot service's.</summary>
public sealed partial class UIManager
{
    public static CapturedScreen? screenshotTexture => Screenshot.screenshotTexture;

    public static Sprite? SpriteScreenshotInGame => Screenshot.SpriteScreenshotInGame;

    /// <summary>
    /// The defaults here are passed on explicitly, so a call without arguments uses 1.25 whatever
    /// default the method behind it declares.
    /// </summary>
    public static void TakeScreenShot(float delayTime = 1.25f, bool save = false, Action<bool>? onDone = null, bool destroyOnDone = false) =>
        Screenshot.TakeScreenShot(delayTime, save, onDone, destroyOnDone);

    public static void SaveScreenShot(Action<bool>? onDone = null, bool destroyOnDone = false) => Screenshot.SaveScreenShot(onDone, destroyOnDone);

    public static void GetScreenShot(Action<Sprite?> callback) => Screenshot.GetScreenShot(callback);

    public static void DelScreenShot() => Screenshot.DelScreenShot();

    public static void ShareScreenshotInGame(string subject, string shareDescription = "") => Screenshot.ShareScreenshotInGame(subject, shareDescription);

    public static void TakeAndShareScreenshot(string subject, string description = "") => Screenshot.TakeAndShareScreenshot(subject, description);

    /// <summary>
    /// The shareUrl parameter hides the manager's static property of that name, so the store link
    /// is not filled in here; a caller who wants it passes it.
    /// </summary>
    public static void Share(string title = "", string shareSubject = "", string shareMessage = "", string filePath = "",
        string fileType = "image/png", string shareUrl = "") =>
        Screenshot.Share(title, shareSubject, shareMessage, filePath, fileType, shareUrl);

    /// <summary>For the debug screenshot button.</summary>
    public void TakeScreenshotAndShare() => Screenshot.TakeScreenshotAndShare();
}
