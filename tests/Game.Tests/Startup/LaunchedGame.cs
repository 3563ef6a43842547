using System.Diagnostics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Scenes;
using Ringside.Game.Tests.Content;
using Ringside.Services;

namespace Ringside.Game.Tests.Startup;

/// <summary>
/// The real game launched headless in a fresh data folder: the base scene loads and starts up as it does in the
/// executable, and can be launched again on the same folder. Frames are 1/60 s of loop time, which the services follow as in a headless run.
/// Every state change is recorded with the loop time it happened at.
/// </summary>
sealed class LaunchedGame : IDisposable
{
    public readonly string DataFolder = Path.Combine(Path.GetTempPath(), "ringside-startup-" + Guid.NewGuid().ToString("N"));
    public readonly List<(GameState state, float time, bool dataLoaded)> States = new();
    public LogCapture Log { get; private set; } = null!;
    GameLoop _loop = null!;

    /// <summary>Makes the data folder; the test launches when it is ready (after writing a save, say).</summary>
    public LaunchedGame()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Directory.CreateDirectory(DataFolder);
        Application.PersistentDataPath = DataFolder;
    }

    public string SavePath => Path.Combine(DataFolder, DataManager.SaveName + FileExtend.Extension);

    /// <summary>
    /// Loads the base scene; <paramref name="configure"/> runs once it is built, before its first frame. The game runs
    /// on <paramref name="backend"/>, the headless one unless given.
    /// </summary>
    public void Launch(Action? configure = null, IPlatformBackend? backend = null)
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log = new LogCapture();
        Application.PersistentDataPath = DataFolder;
        Reachability.Override = true;
        ServiceClock.FollowLoop();
        backend ??= new HeadlessBackend();
        UIRenderer.Current = backend.Renderer;
        _loop = new GameLoop(backend);
        BaseScene.Register();
        var load = SceneManager.LoadSceneAsync(BaseScene.Name);
        load.Completed += _ =>
        {
            GameStateManager.OnStateChanged += (state, last, data) => States.Add((state, Time.UnscaledTime, DataManager.UserData is not null));
            configure?.Invoke();
        };
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60f));

    /// <summary>Runs frames until <paramref name="done"/> holds, failing after <paramref name="limitSeconds"/> of real time.</summary>
    public void Until(Func<bool> done, double limitSeconds = 20)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > limitSeconds) throw new Xunit.Sdk.XunitException($"Still waiting after {limitSeconds} s; states: {string.Join(", ", States.Select(s => s.state))}");
            Frame();
        }
    }

    void Frame() => _loop.RunFrame();

    /// <summary>Whether the loop has gone through the quit path.</summary>
    public bool HasQuit => _loop.HasQuit;

    public void Quit()
    {
        Application.Quit();
        _loop.RunFrame();
    }

    /// <summary>The names of the events the engine's analytics service received, in order.</summary>
    public IEnumerable<string> AnalyticsEvents
    {
        get
        {
            var path = Path.Combine(DataFolder, "analytics", "engine.jsonl");
            if (!File.Exists(path)) return [];
            return File.ReadAllLines(path).Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("event").GetString()!);
        }
    }

    public static bool Idle => GameStateManager.CurrentState == GameState.Idle;

    /// <summary>A second launch of a player who has done the lessons, in the room with its screen shown.</summary>
    public void LaunchPastTheLessons()
    {
        Launch();
        Until(() => Idle);
        Quit();
        var save = FileExtend.LoadData<GameData>(DataManager.SaveName)!;
        save.user.tutorialStep = 4;
        FileExtend.SaveData<GameData>(DataManager.SaveName, save);
        Launch();
        Until(() => Idle && Game.UI.UIMainScreen.Instance?.Status == Game.UI.UIAnimStatus.IsShow);
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
