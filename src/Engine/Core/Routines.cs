namespace Ringside.Engine.Core;

/// <summary>Schedules every waiting routine: the per-frame step after updates, and the end-of-frame step after drawing.</summary>
internal static class Routines
{
    static readonly List<Routine> _running = new();
    static readonly Predicate<Routine> _isOver = static r => !r.IsRunning;

    internal static int Count => _running.Count;

    internal static Routine? Start(Component owner, IEnumerator<Wait> body)
    {
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"[Routine] '{owner}' cannot start a routine: its object is inactive or destroyed.");
            return null;
        }
        var routine = new Routine(owner, body);
        _running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void Tick()
    {
        int count = _running.Count;
        long frame = Time.FrameCount;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            if (!r.IsRunning || r.lastStepFrame == frame) continue;
            bool ready;
            try { ready = r.IsReady(); }
            catch (Exception e)
            {
                Log.Exception(e, $"{Lifecycle.Describe(r.Owner)} routine wait");
                r.Stop();
                continue;
            }
            if (ready) r.Step();
        }
        _running.RemoveAll(_isOver);
    }

    internal static void TickEndOfFrame()
    {
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            if (r.IsRunning && r.WaitsForEndOfFrame) r.Step();
        }
    }

    internal static void StopAllOf(Component owner)
    {
        for (int i = 0; i < _running.Count; i++)
            if (_running[i].Owner == owner) _running[i].Stop();
    }

    internal static void StopAllOn(GameObject obj)
    {
        for (int i = 0; i < _running.Count; i++)
            if (_running[i].Owner.GameObject == obj) _running[i].Stop();
    }

    internal static void Reset() => _running.Clear();
}
