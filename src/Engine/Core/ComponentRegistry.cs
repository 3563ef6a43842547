namespace Ringside.Engine.Core;

/// <summary>
/// One engine's live components, kept per scene, and the per-frame passes over them. Every pass walks the
/// components of all scenes by update order, then creation order, as they stood when the pass began: a component
/// added during a frame first runs on the next one, and destroyed components leave the lists only at the end of the
/// frame, after every pass. The start, update and late-update passes go over only the components they can concern:
/// those not started yet, and those whose class has that hook.
/// </summary>
internal sealed class ComponentRegistry
{
    readonly List<ComponentList> _lists = new();
    readonly List<GameObject> _destroyedObjects = new();
    readonly List<Component> _destroyedComponents = new();
    // The scenes' lists that lost components, each with the first of them to run: the sweep starts there.
    readonly Dictionary<ComponentList, Component> _touched = new();
    Component? _earliestGone;
    Component[] _snapshot = Array.Empty<Component>();
    int _snapshotCount;
    readonly WalkSubset _unstarted = new(static c => !c.started);
    readonly WalkSubset _updaters = new(static c => (c.frameHooks & FrameHooks.Update) != 0);
    readonly WalkSubset _lateUpdaters = new(static c => (c.frameHooks & FrameHooks.LateUpdate) != 0);
    readonly WalkSubset _fixedUpdaters = new(static c => (c.frameHooks & FrameHooks.FixedUpdate) != 0);
    bool _snapshotStale;
    long _nextCreationIndex;
    int _passesRunning;

    internal int Count
    {
        get
        {
            int count = 0;
            foreach (var list in _lists) count += list.Count;
            return count;
        }
    }

    internal void Add(Component c)
    {
        c.creationIndex = _nextCreationIndex++;
        c.frameHooks = FrameHookTable.Of(c.GetType());
        Enlist(c, c.GameObject.Scene);
        AppendToSnapshot(c);
    }

    /// <summary>
    /// A new component that runs after every other one (the usual case: default order, made last) joins the end of
    /// the walk without a merge. A pass under way walks only as far as it started with, and a grown array is a copy.
    /// </summary>
    void AppendToSnapshot(Component c)
    {
        if (_snapshotStale) return;
        if (_snapshotCount > 0 && !ComponentList.RunsBefore(_snapshot[_snapshotCount - 1], c))
        {
            _snapshotStale = true;
            return;
        }
        if (_snapshotCount == _snapshot.Length) Array.Resize(ref _snapshot, Math.Max(16, _snapshot.Length * 2));
        _snapshot[_snapshotCount++] = c;
        _unstarted.Append(c);
        _updaters.Append(c);
        _lateUpdaters.Append(c);
        _fixedUpdaters.Append(c);
    }

    /// <summary>The component's object moved to another scene: it keeps its place in the passes.</summary>
    internal void Move(Component c, Scene from, Scene to)
    {
        from.Components.Remove(c);
        Enlist(c, to);
        to.Components.MarkUnsorted();
        _snapshotStale = true;
    }

    internal void OrderChanged(Component c)
    {
        c.GameObject.Scene.Components.MarkUnsorted();
        _snapshotStale = true;
    }

    void Enlist(Component c, Scene scene)
    {
        var list = scene.Components;
        if (list.Registry != this)
        {
            list.Registry = this;
            _lists.Add(list);
        }
        list.Add(c);
    }

    internal void RunStartAndUpdate()
    {
        BeginPass();
        var (unstarted, unstartedCount) = (_unstarted.Items, _unstarted.Count);
        var (updaters, updaterCount) = (_updaters.Items, _updaters.Count);
        try
        {
            bool anyStarted = false;
            for (int i = 0; i < unstartedCount; i++)
            {
                var c = unstarted[i];
                if (c.started || !c.awoken || !c.IsActiveAndEnabled) continue;
                c.started = true;
                anyStarted = true;
                Lifecycle.Guard(c, static x => x.Start(), "Start");
            }
            if (anyStarted && _passesRunning == 1 && !_snapshotStale) _unstarted.Compact();
            for (int i = 0; i < updaterCount; i++)
            {
                var c = updaters[i];
                if (!c.started || !c.IsActiveAndEnabled) continue;
                try { c.Update(); }
                catch (Exception e) { Log.Exception(e, $"{Lifecycle.Describe(c)} Update"); }
            }
        }
        finally { _passesRunning--; }
    }

    /// <summary>The frame's fixed steps: every started component's fixed update, once per step.</summary>
    internal void RunFixedUpdate(int steps)
    {
        if (steps <= 0) return;
        BeginPass();
        var (all, count) = (_fixedUpdaters.Items, _fixedUpdaters.Count);
        try
        {
            for (int step = 0; step < steps; step++)
                for (int i = 0; i < count; i++)
                {
                    var c = all[i];
                    if (!c.started || !c.IsActiveAndEnabled) continue;
                    try { c.FixedUpdate(); }
                    catch (Exception e) { Log.Exception(e, $"{Lifecycle.Describe(c)} FixedUpdate"); }
                }
        }
        finally { _passesRunning--; }
    }

    internal void RunLateUpdate()
    {
        BeginPass();
        var (all, count) = (_lateUpdaters.Items, _lateUpdaters.Count);
        try
        {
            for (int i = 0; i < count; i++)
            {
                var c = all[i];
                if (!c.started || !c.IsActiveAndEnabled) continue;
                try { c.LateUpdate(); }
                catch (Exception e) { Log.Exception(e, $"{Lifecycle.Describe(c)} LateUpdate"); }
            }
        }
        finally { _passesRunning--; }
    }

    internal void Broadcast(Action<Component> hook, string hookName)
    {
        var (all, count) = BeginPass();
        try
        {
            for (int i = 0; i < count; i++)
            {
                var c = all[i];
                if (c.awoken && !c.IsDestroyed) Lifecycle.Guard(c, hook, hookName);
            }
        }
        finally { _passesRunning--; }
    }

    /// <summary>
    /// The components as they stand, merged from the scenes' lists. The array is made again only after a change,
    /// and never under a pass that is still walking it (a pass started from inside another gets its own).
    /// </summary>
    (Component[] all, int count) BeginPass()
    {
        if (_snapshotStale)
        {
            int total = Count;
            var target = _passesRunning > 0 || _snapshot.Length < total ? new Component[Math.Max(total, _snapshot.Length * 2)] : _snapshot;
            Merge(target);
            if (target == _snapshot && _snapshotCount > total) Array.Clear(target, total, _snapshotCount - total);
            _unstarted.Refill(target.AsSpan(0, total), _passesRunning > 0);
            _updaters.Refill(target.AsSpan(0, total), _passesRunning > 0);
            _lateUpdaters.Refill(target.AsSpan(0, total), _passesRunning > 0);
            _fixedUpdaters.Refill(target.AsSpan(0, total), _passesRunning > 0);
            _snapshot = target;
            _snapshotCount = total;
            _snapshotStale = false;
        }
        _passesRunning++;
        return (_snapshot, _snapshotCount);
    }

    void Merge(Component[] target)
    {
        Span<int> heads = _lists.Count <= 16 ? stackalloc int[_lists.Count] : new int[_lists.Count];
        foreach (var list in _lists) list.SortIfNeeded();
        for (int n = 0; ; n++)
        {
            int pick = -1;
            for (int l = 0; l < _lists.Count; l++)
            {
                if (heads[l] >= _lists[l].Count) continue;
                if (pick < 0 || ComponentList.RunsBefore(_lists[l][heads[l]], _lists[pick][heads[pick]])) pick = l;
            }
            if (pick < 0) return;
            target[n] = _lists[pick][heads[pick]++];
        }
    }

    internal void QueueDestroy(GameObject obj) => _destroyedObjects.Add(obj);
    internal void QueueDestroy(Component c) => _destroyedComponents.Add(c);

    /// <summary>
    /// The frame's destroy step: runs the destruction hooks of everything destroyed this frame and drops it from
    /// the lists. The lists shrink only here and never while a pass walks them (a quit from inside an update waits
    /// for the next destroy step to compact them).
    /// </summary>
    internal void FlushDestroyed()
    {
        while (_destroyedObjects.Count > 0 || _destroyedComponents.Count > 0)
        {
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
        if (_earliestGone is null || _passesRunning > 0) return;
        foreach (var (list, earliest) in _touched)
        {
            list.RemoveGone(earliest);
            if (list.Count > 0 || list.Registry != this) continue;
            list.Registry = null;
            _lists.Remove(list);
        }
        if (!_snapshotStale)
        {
            CompactSnapshot(_earliestGone);
            _unstarted.Compact();
            _updaters.Compact();
            _lateUpdaters.Compact();
            _fixedUpdaters.Compact();
        }
        _touched.Clear();
        _earliestGone = null;
    }

    /// <summary>A component has been destroyed: it is swept from its scene's list and the walk at the next destroy step.</summary>
    internal void NoteGone(Component c)
    {
        var list = c.GameObject.Scene.Components;
        if (!_touched.TryGetValue(list, out var earliest) || ComponentList.RunsBefore(c, earliest)) _touched[list] = c;
        if (_earliestGone is null || ComponentList.RunsBefore(c, _earliestGone)) _earliestGone = c;
    }

    // Dropping components keeps the rest in order, so the walk is compacted from the first one gone instead of merged again.
    void CompactSnapshot(Component earliest)
    {
        var walk = _snapshot.AsSpan(0, _snapshotCount);
        int kept = ComponentList.CompactFrom(walk, ComponentList.FirstNotBefore(walk, earliest));
        Array.Clear(_snapshot, kept, _snapshotCount - kept);
        _snapshotCount = kept;
    }

    /// <summary>The earliest-made live component of type <typeparamref name="T"/> on an active object.</summary>
    internal T? FindFirst<T>() where T : class
    {
        Component? first = null;
        foreach (var list in _lists)
        {
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (c is not T || c.IsDestroyed || !c.GameObject.ActiveInHierarchy) continue;
                if (first is null || c.creationIndex < first.creationIndex) first = c;
            }
        }
        return first as T;
    }
}
