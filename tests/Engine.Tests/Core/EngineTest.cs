using Ringside.Engine.Backends;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

/// <summary>A fresh engine for each test: class-wide state reset, a quiet log, its own data folder, a headless loop.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        DataFolder = Path.Combine(Path.GetTempPath(), "ringside-engine-tests", Guid.NewGuid().ToString("N"));
        Application.PersistentDataPath = DataFolder;
        HookTrace.Clear();
        Log.MessageLogged += (level, message) => Logged.Add((level, message));
        Loop = new GameLoop(new HeadlessBackend());
    }

    protected string DataFolder { get; }
    protected GameLoop Loop { get; set; }
    protected List<(LogLevel Level, string Message)> Logged { get; } = new();

    protected void RunFrames(int count)
    {
        for (int i = 0; i < count; i++) Loop.RunFrame();
    }

    /// <summary>Runs frames until <paramref name="done"/> holds, and says how many it took.</summary>
    protected int FramesUntil(Func<bool> done, int limit = 10_000)
    {
        for (int frames = 1; frames <= limit; frames++)
        {
            Loop.RunFrame();
            if (done()) return frames;
        }
        throw new Xunit.Sdk.XunitException($"Still waiting after {limit} frames.");
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (DirectoryNotFoundException) { }
        GC.SuppressFinalize(this);
    }
}
