namespace Ringside.Engine.Core;

/// <summary>
/// Scenes are named builders: code that creates a scene's objects, as an editor would. Loads and unloads are
/// asynchronous and complete during a later frame's scene step; loaded scenes keep their load order, so index 0
/// is the base scene and index 1 the content scene on top of it. Forwards to the current engine's scenes.
/// </summary>
public static class SceneManager
{
    static SceneSet Scenes => EngineContext.Current.Scenes;

    public static event Action<Scene, LoadSceneMode>? SceneLoaded
    {
        add => Scenes.SceneLoaded += value;
        remove => Scenes.SceneLoaded -= value;
    }

    public static event Action<Scene>? SceneUnloaded
    {
        add => Scenes.SceneUnloaded += value;
        remove => Scenes.SceneUnloaded -= value;
    }

    public static int SceneCount => Scenes.SceneCount;
    public static Scene GetSceneAt(int index) => Scenes.GetSceneAt(index);
    public static Scene? GetSceneByName(string name) => Scenes.GetSceneByName(name);
    public static Scene? ActiveScene => Scenes.ActiveScene;

    public static void Register(string name, Action<Scene> builder) => Scenes.Register(name, builder);
    public static bool IsRegistered(string name) => Scenes.IsRegistered(name);
    public static bool SetActiveScene(Scene scene) => Scenes.SetActiveScene(scene);

    /// <summary>The scene new objects go to: the one being built, else the active one.</summary>
    internal static Scene CreationScene => Scenes.CreationScene;

    /// <summary>The loaded scenes and, last, the kept one that survives every load.</summary>
    public static IEnumerable<Scene> AllScenes() => Scenes.AllScenes();

    /// <summary>Moves a root object into the scene that survives every load and unload.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => Scenes.DontDestroyOnLoad(obj);

    public static SceneOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.LoadSceneAsync(name, mode);

    public static SceneOperation UnloadSceneAsync(string name) => Scenes.UnloadSceneAsync(name);

    public static SceneOperation UnloadSceneAsync(Scene scene) => Scenes.UnloadSceneAsync(scene.Name);
}
