namespace Ringside.Engine.Core;

/// <summary>
/// Scenes are named builders: code that creates a scene's objects, as an editor would. Loads and unloads are
/// asynchronous and complete during a later frame's scene step; loaded scenes keep their load order, so index 0
/// is the base scene and index 1 the content scene on top of it.
/// </summary>
public static class SceneManager
{
    const string KeptSceneName = "DontDestroyOnLoad";
    static readonly Dictionary<string, Action<Scene>> _builders = new();
    static readonly List<Scene> _loaded = new();
    static readonly List<(SceneOperation op, LoadSceneMode mode)> _pending = new();
    static Scene? _kept;
    static Scene? _active;
    static Scene? _building;
    static int _nextHandle = 1;

    public static event Action<Scene, LoadSceneMode>? SceneLoaded;
    public static event Action<Scene>? SceneUnloaded;

    public static int SceneCount => _loaded.Count;
    public static Scene GetSceneAt(int index) => _loaded[index];
    public static Scene? GetSceneByName(string name) => _loaded.Find(s => s.Name == name);
    public static Scene? ActiveScene => _active;

    public static void Register(string name, Action<Scene> builder) => _builders[name] = builder;
    public static bool IsRegistered(string name) => _builders.ContainsKey(name);

    public static bool SetActiveScene(Scene scene)
    {
        if (!scene.IsLoaded || scene == _kept) return false;
        _active = scene;
        return true;
    }

    /// <summary>The scene new objects go to: the one being built, else the active one.</summary>
    internal static Scene CreationScene => _building ?? _active ?? CreateUntitled();

    static Scene CreateUntitled()
    {
        var scene = new Scene("Untitled", _nextHandle++) { IsLoaded = true };
        _loaded.Add(scene);
        _active = scene;
        return scene;
    }

    internal static IEnumerable<Scene> AllScenes()
    {
        foreach (var s in _loaded) yield return s;
        if (_kept is not null) yield return _kept;
    }

    /// <summary>Moves a root object into the scene that survives every load and unload.</summary>
    public static void DontDestroyOnLoad(GameObject obj)
    {
        var root = obj.Transform;
        while (root.Parent is not null) root = root.Parent;
        _kept ??= new Scene(KeptSceneName, _nextHandle++) { IsLoaded = true };
        root.GameObject.MoveToScene(_kept);
    }

    public static SceneOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) =>
        Queue(new SceneOperation(name, isLoad: true) { RequestedFrame = Time.FrameCount }, mode);

    public static SceneOperation UnloadSceneAsync(string name) =>
        Queue(new SceneOperation(name, isLoad: false) { RequestedFrame = Time.FrameCount }, LoadSceneMode.Additive);

    public static SceneOperation UnloadSceneAsync(Scene scene) => UnloadSceneAsync(scene.Name);

    static SceneOperation Queue(SceneOperation op, LoadSceneMode mode)
    {
        _pending.Add((op, mode));
        return op;
    }

    /// <summary>The frame's scene step: completes every operation requested on an earlier frame, in request order.</summary>
    internal static void Progress()
    {
        if (_pending.Count == 0) return;
        long frame = Time.FrameCount;
        int due = 0;
        while (due < _pending.Count && _pending[due].op.RequestedFrame < frame) due++;
        if (due == 0) return;
        var batch = _pending.GetRange(0, due);
        _pending.RemoveRange(0, due);
        foreach (var (op, mode) in batch)
        {
            if (op.IsLoad) Load(op, mode);
            else Unload(op);
        }
    }

    static void Load(SceneOperation op, LoadSceneMode mode)
    {
        if (!_builders.TryGetValue(op.SceneName, out var builder))
        {
            Log.Error($"[SceneManager] Scene '{op.SceneName}' is not registered.");
            op.Finish(failed: true);
            return;
        }
        if (mode == LoadSceneMode.Single)
            foreach (var other in _loaded.ToArray()) UnloadNow(other);

        var scene = new Scene(op.SceneName, _nextHandle++);
        _loaded.Add(scene);
        var previous = _building;
        _building = scene;
        bool built = false;
        using (BuildScope.Open())
        {
            try
            {
                builder(scene);
                built = true;
            }
            catch (Exception e)
            {
                // A half-built scene is not loaded: its objects go before any of them has woken up.
                Log.Exception(e, $"[SceneManager] Scene '{scene.Name}' failed to build and was not loaded");
                DestroyRoots(scene);
            }
        }
        _building = previous;
        if (!built)
        {
            _loaded.Remove(scene);
            op.Finish(failed: true);
            return;
        }
        scene.IsLoaded = true;
        if (_active is null || mode == LoadSceneMode.Single) _active = scene;
        Listeners.Raise(SceneLoaded, listener => listener(scene, mode), "[SceneManager] SceneLoaded listener");
        op.Finish(failed: false);
    }

    static void Unload(SceneOperation op)
    {
        var scene = GetSceneByName(op.SceneName);
        if (scene is null)
        {
            Log.Warning($"[SceneManager] Cannot unload '{op.SceneName}': it is not loaded.");
            op.Finish(failed: true);
            return;
        }
        UnloadNow(scene);
        op.Finish(failed: false);
    }

    static void UnloadNow(Scene scene)
    {
        DestroyRoots(scene);
        _loaded.Remove(scene);
        scene.IsLoaded = false;
        if (_active == scene) _active = _loaded.Count > 0 ? _loaded[0] : null;
        Listeners.Raise(SceneUnloaded, listener => listener(scene), "[SceneManager] SceneUnloaded listener");
    }

    static void DestroyRoots(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray()) GameObject.DestroyImmediate(root);
    }

    /// <summary>Destroys every scene, the kept one included (application quit).</summary>
    internal static void UnloadAll()
    {
        _pending.Clear();
        foreach (var scene in _loaded.ToArray()) UnloadNow(scene);
        if (_kept is not null) DestroyRoots(_kept);
        _kept = null;
        ComponentRegistry.FlushDestroyed();
    }

    internal static void Reset()
    {
        _builders.Clear();
        _loaded.Clear();
        _pending.Clear();
        _kept = _active = _building = null;
        _nextHandle = 1;
        SceneLoaded = null;
        SceneUnloaded = null;
    }
}
