using Ringside.Engine.Backends;
using Ringside.Engine.Core;

namespace Ringside.Services.Tests;

/// <summary>A fresh engine for each test, with a quiet log kept for the test to read, its own data folder and a headless loop.</summary>
public abstract class ServicesTest : IDisposable
{
    readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "ringside-services-tests", Guid.NewGuid().ToString("N"));
    readonly GameLoop _loop;

    protected ServicesTest()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        Application.PersistentDataPath = _dataFolder;
        Log.MessageLogged += (level, message) => Logged.Add((level, message));
        _loop = new GameLoop(new HeadlessBackend());
    }

    protected List<(LogLevel Level, string Message)> Logged { get; } = new();

    protected void RunFrames(int count)
    {
        for (int i = 0; i < count; i++) _loop.RunFrame();
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        try { Directory.Delete(_dataFolder, recursive: true); }
        catch (DirectoryNotFoundException) { }
        GC.SuppressFinalize(this);
    }
}
