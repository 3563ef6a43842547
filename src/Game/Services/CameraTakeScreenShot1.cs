using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.Rendering.World;

namespace Ringside.Game.Services;

/// <summary>
/// A developer's tool for icons: the camera's world at several times the screen's size, one picture at a time or one
/// for each of a list of objects shown alone. Its key saves "icon.png".
/// </summary>
public sealed class CameraTakeScreenShot1 : Component
{
    public const string IconName = "icon.png";

    public int UpScale = 4;
    public Camera? cameraMain;
    public float waitToTake = 1f;
    public GameObject[] gameObjects = [];
    /// <summary>The key that saves the icon in a development run (Space taps the room in this game).</summary>
    public KeyCode key = KeyCode.F10;

    protected override void Update()
    {
        if (Input.GetKeyDown(key)) SaveScreenshot(IconName);
    }

    public void SaveScreenshot(string? fileName = null, Action<bool>? onDone = null) =>
        DeveloperShots.Take(cameraMain, UpScale, transparentBackground: false,
            string.IsNullOrEmpty(fileName) ? DeveloperShots.DefaultName(DateTime.Now) : fileName, onDone);

    public void SaveOneScreenshot() => SaveScreenshot();

    public void SaveAllScreenshot() => StartRoutine(SaveEach());

    IEnumerator<Wait> SaveEach()
    {
        foreach (var go in gameObjects) go.SetActive(false);
        for (int i = 0; i < gameObjects.Length; i++)
        {
            for (int j = 0; j < gameObjects.Length; j++) gameObjects[j].SetActive(j == i);
            yield return Wait.Seconds(waitToTake);
            yield return Wait.EndOfFrame;
            SaveScreenshot(gameObjects[i].Name + ".png");
            yield return Wait.EndOfFrame;
        }
    }
}
