using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Content;

namespace Ringside.Game.Tests.Persistence;

/// <summary>
/// A launch of the game as far as its data goes: content loaded, a data manager in a scene, its loading routine run
/// to the end. <see cref="Relaunch"/> forgets everything in memory (as a new process would) but keeps the data folder.
/// </summary>
sealed class GameLaunch : IDisposable
{
    sealed class RoutineHost : Component;

    public readonly string DataFolder = Path.Combine(Path.GetTempPath(), "ringside-save-" + Guid.NewGuid().ToString("N"));
    public LogCapture Log { get; private set; } = null!;
    GameLoop _loop = null!;

    public string SavePath => Path.Combine(DataFolder, "GameData.gd");

    /// <summary>The frame loop of this launch, for tests that play frames after loading.</summary>
    public GameLoop Loop => _loop;

    /// <summary>The content folder this launch reads (the shipped one unless a test gives its own copy).</summary>
    public string ContentFolder { get; set; } = ShippedContent;

    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "assets");

    public GameLaunch() => Launch();

    public void Relaunch() => Launch();

    void Launch()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log = new LogCapture();
        Application.PersistentDataPath = DataFolder;
        _loop = new GameLoop(new HeadlessBackend());
        var library = new ContentLoader(ContentFolder).Load();
        var host = new GameObject("DataManager");
        var manager = host.AddComponent<DataManager>();
        manager.configAsset = library.Config;
        manager.playersAsset = library.Players;
        manager.contentHealth = library.Health;
        host.AddComponent<RoutineHost>().StartRoutine(DataManager.DoLoad());
        for (int frame = 0; frame < 30 && DataManager.gameData is null; frame++) _loop.RunFrame();
        Assert.NotNull(DataManager.gameData);
    }

    /// <summary>Makes the player own <paramref name="item"/> at <paramref name="level"/>, as buying it would.</summary>
    public static void Own(IdleData item, int level)
    {
        item.level = level;
        item.isUnlocked = true;
    }

    public static int[] ShippedHealthLevels(string playerId) =>
        new ContentLoader(Path.Combine(AppContext.BaseDirectory, "assets")).Load().GetPlayer(playerId)!.healthsAsset!.list.Select(i => i.level).ToArray();

    public void Dispose()
    {
        EngineRuntime.Reset();
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
