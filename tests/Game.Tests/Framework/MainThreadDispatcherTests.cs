/*
 * Checks MainThreadDispatcher, which takes actions and routines and runs them on the thread that
 * runs the game loop. Enqueue only stores the work; the next frame drains the queue, starting
 * routines at once and running plain actions one frame after that. The tests enqueue work, step
 * _loop by hand and look at Time.FrameCount or the thread id at the moment the work ran.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Framework;

public class MainThreadDispatcherTests
{
    readonly GameLoop _loop = new(new HeadlessBackend());

    public MainThreadDispatcherTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
    }

    static MainThreadDispatcher CreateDispatcher(string name = "MainThreadDispatcher", bool keep = false)
    {
        using (BuildScope.Open())
        {
            var dispatcher = new GameObject(name).AddComponent<MainThreadDispatcher>();
            // The keep flag is set while the build scope is still open, so that it is already in
            // place when the scope closes.
            dispatcher.dontDestroyOnLoad = keep;
            return dispatcher;
        }
    }

    [Fact]
    public void Without_a_dispatcher_Instance_raises_an_error_that_says_to_add_one()
    {
        Assert.False(MainThreadDispatcher.Exists());

        var error = Assert.Throws<InvalidOperationException>(() => MainThreadDispatcher.Instance());

        Assert.Contains("add it to the scene", error.Message);
    }

    [Theory]
    [InlineData(false, "Untitled")]
    [InlineData(true, "DontDestroyOnLoad")]
    public void The_keep_setting_decides_whether_the_object_survives_scene_loads(bool keep, string scene)
    {
        var dispatcher = CreateDispatcher(keep: keep);

        Assert.Same(dispatcher, MainThreadDispatcher.Instance());
        Assert.Equal(scene, dispatcher.GameObject.Scene.Name);
    }

    [Fact]
    public void Destroying_a_second_dispatcher_keeps_the_first_as_the_instance()
    {
        var first = CreateDispatcher("First");
        var second = CreateDispatcher("Second");

        GameObject.DestroyImmediate(second.GameObject);

        Assert.True(MainThreadDispatcher.Exists());
        Assert.Same(first, MainThreadDispatcher.Instance());

        GameObject.DestroyImmediate(first.GameObject);
        Assert.False(MainThreadDispatcher.Exists());
    }

    [Fact]
    public void An_action_runs_one_frame_after_the_drain_that_picks_it_up()
    {
        var dispatcher = CreateDispatcher();
        _loop.RunFrame();
        long ranOnFrame = -1;

        dispatcher.Enqueue(() => ranOnFrame = Time.FrameCount);
        _loop.RunFrame();
        Assert.Equal(-1, ranOnFrame);
        _loop.RunFrame();

        // Frame 1 runs before the enqueue, frame 2 drains the action and frame 3 runs it.
        Assert.Equal(3, ranOnFrame);
    }

    [Fact]
    public void A_routine_the_main_thread_hands_over_during_a_drain_starts_in_that_drain()
    {
        var dispatcher = CreateDispatcher();
        var startedOn = new List<long>();
        IEnumerator<Wait> Inner()
        {
            startedOn.Add(Time.FrameCount);
            yield break;
        }
        IEnumerator<Wait> Outer()
        {
            startedOn.Add(Time.FrameCount);
            dispatcher.Enqueue(Inner());
            yield break;
        }

        dispatcher.Enqueue(Outer());
        _loop.RunFrame();

        // Both routines start on frame 1: Outer puts Inner in the queue while it is being drained,
        // and the drain goes on until that one is taken too.
        Assert.Equal([1, 1], startedOn);
    }

    [Fact]
    public void Actions_from_many_threads_each_run_once_on_the_main_thread_in_their_thread_order()
    {
        const int threads = 8, perThread = 1000;
        var dispatcher = CreateDispatcher();
        int mainThread = Environment.CurrentManagedThreadId;
        var ran = new List<(int thread, int index, int ranOn)>();
        using var go = new ManualResetEventSlim();
        var workers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            go.Wait();
            for (int i = 0; i < perThread; i++)
            {
                // The for variable is shared by all its iterations and the action runs later, so
                // each action needs its own copy.
                int index = i;
                dispatcher.Enqueue(() => ran.Add((t, index, Environment.CurrentManagedThreadId)));
            }
        })).ToList();
        workers.ForEach(w => w.Start());

        go.Set();
        while (workers.Any(w => w.IsAlive)) _loop.RunFrame();
        // A worker may enqueue after the last drain of the loop above. One more frame drains those
        // actions and the next one runs them.
        _loop.RunFrame();
        _loop.RunFrame();

        Assert.Equal(threads * perThread, ran.Count);
        // The list ran has no lock, which works only as long as the actions all run on one thread.
        Assert.All(ran, r => Assert.Equal(mainThread, r.ranOn));
        for (int t = 0; t < threads; t++)
            Assert.Equal(Enumerable.Range(0, perThread), ran.Where(r => r.thread == t).Select(r => r.index));
    }
}
