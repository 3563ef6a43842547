using System.Runtime.InteropServices;

namespace Ringside.Engine.Core;

/// <summary>
/// The components of one scene, by update order and then creation order (so equal orders keep the order in which
/// the components were made). Destroyed components stay until the registry's destroy step sweeps them.
/// </summary>
internal sealed class ComponentList
{
    static readonly Comparison<Component> _byOrder = static (a, b) =>
        a.UpdateOrder != b.UpdateOrder ? a.UpdateOrder.CompareTo(b.UpdateOrder) : a.creationIndex.CompareTo(b.creationIndex);
    static readonly Predicate<Component> _isGone = static c => c.IsDestroyed;

    readonly List<Component> _items = new();
    bool _unsorted;

    internal int Count => _items.Count;
    /// <summary>The registry that walks this list; an object made before a fresh engine started joins the new one.</summary>
    internal ComponentRegistry? Registry { get; set; }
    internal Component this[int index] => _items[index];

    internal void Add(Component c)
    {
        if (_items.Count > 0 && _byOrder(_items[^1], c) > 0) _unsorted = true;
        _items.Add(c);
    }

    internal void Remove(Component c) => _items.Remove(c);

    internal void MarkUnsorted() => _unsorted = true;

    internal void SortIfNeeded()
    {
        if (!_unsorted) return;
        _items.Sort(_byOrder);
        _unsorted = false;
    }

    /// <summary>Drops destroyed components; in an ordered list nothing before <paramref name="earliest"/> is looked at.</summary>
    internal void RemoveGone(Component earliest)
    {
        if (_unsorted)
        {
            _items.RemoveAll(_isGone);
            return;
        }
        var items = CollectionsMarshal.AsSpan(_items);
        int kept = CompactFrom(items, FirstNotBefore(items, earliest));
        _items.RemoveRange(kept, _items.Count - kept);
    }

    /// <summary>The index of the first component in an ordered run that does not run before <paramref name="key"/>.</summary>
    internal static int FirstNotBefore(ReadOnlySpan<Component> ordered, Component key)
    {
        int low = 0, high = ordered.Length;
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (_byOrder(ordered[middle], key) < 0) low = middle + 1;
            else high = middle;
        }
        return low;
    }

    /// <summary>Moves the live components from <paramref name="start"/> on together, in order; answers how many are kept in all.</summary>
    internal static int CompactFrom(Span<Component> items, int start)
    {
        int kept = start;
        for (int i = start; i < items.Length; i++)
            if (!items[i].IsDestroyed) items[kept++] = items[i];
        return kept;
    }

    /// <summary>Which of two components runs first in a pass.</summary>
    internal static bool RunsBefore(Component a, Component b) => _byOrder(a, b) < 0;
}
