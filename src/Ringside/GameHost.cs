using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.RaylibBackend;
using Ringside.Game.Automation;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Scenes;

namespace Ringside;

/// <summary>
/// Starts the game in order: data folder, log file, the start line, the backend, the scenes; then runs the loop
/// until the game quits (window closed, --frames/--seconds reached, Ctrl+C) and tears the backend down.
/// </summary>
public static class GameHost
{
    const int WindowFrameRate = 60;

    /// <summary>
    /// Runs the game; returns the process exit code (0, 1 when it cannot start or fails, 2 for a bad script, 3 when a
    /// script step fails, 4 when the latest progress could not be saved, 6 when an --export or --import was refused; a
    /// lost display ends the process with 5). An import or a reset in the game starts it again on the same window.
    /// </summary>
    public static int Run(StartOptions options, Func<StartOptions, IPlatformBackend?>? createBackend = null)
    {
        IPlatformBackend? backend = null;
        bool interrupted = false;
        // The engine of the run on show: a signal's thread is outside the game's flow and must name it.
        var running = EngineContext.Current;
        // The first Ctrl+C quits through the normal path (everything is saved); a second one ends the process.
        ConsoleCancelEventHandler onCancel = (_, e) =>
        {
            if (interrupted) return;
            interrupted = true;
            e.Cancel = true;
            using (running.Enter())
            {
                Log.Info("[Ringside] Interrupted; quitting.");
                Application.Quit();
            }
        };
        Console.CancelKeyPress += onCancel;
        DataFolderLock? folderLock = null;
        SignalQuit? signals = null;
        try
        {
            var folder = DataFolder.Prepare(options.DataDir, () => Application.PersistentDataPath, out var folderProblem);
            if (folder is null) return Refuse(folderProblem);
            // The lock comes before the log: a second copy must not even rotate the first one's log.
            folderLock = DataFolderLock.TryTake(folder, out var inUse);
            if (folderLock is null) return Refuse(inUse);
            Application.PersistentDataPath = folder;
            Log.OpenFile(folder);
            AtomicFileLeftovers.RemoveIn(folder);
            signals = new SignalQuit(() => running);
            string backendName = options.Headless ? "headless" : "raylib";
            Log.Info($"[Ringside] {Application.ProductName} {Application.Version}, backend {backendName}, data folder {Application.PersistentDataPath}");

            if (options.DataCommand is { } command)
            {
                DataManager.RunCommand(command, ContentLoader.Shipped().Load().Players);
                return ExitCode.Success;
            }
            if (options.Export is { } export) return SaveCommands.Export(export);

            // A bad script stops the run before a window opens.
            IReadOnlyList<ScriptCommand>? script = null;
            if (options.Launch.ScriptPath is { } scriptPath && !ScriptFile.TryLoad(scriptPath, out script)) return ExitCode.BadScript;
            if (options.Import is { } import && SaveCommands.Import(import, options.Yes, Console.In) is { } refused) return refused;

            if (options.Seed is { } seed) GameRandom.Seed(seed);
            backend = (createBackend ?? CreateBackend)(options);
            if (backend is null) return ExitCode.Failure;
            while (true)
            {
                int code = RunGame(backend, options, script);
                if (!GameSession.Current.RestartRequested) return code;
                // The save was replaced: a fresh engine and session on the same window load it as a start does.
                // The script ran in the first run only.
                script = null;
                EngineRuntime.Reset();
                GameSession.Start();
                running = EngineContext.Current;
                Log.OpenFile(folder, continuing: true);
                Log.Info("[Ringside] Started again on the replaced save.");
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, "[Ringside] Unhandled exception");
            return ExitCode.Failure;
        }
        finally
        {
            Console.CancelKeyPress -= onCancel;
            signals?.Dispose();
            DisplayLoss.Handler = null;
            try { backend?.Dispose(); }
            catch (Exception e) { Log.Exception(e, "[Ringside] Closing the backend"); }
            Log.CloseFile();
            folderLock?.Dispose();
        }
    }

    /// <summary>One run of the game on <paramref name="backend"/>, from the base scene until it quits; its exit code.</summary>
    static int RunGame(IPlatformBackend backend, StartOptions options, IReadOnlyList<ScriptCommand>? script)
    {
        GameSession.Current.Launch = options.Launch;
        if (options.Headless) Services.ServiceClock.FollowLoop();
        else Time.TargetFrameRate = WindowFrameRate;
        Engine.Audio.Audio.Device = backend.Audio;
        Engine.UI.UIRenderer.Current = backend.Renderer;

        var loop = new GameLoop(backend);
        DisplayLoss.Handler = loop.Quit;
        ScreenCapture.Handler = loop.RequestCapture;
        var session = GameSession.Current;
        BaseScene.Register(session);
        var baseLoad = SceneManager.LoadSceneAsync(BaseScene.Name);
        // A bot joins once the base scene is up and plays as soon as the room is shown.
        if (options.Launch.Bot is not null) baseLoad.Completed += _ => GreedyBot.Launch(session, options.Launch.BotPlayer, options.Launch.Bot, options.Launch.BotWorkouts);
        if (options.Launch.Practice is { } practice) baseLoad.Completed += _ => PracticeChoice.Launch(practice, session);
        // The runner is made once the base scene is up, so no stand-in scene is created for it.
        if (script is not null) baseLoad.Completed += _ => ScriptRunner.Launch(script, loop.RequestCapture);
        RunLoop(loop, options, backend.Renderer);
        return ExitCode.Value;
    }

    /// <summary>A start that cannot go on: one line on stderr (the log may not be open), and exit code 1.</summary>
    static int Refuse(string? why)
    {
        Console.Error.WriteLine("[Ringside] " + why);
        return ExitCode.Failure;
    }

    static IPlatformBackend? CreateBackend(StartOptions options)
    {
        // Frame statistics count texture switches as a window's frames would.
        if (options.Headless) return new HeadlessBackend(options.Window.Width, options.Window.Height) { DrawsFrames = options.Stats };
        Engine.Rendering.World.WorldQuality.Msaa = Game.UI.QualityManager.StoredWantsMultisampling();
        var backend = RaylibBackend.TryCreate(options.Window.Width, options.Window.Height, options.Fullscreen, !options.WindowGiven, out var error);
        if (backend is null) Log.Error($"[Ringside] Cannot open the game window: {error}. Use --headless to run without a window.");
        return backend;
    }

    static void RunLoop(GameLoop loop, StartOptions options, Engine.Rendering.IRenderer renderer)
    {
        var limit = new RunLimit(options.Frames, options.Seconds);
        if (options.Screenshot is not null && !limit.IsBounded)
            Log.Warning("[Ringside] --screenshot is taken on the last frame of a --frames or --seconds run; none will be taken.");
        long framesDone = 0;
        var stats = options.Stats ? new FrameStats() : null;
        while (!loop.HasQuit)
        {
            bool last = limit.IsLastFrame(framesDone, Time.UnscaledTimeAsDouble, Time.UnscaledDeltaTime);
            if (last && options.Screenshot is { } shot) loop.RequestCapture(shot);
            if (!loop.RunFrame()) break;
            framesDone++;
            stats?.FrameDone(renderer.TextureSwitches?.LastFrame ?? 0);
            if (last) loop.Quit();
        }
    }
}
