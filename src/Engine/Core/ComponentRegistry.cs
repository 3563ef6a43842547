namespace Ringside.Engine.Core;

/// <summary>
/// Every live component in creation order, and the per-frame passes over them. A pass walks the list as it
/// stood when the pass began, so a component added during a frame first runs on the next one; destroyed
/// components leave the list only at the end of the frame.
/// </summary>
internal static class ComponentRegistry
{
    static readonly List<Component> _all = new();
    static readonly List<GameObject> _destroyedObjects = new();
    static readonly List<Component> _destroyedComponents = new();
    static readonly Predicate<Component> _isGone = static c => c.IsDestroyed;
    static int _passesRunning;
    static bool _hasGone;

    internal static int Count => _all.Count;
    internal static void Add(Component c) => _all.Add(c);

    internal static void RunStartAndUpdate()
    {
        _passesRunning++;
        try
        {
            int count = _all.Count;
            for (int i = 0; i < count; i++)
            {
                var c = _all[i];
                if (c.started || !c.awoken || !c.IsActiveAndEnabled) continue;
                c.started = true;
                Lifecycle.Guard(c, static x => x.Start(), "Start");
            }
            for (int i = 0; i < count; i++)
            {
                var c = _all[i];
                if (!c.started || !c.IsActiveAndEnabled) continue;
                try { c.Update(); }
                catch (Exception e) { Log.Exception(e, $"{Lifecycle.Describe(c)} Update"); }
            }
        }
        finally { _passesRunning--; }
    }

    internal static void RunLateUpdate()
    {
        _passesRunning++;
        try
        {
            int count = _all.Count;
            for (int i = 0; i < count; i++)
            {
                var c = _all[i];
                if (!c.started || !c.IsActiveAndEnabled) continue;
                try { c.LateUpdate(); }
                catch (Exception e) { Log.Exception(e, $"{Lifecycle.Describe(c)} LateUpdate"); }
            }
        }
        finally { _passesRunning--; }
    }

    internal static void Broadcast(Action<Component> hook, string hookName)
    {
        _passesRunning++;
        try
        {
            int count = _all.Count;
            for (int i = 0; i < count; i++)
            {
                var c = _all[i];
                if (c.awoken && !c.IsDestroyed) Lifecycle.Guard(c, hook, hookName);
            }
        }
        finally { _passesRunning--; }
    }

    internal static void QueueDestroy(GameObject obj) => _destroyedObjects.Add(obj);
    internal static void QueueDestroy(Component c) => _destroyedComponents.Add(c);

    /// <summary>
    /// The frame's destroy step: runs the destruction hooks of everything destroyed this frame and drops it from
    /// the lists. The component list shrinks only here and never while a pass walks it by index (a quit from
    /// inside an update waits for the next destroy step to compact it).
    /// </summary>
    internal static void FlushDestroyed()
    {
        while (_destroyedObjects.Count > 0 || _destroyedComponents.Count > 0)
        {
            _hasGone = true;
            if (_destroyedComponents.Count > 0)
            {
                var components = _destroyedComponents.ToArray();
                _destroyedComponents.Clear();
                foreach (var c in components) c.GameObject.RemoveComponent(c);
            }
            if (_destroyedObjects.Count > 0)
            {
                var objects = _destroyedObjects.ToArray();
                _destroyedObjects.Clear();
                foreach (var o in objects) o.FinishDestroy();
            }
        }
        if (!_hasGone || _passesRunning > 0) return;
        _all.RemoveAll(_isGone);
        _hasGone = false;
    }

    internal static T? FindFirst<T>() where T : class
    {
        foreach (var c in _all)
            if (c is T t && !c.IsDestroyed && c.GameObject.ActiveInHierarchy) return t;
        return null;
    }

    internal static void Reset()
    {
        _all.Clear();
        _destroyedObjects.Clear();
        _destroyedComponents.Clear();
        _passesRunning = 0;
        _hasGone = false;
    }
}
