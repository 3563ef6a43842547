using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Tests;

/// <summary>A whole-game run in a fresh data folder: every class-wide state reset before and after, the folder deleted.</summary>
[Collection("Engine")]
public abstract class HostTest : IDisposable
{
    protected readonly string DataDir = Path.Combine(Path.GetTempPath(), "ringside-host-" + Guid.NewGuid().ToString("N"));

    protected HostTest()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
    }

    protected string LogText() => File.ReadAllText(Path.Combine(DataDir, Log.FileName));

    public void Dispose()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = true;
        if (Directory.Exists(DataDir)) Directory.Delete(DataDir, recursive: true);
    }
}
