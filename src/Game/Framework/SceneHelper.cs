using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

/// <summary>
/// Swaps the content scene on top of the base scene: the room "Level_1" while the fighter idles, the play scene
/// "Level_2" during a bout. <see cref="isLoaded"/> turns true one frame after a scene has loaded, once the new
/// scene's components have been created and started.
/// </summary>
public sealed class SceneHelper : Component
{
    internal sealed class SharedState
    {
        public bool isLoaded;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public static bool isLoaded => Shared.isLoaded;

    public const string DefaultIdleScene = "Level_1", DefaultPlayScene = "Level_2";

    public string idleScene = DefaultIdleScene;
    public string playScene = DefaultPlayScene;

    public static SceneHelper? instance => GameSession.Current.Running.Get<SceneHelper>();

    Routine? _settling;

    public static string IdleScene => instance.IsLive() ? instance.idleScene : DefaultIdleScene;
    public static string PlayScene => instance.IsLive() ? instance.playScene : DefaultPlayScene;

    protected override void Awake()
    {
        this.RegisterRunning();
        SceneManager.SceneLoaded += OnSceneLoaded;
        SceneManager.SceneUnloaded += OnSceneUnloaded;
    }

    protected override void OnDestroy()
    {
        SceneManager.SceneLoaded -= OnSceneLoaded;
        SceneManager.SceneUnloaded -= OnSceneUnloaded;
    }

    /// <summary>Ends when the room scene has replaced the current content scene.</summary>
    public static IEnumerator<Wait> DoLoadIdleScene() => LoadScene(IdleScene);

    /// <summary>Ends when the play scene has replaced the current content scene.</summary>
    public static IEnumerator<Wait> DoLoadPlayScene() => LoadScene(PlayScene);

    static IEnumerator<Wait> LoadScene(string name)
    {
        if (SceneManager.SceneCount >= 2)
        {
            var unload = SceneManager.UnloadSceneAsync(SceneManager.GetSceneAt(1));
            while (!unload.IsDone) yield return Wait.Frame;
        }
        yield return Wait.Frame;
        var load = SceneManager.LoadSceneAsync(name, LoadSceneMode.Additive);
        while (!load.IsDone) yield return Wait.Frame;
        if (load.Failed) Log.Error("[SceneHelper] " + name + " could not be loaded.");
        // New objects made by the game from now on belong to the content scene and go with it.
        if (SceneManager.SceneCount > 1) SceneManager.SetActiveScene(SceneManager.GetSceneAt(1));
    }

    void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        Log.Info("loaded: " + scene.Name);
        Shared.isLoaded = false;
        StopRoutine(_settling);
        _settling = StartRoutine(SettleOneFrame());
    }

    void OnSceneUnloaded(Scene scene)
    {
        Log.Info("unloaded: " + scene.Name);
        Shared.isLoaded = false;
    }

    static IEnumerator<Wait> SettleOneFrame()
    {
        yield return Wait.Frame;
        Shared.isLoaded = true;
    }
}
