using BenchmarkDotNet.Attributes;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Rules;
using Ringside.Game.Scenes;
using Ringside.Game.UI;
using Ringside.Services;

namespace Ringside.Benchmarks;

/// <summary>
/// One frame of the real room screen, as a returning player sees it: the game started headless from a save with the
/// tutorial done, the 3D room with the fighter living his day, the top bar counting the income up every 2 s and the
/// upgrade panel's Health tab. The frame's work on the main thread (logic, layout and the draw calls the renderer
/// is handed; no GPU) and what it allocates; and the achievements' once-a-second count in that room.
/// </summary>
[MemoryDiagnoser]
public class RoomScreenBenchmark
{
    readonly string _folder = Path.Combine(Path.GetTempPath(), "ringside-bench-" + Guid.NewGuid().ToString("N"));
    GameLoop _loop = null!;

    /// <summary>A window's frame is drawn (the fighter skinned, the interface's draws handed in); a headless run's, a bot's or a test's, is not.</summary>
    [Params(true, false)]
    public bool DrawsFrames { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        Directory.CreateDirectory(_folder);
        Application.PersistentDataPath = _folder;
        Reachability.Override = true;
        var returning = new GameData();
        (returning.user.tutorialStep, returning.user.LatestTimeSeen) = (OfflineEarnings.TutorialDoneStep, DateTime.UtcNow);
        FileExtend.SaveData<GameData>(DataManager.SaveName, returning);

        var backend = new HeadlessBackend { DrawsFrames = DrawsFrames };
        UIRenderer.Current = backend.Renderer;
        _loop = new GameLoop(backend);
        BaseScene.Register();
        SceneManager.LoadSceneAsync(BaseScene.Name);
        // The start-up's services answer in real time; the room is up once its main screen has come in.
        var limit = DateTime.UtcNow.AddSeconds(60);
        while (UIMainScreen.Instance?.Status != UIAnimStatus.IsShow)
        {
            if (DateTime.UtcNow > limit) throw new InvalidOperationException("The room did not come up within a minute.");
            _loop.RunFrame();
            Thread.Sleep(1);
        }
        // Ten seconds of the room: sounds, pools and the text caches have settled.
        for (int i = 0; i < 600; i++) _loop.RunFrame();
    }

    [Benchmark]
    public bool Frame() => _loop.RunFrame();

    /// <summary>The achievements' count the room makes once a second, over the shipped goals with none newly met.</summary>
    [Benchmark]
    public int AchievementCheck() => GameSession.Current.Room.Achievements.Check(DateTime.Now);

    [GlobalCleanup]
    public void Cleanup()
    {
        EngineRuntime.Reset();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
