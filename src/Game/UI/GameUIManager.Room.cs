using Ringside.Engine.Core;
using Ringside.Game.Audio;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Game.UI;

/// <summary>Entering the room: the room scene loads while the main screen comes up; the loading panel fills before a scene change.</summary>
public sealed partial class GameUIManager
{
    IEnumerator<Wait> LoadRoom()
    {
        yield return Wait.For(SceneHelper.DoLoadIdleScene());
        while (!SceneHelper.isLoaded) yield return Wait.Frame;
    }

    void ShowRoomScreens() => StartRoutine(ShowRoomScreensWhenThere());

    /// <summary>
    /// The main screen belongs to the room scene, so it is shown once that scene is up. When it has come in, the
    /// room's music starts, the data manager replays the current items to the room and the panels, the loading
    /// panel goes and what the loading left behind is collected.
    /// </summary>
    IEnumerator<Wait> ShowRoomScreensWhenThere()
    {
        while (_roomLoading is { IsRunning: true }) yield return Wait.Frame;
        // The bout's screens go with the play scene; they are hidden only while they are still there.
        if (inGameScreen.IsLive()) inGameScreen.anim?.Hide();
        if (gameOverScreen.IsLive()) gameOverScreen.anim?.Hide();
        var screen = CurrentMainScreen;
        if (screen is null)
        {
            Log.Warning("[GameUIManager] The room has no main screen.");
            OnRoomScreenShown();
            yield break;
        }
        screen.Show(null, OnRoomScreenShown);
    }

    void OnRoomScreenShown()
    {
        MusicManager.Init(null, mainThemeMusic, autoPlay: true);
        DataManager.FillData();
        UILoadGame.Hide();
        _roomShown = true;
        LoadingLeftovers.Drop();
    }

    /// <summary>After <paramref name="delay"/> real seconds, fills the loading bar a step a frame, hides the panel and calls <paramref name="onComplete"/>.</summary>
    IEnumerator<Wait> LoadingWait(float delay, Action? onComplete)
    {
        if (delay > 0f) yield return Wait.RealSeconds(delay);
        while (UILoadGame.currentProcess < 1f)
        {
            UILoadGame.Process(0f, 1f);
            yield return Wait.Frame;
        }
        UILoadGame.Hide();
        onComplete?.Invoke();
    }
}
