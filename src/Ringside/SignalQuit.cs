using System.Runtime.InteropServices;
using Ringside.Engine.Core;

namespace Ringside;

/// <summary>
/// SIGTERM (a logout, a shutdown, a kill) and SIGHUP (a closed terminal) quit through the normal quit path, so the
/// game saves and schedules its reminders: the handler only asks, and the loop quits on the main thread after the
/// frame. A second signal while the first is handled ends the process at once, as without the handler.
/// </summary>
sealed class SignalQuit : IDisposable
{
    readonly PosixSignalRegistration[] _registrations;
    int _received;

    readonly Func<EngineContext> _running;

    /// <summary><paramref name="running"/> names the engine of the run on show: the signal's thread is outside its flow.</summary>
    public SignalQuit(Func<EngineContext> running)
    {
        _running = running;
        _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
    ];
    }

    void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Exchange(ref _received, 1) == 1) return;
        context.Cancel = true;
        using (_running().Enter())
        {
            Log.Info($"[Ringside] {context.Signal} received; quitting.");
            Application.Quit();
        }
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
