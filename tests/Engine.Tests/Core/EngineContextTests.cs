/*
 * Checks that EngineContext.Current follows the flow of execution, and what EngineRuntime.Reset
 * keeps and what it starts over. Static calls such as those on Time, Log and SceneManager act on
 * the current engine, so work begun by a test shares that test's engine. Work begun without an
 * inherited context gets its own through Reset. The base class resets the engine before each test.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

/// <summary>Each test runs its own engine: the one its constructor started, reached from everything the test starts, seen by no other test.</summary>
public class EngineContextTests : EngineTest
{
    readonly EngineContext _startedByConstructor;

    /// <summary>
    /// The base constructor has already run its Reset by now, so this is the engine the test is
    /// meant to use.
    /// </summary>
    public EngineContextTests() => _startedByConstructor = EngineContext.Current;

    [Fact]
    public void The_test_method_runs_in_the_engine_its_constructor_started()
    {
        Assert.Same(_startedByConstructor, EngineContext.Current);
        Assert.False(_startedByConstructor.IsRetired);
    }

    [Fact]
    public async Task Tasks_and_threads_the_test_starts_reach_its_engine()
    {
        var fromTask = await Task.Run(() => EngineContext.Current);
        EngineContext? fromThread = null;
        // A new thread inherits the execution context of the code that starts it, and the engine
        // comes along with that.
        var thread = new Thread(() => fromThread = EngineContext.Current);
        thread.Start();
        thread.Join();

        Assert.Same(_startedByConstructor, fromTask);
        Assert.Same(_startedByConstructor, fromThread);
        Assert.Same(_startedByConstructor, EngineContext.Current);
    }

    [Fact]
    public async Task Engines_started_side_by_side_keep_their_own_clocks_scenes_and_logs()
    {
        const int engines = 4;
        // Holds each engine after its setup until all four are ready, so that their frames overlap
        // and any shared state would show up.
        var gate = new Barrier(engines);
        var runs = new List<Task<OwnRun>>();
        // Each task starts as a test of another class does: with no engine of its own yet.
        using (ExecutionContext.SuppressFlow())
            for (int frames = 1; frames <= engines; frames++)
            {
                // Lambdas created in a for loop share its variable, so each task needs its own
                // copy to keep its number.
                int own = frames;
                // LongRunning asks for a thread apart from the pool, as four tasks must wait at
                // the barrier at the same time.
                runs.Add(Task.Factory.StartNew(() => RunOwnEngine(own, gate), TaskCreationOptions.LongRunning));
            }

        // Awaited after the using block has closed, because the suppressed flow must be restored
        // on the same thread that suppressed it.
        foreach (var run in await Task.WhenAll(runs))
        {
            // Each engine runs a different number of frames, 10, 20, 30 or 40, so a clock shared
            // between them could not give all four results.
            Assert.Equal((run.Frames * 10L, 1, true), (run.FrameCount, run.SceneCount, run.FoundOwnObject));
            Assert.Equal(new[] { $"engine {run.Frames}" }, run.Lines);
        }
        // The test's own engine ran no frame, so its clock must not have moved.
        Assert.Equal(0, Time.FrameCount);
    }

    sealed record OwnRun(int Frames, long FrameCount, int SceneCount, bool FoundOwnObject, List<string> Lines);

    /// <summary>
    /// Reset has to come first: it gives this task an engine of its own, and all the calls below
    /// then land in that one.
    /// </summary>
    static OwnRun RunOwnEngine(int frames, Barrier gate)
    {
        EngineRuntime.Reset();
        var lines = new List<string>();
        Log.ToConsole = false;
        Log.MessageLogged += (_, message) => lines.Add(message);
        SceneManager.Register("Own", _ => new GameObject($"Own {frames}"));
        // This asks for the load only; the scene and its object are looked up after the frames
        // below have run.
        SceneManager.LoadSceneAsync("Own");
        var loop = new GameLoop(new HeadlessBackend());
        gate.SignalAndWait();
        for (int i = 0; i < frames * 10; i++) loop.RunFrame();
        Log.Info($"engine {frames}");
        return new OwnRun(frames, Time.FrameCount, SceneManager.SceneCount, GameObject.Find($"Own {frames}") is not null, lines);
    }

    [Fact]
    public void A_fresh_engine_keeps_the_folders_and_the_console_echo_and_starts_everything_else_over()
    {
        var content = Path.Combine(DataFolder, "content");
        Application.ContentPath = content;
        Time.TimeScale = 3f;
        SceneManager.Register("Old", _ => { });
        // Moves the frame count off zero, so that the zero expected after the reset means
        // something.
        RunFrames(2);

        EngineRuntime.Reset();

        Assert.True(_startedByConstructor.IsRetired);
        // The folders and the echo setting survive the reset, while the time scale, the frame
        // count and the registered scenes go back to their starting state.
        Assert.Equal((content, DataFolder, false), (Application.ContentPath, Application.PersistentDataPath, Log.ToConsole));
        Assert.Equal((1f, 0L, false), (Time.TimeScale, Time.FrameCount, SceneManager.IsRegistered("Old")));
    }

    [Fact]
    public void Components_added_after_a_fresh_start_to_an_object_made_before_it_run_in_the_new_engine()
    {
        var early = new GameObject("Early");
        early.AddComponent<Marker>();
        EngineRuntime.Reset();
        early.AddComponent<Recorder>();
        // The lower order puts Late ahead of Early although it was added later, which shows that
        // both components are sorted together in one engine.
        new GameObject("Late").AddComponent<Recorder>().UpdateOrder = -1;

        // The loop was created before the reset, yet it must drive the engine that is current now.
        RunFrames(2);

        Assert.Equal(new[] { "Late.Update", "Early.Update", "Late.Update", "Early.Update" }, HookTrace.Only("Update"));
    }
}
