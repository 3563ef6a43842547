/*
 * Queues scene loads and unloads and carries them out in Progress, on a later frame than the
 * request. A load runs the registered builder with _building set, so that new objects go to the
 * new scene, then marks it loaded, raises SceneLoaded and finishes the operation. An unload
 * destroys the roots, drops the scene from _loaded and chooses another active scene if needed. The
 * kept scene stands outside _loaded, so loads and unloads pass it by and UnloadAll handles it
 * separately.
 */
namespace Ringside.Engine.Core;

/// <summary>
/// One engine's scenes: the registered builders, the loaded scenes in load order, the kept scene and the loads and
/// unloads waiting for a later frame's scene step.
/// </summary>
internal sealed class SceneSet
{
    const string KeptSceneName = "DontDestroyOnLoad";
    readonly Dictionary<string, Action<Scene>> _builders = new();
    readonly List<Scene> _loaded = new();
    readonly List<(SceneOperation op, LoadSceneMode mode)> _pending = new();
    Scene? _kept;
    Scene? _active;
    Scene? _building;
    int _nextHandle = 1;
    readonly EngineContext _engine;

    internal SceneSet(EngineContext engine) => _engine = engine;

    internal event Action<Scene, LoadSceneMode>? SceneLoaded;
    internal event Action<Scene>? SceneUnloaded;

    internal int SceneCount => _loaded.Count;
    internal Scene GetSceneAt(int index) => _loaded[index];
    /// <summary>
    /// The earliest loaded scene wins when names repeat. A scene still being built is found too,
    /// with IsLoaded false.
    /// </summary>
    internal Scene? GetSceneByName(string name) => _loaded.Find(s => s.Name == name);
    internal Scene? ActiveScene => _active;

    /// <summary>
    /// Registering a name again replaces its builder.
    /// </summary>
    internal void Register(string name, Action<Scene> builder) => _builders[name] = builder;
    internal bool IsRegistered(string name) => _builders.ContainsKey(name);

    internal bool SetActiveScene(Scene scene)
    {
        // The kept scene has IsLoaded set, so it needs its own test to stay out of the active
        // role.
        if (!scene.IsLoaded || scene == _kept) return false;
        _active = scene;
        return true;
    }

    /// <summary>The scene new objects go to: the one being built, else the active one.</summary>
    internal Scene CreationScene => _building ?? _active ?? CreateUntitled();

    /// <summary>
    /// Gives objects created while no scene is active a home. It joins _loaded, so a Single load
    /// unloads it like the others.
    /// </summary>
    Scene CreateUntitled()
    {
        var scene = new Scene("Untitled", _nextHandle++) { IsLoaded = true };
        _loaded.Add(scene);
        _active = scene;
        return scene;
    }

    /// <summary>
    /// Lazy over the live list: adding or removing a loaded scene during the enumeration makes its
    /// next step throw.
    /// </summary>
    internal IEnumerable<Scene> AllScenes()
    {
        foreach (var s in _loaded) yield return s;
        if (_kept is not null) yield return _kept;
    }

    /// <summary>Moves a root object into the scene that survives every load and unload.</summary>
    internal void DontDestroyOnLoad(GameObject obj)
    {
        // Climbs to the topmost ancestor, so passing a child keeps its whole tree.
        var root = obj.Transform;
        while (root.Parent is not null) root = root.Parent;
        _kept ??= new Scene(KeptSceneName, _nextHandle++) { IsLoaded = true };
        root.GameObject.MoveToScene(_kept);
    }

    internal SceneOperation LoadSceneAsync(string name, LoadSceneMode mode) =>
        Queue(new SceneOperation(name, isLoad: true) { RequestedFrame = _engine.Clock.FrameCount }, mode);

    /// <summary>
    /// An unload ignores the mode; Additive only fills the slot in the queue entry.
    /// </summary>
    internal SceneOperation UnloadSceneAsync(string name) =>
        Queue(new SceneOperation(name, isLoad: false) { RequestedFrame = _engine.Clock.FrameCount }, LoadSceneMode.Additive);

    SceneOperation Queue(SceneOperation op, LoadSceneMode mode)
    {
        _pending.Add((op, mode));
        return op;
    }

    /// <summary>The frame's scene step: completes every operation requested on an earlier frame, in request order.</summary>
    internal void Progress()
    {
        if (_pending.Count == 0) return;
        long frame = _engine.Clock.FrameCount;
        // Requests are appended in order, so the due ones form a prefix: with requests from frames
        // 7, 7 and 8, frame 8 gives due = 2.
        int due = 0;
        while (due < _pending.Count && _pending[due].op.RequestedFrame < frame) due++;
        if (due == 0) return;
        var batch = _pending.GetRange(0, due);
        // Taken out before any of them runs, so operations queued by builders or listeners wait
        // for a later frame and do not disturb the loop.
        _pending.RemoveRange(0, due);
        foreach (var (op, mode) in batch)
        {
            if (op.IsLoad) Load(op, mode);
            else Unload(op);
        }
    }

    void Load(SceneOperation op, LoadSceneMode mode)
    {
        // Looked up before anything is unloaded, so an unknown name leaves the loaded scenes as
        // they were.
        if (!_builders.TryGetValue(op.SceneName, out var builder))
        {
            Log.Error($"[SceneManager] Scene '{op.SceneName}' is not registered.");
            op.Finish(failed: true);
            return;
        }
        // Walks a copy because UnloadNow removes from _loaded.
        if (mode == LoadSceneMode.Single)
            foreach (var other in _loaded.ToArray()) UnloadNow(other);

        var scene = new Scene(op.SceneName, _nextHandle++);
        _loaded.Add(scene);
        var previous = _building;
        _building = scene;
        bool built = false;
        using (_engine.Builds.Open())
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
        // An additive load takes over as active only when no scene is.
        if (_active is null || mode == LoadSceneMode.Single) _active = scene;
        // Listeners see the scene loaded and the active scene settled; the operation's own
        // callbacks come after them.
        Listeners.Raise(SceneLoaded, listener => listener(scene, mode), "[SceneManager] SceneLoaded listener");
        op.Finish(failed: false);
    }

    void Unload(SceneOperation op)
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

    void UnloadNow(Scene scene)
    {
        DestroyRoots(scene);
        _loaded.Remove(scene);
        scene.IsLoaded = false;
        // Falls back to the oldest loaded scene, or to null when none is left; CreationScene then
        // makes an untitled one on demand.
        if (_active == scene) _active = _loaded.Count > 0 ? _loaded[0] : null;
        Listeners.Raise(SceneUnloaded, listener => listener(scene), "[SceneManager] SceneUnloaded listener");
    }

    void DestroyRoots(Scene scene)
    {
        // Walks a copy, so roots that leave the list while being destroyed do not break the loop.
        foreach (var root in scene.RootObjects.ToArray()) GameObject.DestroyImmediate(root);
    }

    /// <summary>Destroys every scene, the kept one included (application quit).</summary>
    internal void UnloadAll()
    {
        // Waiting operations are dropped without Finish, so their Completed callbacks do not run.
        _pending.Clear();
        foreach (var scene in _loaded.ToArray()) UnloadNow(scene);
        if (_kept is not null) DestroyRoots(_kept);
        _kept = null;
        _engine.Components.FlushDestroyed();
    }
}
