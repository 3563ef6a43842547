namespace Ringside.Engine.Core;

/// <summary>
/// The components of the registry's walk that one pass needs (those with an update, those not started yet), in the
/// walk's order: the pass goes over these instead of every component. Like the walk, the array is refilled or
/// compacted in place only while no pass is walking it, and a pass walks only as far as it started with. A
/// component that stops belonging (one that has started) is dropped at the next compaction; until then the pass
/// skips it as it would in the whole walk.
/// </summary>
internal sealed class WalkSubset(Predicate<Component> belongs)
{
    Component[] _items = Array.Empty<Component>();

    internal int Count { get; private set; }
    internal Component[] Items => _items;

    /// <summary>A component that joins the end of the walk.</summary>
    internal void Append(Component c)
    {
        if (!belongs(c)) return;
        if (Count == _items.Length) Array.Resize(ref _items, Math.Max(16, _items.Length * 2));
        _items[Count++] = c;
    }

    /// <summary>Takes the components that belong from a walk made afresh.</summary>
    internal void Refill(ReadOnlySpan<Component> walk, bool passRunning)
    {
        int belonging = 0;
        foreach (var c in walk)
            if (belongs(c)) belonging++;
        var target = passRunning || _items.Length < belonging ? new Component[Math.Max(belonging, _items.Length)] : _items;
        int n = 0;
        foreach (var c in walk)
            if (belongs(c)) target[n++] = c;
        if (target == _items && Count > n) Array.Clear(target, n, Count - n);
        _items = target;
        Count = n;
    }

    /// <summary>Drops destroyed components and those that no longer belong, keeping the rest in order (only while no pass runs).</summary>
    internal void Compact()
    {
        int kept = 0;
        for (int i = 0; i < Count; i++)
            if (!_items[i].IsDestroyed && belongs(_items[i])) _items[kept++] = _items[i];
        Array.Clear(_items, kept, Count - kept);
        Count = kept;
    }
}
