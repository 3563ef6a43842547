namespace Ringside.Engine.Core;

/// <summary>
/// The components of the registry's walk whose class overrides one per-frame hook, in the walk's order: the pass for
/// that hook goes over these few instead of every component. Like the walk, the array is refilled in place only
/// while no pass is walking it, and a pass walks only as far as it started with.
/// </summary>
internal sealed class HookedComponents(FrameHooks hook)
{
    Component[] _items = Array.Empty<Component>();

    internal int Count { get; private set; }
    internal Component[] Items => _items;

    /// <summary>A component that joins the end of the walk.</summary>
    internal void Append(Component c)
    {
        if ((c.frameHooks & hook) == 0) return;
        if (Count == _items.Length) Array.Resize(ref _items, Math.Max(16, _items.Length * 2));
        _items[Count++] = c;
    }

    /// <summary>Takes this hook's components from a walk made afresh.</summary>
    internal void Refill(ReadOnlySpan<Component> walk, bool passRunning)
    {
        int hooked = 0;
        foreach (var c in walk)
            if ((c.frameHooks & hook) != 0) hooked++;
        var target = passRunning || _items.Length < hooked ? new Component[Math.Max(hooked, _items.Length)] : _items;
        int n = 0;
        foreach (var c in walk)
            if ((c.frameHooks & hook) != 0) target[n++] = c;
        if (target == _items && Count > n) Array.Clear(target, n, Count - n);
        _items = target;
        Count = n;
    }

    /// <summary>Drops destroyed components, keeping the rest in order (only while no pass runs).</summary>
    internal void RemoveGone()
    {
        int kept = ComponentList.CompactFrom(_items.AsSpan(0, Count), 0);
        Array.Clear(_items, kept, Count - kept);
        Count = kept;
    }
}
