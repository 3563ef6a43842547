using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Ringside.Engine.Audio;
using Ringside.Engine.Input;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Engine.Core;

/// <summary>
/// The running engine: every subsystem is an instance owned here, and the loop ticks them in its frame order. The
/// class-wide entry points (<see cref="Time"/>, <see cref="SceneManager"/>, <see cref="Log"/>, ...) forward to
/// <see cref="Current"/>. The current engine follows the flow of execution: <see cref="Start"/> sets it for the
/// calling code and everything it goes on to run (awaits, tasks, threads it starts), so two tests that each start
/// one never see each other's; code that never started one shares the process's engine.
/// </summary>
public sealed class EngineContext
{
    static readonly AsyncLocal<EngineContext?> _flow = new();
    static EngineContext? _process;
    static int _made;
    // The process's engine while it has only ever had one (the game itself): then no look-up is needed at all.
    static EngineContext? _solo;

    // Set for the duration of a frame on the thread that runs it: the frame's many look-ups skip the flow's table.
    [ThreadStatic] static EngineContext? _running;

    readonly ConcurrentDictionary<Type, object> _services = new();

    EngineContext(EngineContext? surroundings)
    {
        Application = new ApplicationState(surroundings?.Application);
        Log = new LogState(surroundings?.Log);
        Scenes = new SceneSet(this);
        Routines = new Routines(Clock);
        Tweens = new TweenRunner(Clock);
        if (Interlocked.Increment(ref _made) == 1) Volatile.Write(ref _solo, this);
        else Volatile.Write(ref _solo, null);
    }

    /// <summary>The engine the calling code runs in.</summary>
    public static EngineContext Current
    {
        // Inlined into every facade: one static read in the game, one thread-local read in a frame of a test.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _solo ?? _running ?? OutsideAFrame();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static EngineContext OutsideAFrame() => _flow.Value ?? Process;

    static EngineContext Process => LazyInitializer.EnsureInitialized(ref _process, static () => new EngineContext(null));

    /// <summary>
    /// Starts a fresh engine for the calling flow and everything it starts from now on. The folders and the console
    /// echo are the caller's surroundings and carry over; the engine this flow ran before is retired.
    /// </summary>
    public static EngineContext Start()
    {
        var previous = _flow.Value;
        var engine = new EngineContext(previous ?? Volatile.Read(ref _process));
        _flow.Value = engine;
        if (_running is not null) _running = engine;
        previous?.Retire();
        return engine;
    }

    /// <summary>
    /// Runs at the start of each of this engine's frames, once the clocks have moved on and before any component
    /// updates: what a layer above hands in here is settled before the frame's game logic reads it.
    /// </summary>
    public event Action? FrameStarting;

    internal void StartFrame() => FrameStarting?.Invoke();

    /// <summary>The game's rules, stepped once a frame by the loop (see <see cref="GameLoop.RunFrame"/>); none until a layer above sets them.</summary>
    public ISimulationStep? Simulation { get; set; }

    /// <summary>True once a newer engine replaced this one; work queued for it is dropped.</summary>
    public bool IsRetired { get; private set; }

    internal FrameClock Clock { get; } = new();
    internal InputSystem Input { get; } = new();
    internal SceneSet Scenes { get; }
    internal ComponentRegistry Components { get; } = new();
    internal Routines Routines { get; }
    internal TweenRunner Tweens { get; }
    internal AudioOutput Audio { get; } = new();
    internal RenderPassList Render { get; } = new();
    internal UIState UI { get; } = new();
    internal BuildQueue Builds { get; } = new();
    internal ApplicationState Application { get; }
    internal LogState Log { get; }
    internal Preferences.State Preferences { get; } = new();
    internal Random Random { get; set; } = new();
    internal Action<string, Action<bool>?> CaptureHandler { get; set; } = ScreenCapture.NoWindow;
    internal Queue<Rendering.World.CameraShot> CameraShots { get; } = new();

    /// <summary>
    /// This engine's instance of a service kept by a layer above the engine (the ad, analytics and notification
    /// stand-ins): made on first use, dropped with the engine, disposed when it is retired.
    /// </summary>
    public T Service<T>() where T : class, new() => (T)_services.GetOrAdd(typeof(T), static _ => new T());

    /// <summary>
    /// Makes this engine the current one on this thread until the scope is disposed: a frame, or a worker thread
    /// running work handed over by code of this engine.
    /// </summary>
    public RunningScope Enter() => new(this);

    public readonly struct RunningScope : IDisposable
    {
        readonly EngineContext? _previous;

        internal RunningScope(EngineContext engine)
        {
            _previous = _running;
            _running = engine;
        }

        public void Dispose() => _running = _previous;
    }

    void Retire()
    {
        IsRetired = true;
        Log.CloseFile();
        foreach (var service in _services.Values)
        {
            try { (service as IDisposable)?.Dispose(); }
            catch (Exception e) { Console.Error.WriteLine($"[Engine] A service failed to close: {e.Message}"); }
        }
    }
}
