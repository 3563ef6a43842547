/*
 * Keeps running routines in start order and advances them at two points of a frame: Tick resumes
 * those whose wait is over, and TickEndOfFrame those waiting for the drawn frame. Stopping a
 * routine only marks it as ended. The sweep that closes Tick takes ended ones out of the list, so
 * indices hold while bodies start or stop others.
 */
namespace Ringside.Engine.Core;

/// <summary>Schedules one engine's waiting routines: the per-frame step after updates, and the end-of-frame step after drawing.</summary>
internal sealed class Routines
{
    static readonly Predicate<Routine> _isOver = static r => !r.IsRunning;
    readonly List<Routine> _running = new();
    readonly FrameClock _clock;

    internal Routines(FrameClock clock) => _clock = clock;

    internal FrameClock Clock => _clock;

    internal int Count => _running.Count;

    internal Routine? Start(Component owner, IEnumerator<Wait> body)
    {
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"[Routine] '{owner}' cannot start a routine: its object is inactive or destroyed.");
            return null;
        }
        var routine = new Routine(this, owner, body);
        _running.Add(routine);
        // The body runs to its first wait before Start returns, so the returned routine may
        // already have ended.
        routine.Step();
        return routine;
    }

    internal void Tick()
    {
        // Routines started during the loop land past this count; Start has already stepped them
        // this frame.
        int count = _running.Count;
        long frame = _clock.FrameCount;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            // A routine stepped earlier this frame, as when the one it awaited ended, is skipped
            // so that its new wait does not count this frame's time.
            if (!r.IsRunning || r.lastStepFrame == frame) continue;
            bool ready;
            try { ready = r.IsReady(); }
            catch (Exception e)
            {
                Log.Exception(e, $"{Lifecycle.Describe(r.Owner)} routine wait");
                // Stop does not step the waiters; they see that it has ended at their own IsReady
                // check.
                r.Stop();
                continue;
            }
            if (ready) r.Step();
        }
        _running.RemoveAll(_isOver);
    }

    internal void TickEndOfFrame()
    {
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            if (r.IsRunning && r.WaitsForEndOfFrame) r.Step();
        }
    }

    internal void StopAllOf(Component owner)
    {
        for (int i = 0; i < _running.Count; i++)
            if (_running[i].Owner == owner) _running[i].Stop();
    }

    internal void StopAllOn(GameObject obj)
    {
        for (int i = 0; i < _running.Count; i++)
            if (_running[i].Owner.GameObject == obj) _running[i].Stop();
    }
}
