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

    internal void RemoveGone() => _items.RemoveAll(_isGone);

    /// <summary>Which of two components runs first in a pass.</summary>
    internal static bool RunsBefore(Component a, Component b) => _byOrder(a, b) < 0;
}
