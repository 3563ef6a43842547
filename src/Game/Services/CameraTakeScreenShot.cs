using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.Rendering.World;

namespace Ringside.Game.Services;

/// <summary>A developer's tool: the camera's world at several times the screen's size, on a transparent background, for store pictures.</summary>
public sealed class CameraTakeScreenShot : Component
{
    public int UpScale = 4;
    public bool AlphaBackground = true;
    public Camera? cameraMain;
    /// <summary>The key that takes the picture in a development run.</summary>
    public KeyCode key = KeyCode.F9;

    protected override void Update()
    {
        if (Input.GetKeyDown(key)) SaveScreenshot();
    }

    public void SaveScreenshot() => DeveloperShots.Take(cameraMain, UpScale, AlphaBackground, DeveloperShots.DefaultName(DateTime.Now));
}
