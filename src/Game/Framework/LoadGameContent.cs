using Ringside.Engine.Core;
using Ringside.Game.Audio;
using Ringside.Game.UI;

namespace Ringside.Game.Framework;

/// <summary>Prepares a bout: enters <see cref="GameState.Init"/>, shows the loading panel, swaps to the play scene and enters <see cref="GameState.Ready"/>.</summary>
public sealed class LoadGameContent : Component
{
    const float MusicFadeSeconds = 0.25f;
    const float FirstStretch = 0.1f;

    public static LoadGameContent? instance => GameSession.Current.Running.Get<LoadGameContent>();

    protected override void Awake() => this.RegisterRunning();

    public static void PrepairDataToPlay()
    {
        if (!instance.IsLive())
        {
            Log.Warning("[LoadGameContent] No instance; the bout is not prepared.");
            return;
        }
        instance.StartRoutine(instance.Prepare());
    }

    IEnumerator<Wait> Prepare()
    {
        // Runs inside the LoadGame change: listeners further down the list hear Init before LoadGame.
        GameStateManager.Init(null);
        UILoadGame.Init(true);
        string status = GameText.Get("base_Loading", "Loading...") + " " + GameText.Get("base_PleaseWait", "Please wait!");
        while (UILoadGame.currentProcess < FirstStretch)
        {
            UILoadGame.Process(status: status);
            yield return Wait.Frame;
        }
        MusicManager.Stop(null, pitch: false, fadeTime: MusicFadeSeconds);
        yield return Wait.For(SceneHelper.DoLoadPlayScene());
        while (!SceneHelper.isLoaded) yield return Wait.Frame;
        UIToast.Hide();
        GameStateManager.Ready(new MessageGSReady());
    }

}
