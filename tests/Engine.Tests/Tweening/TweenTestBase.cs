using Ringside.Engine.Backends;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Tweening;

/// <summary>A clean engine, a headless loop stepping 1/60 s, and the error lines the log received.</summary>
public abstract class TweenTestBase
{
    protected readonly GameLoop Loop;
    protected readonly List<string> Errors = new();

    protected TweenTestBase()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        Log.MessageLogged += (level, message) => { if (level != LogLevel.Info) Errors.Add(message); };
        Loop = new GameLoop(new HeadlessBackend());
    }

    protected void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Loop.RunFrame();
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; returns the frame it first held on, or -1.</summary>
    protected int RunUntil(Func<bool> done, int maxFrames)
    {
        for (int frame = 1; frame <= maxFrames; frame++)
        {
            Loop.RunFrame();
            if (done()) return frame;
        }
        return -1;
    }
}
