using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

/// <summary>
/// Lets code on other threads (ad network callbacks) hand work to the main thread. The queue is the session's and one
/// lock guards it; every frame the dispatcher drains it, so work handed over now starts on a later frame.
/// </summary>
public sealed class MainThreadDispatcher : Component
{
    static readonly object _queueLock = new();
    sealed class Pending
    {
        public readonly Queue<Action> tasks = new();
    }

    static Queue<Action> _tasks => GameSession.Current.StateOf<Pending>().tasks;
    static MainThreadDispatcher? _instance => GameSession.Current.Running.Get<MainThreadDispatcher>();

    /// <summary>Keeps the dispatcher's object across scene loads.</summary>
    public bool dontDestroyOnLoad;

    public static bool Exists() => _instance.IsLive();

    public static MainThreadDispatcher Instance()
    {
        var live = _instance;
        if (!live.IsLive())
            throw new InvalidOperationException("[MainThreadDispatcher] Cannot find the MainThreadDispatcher object; add it to the scene before handing work to the main thread.");
        return live;
    }

    /// <summary>Runs <paramref name="action"/> on the main thread, one frame after the next drain picks it up.</summary>
    public void Enqueue(Action action) => Enqueue(RunNextFrame(action));

    /// <summary>Starts <paramref name="routine"/> on this dispatcher during the next drain.</summary>
    public void Enqueue(IEnumerator<Wait> routine)
    {
        lock (_queueLock) _tasks.Enqueue(() => StartRoutine(routine));
    }

    static IEnumerator<Wait> RunNextFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }

    protected override void Awake()
    {
        if (_instance.IsLive()) return;
        this.RegisterRunning();
        if (dontDestroyOnLoad) SceneManager.DontDestroyOnLoad(GameObject);
    }

    // Tasks the main thread appends while the drain runs are taken by this same drain (the lock is re-entrant).
    protected override void Update()
    {
        lock (_queueLock)
            while (_tasks.Count > 0) _tasks.Dequeue()();
    }

    protected override void OnDestroy()
    {
    }
}
