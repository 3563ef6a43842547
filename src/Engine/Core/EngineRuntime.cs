namespace Ringside.Engine.Core;

/// <summary>
/// Restores every piece of the engine's class-wide state to its start values (a fresh process, for tests).
/// The folders (<see cref="Application.PersistentDataPath"/>, <see cref="Application.ContentPath"/>) and
/// <see cref="Log.ToConsole"/> are the test's surroundings and stay as set.
/// </summary>
public static class EngineRuntime
{
    public static void Reset()
    {
        BuildScope.Reset();
        SceneManager.Reset();
        ComponentRegistry.Reset();
        Routines.Reset();
        Tweening.TweenRunner.Reset();
        Rendering.RenderPipeline.Reset();
        Rendering.World.WorldRegistry.Reset();
        Rendering.World.WorldQuality.Reset();
        Assets.Models.Reset();
        UI.UIRuntime.Reset();
        Input.Input.Reset();
        Audio.Audio.Reset();
        Time.Reset();
        Preferences.Reset();
        Application.Reset();
        Log.Reset();
        GameRandom.Reset();
        Sdk.SdkRuntime.Reset();
        ScreenCapture.Reset();
    }
}
