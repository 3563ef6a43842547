using System.Buffers;

namespace Ringside.Engine.Core;

/// <summary>
/// A copy of a list as it stands, on a pooled array, for walking it while the walk's callbacks change it (a
/// component that adds another, a child that leaves). Disposing gives the array back, so a walk allocates nothing.
/// </summary>
internal readonly ref struct Snapshot<T> where T : class
{
    readonly T[] _items;

    public Snapshot(IReadOnlyList<T> list)
    {
        Count = list.Count;
        _items = Count == 0 ? [] : ArrayPool<T>.Shared.Rent(Count);
        for (int i = 0; i < Count; i++) _items[i] = list[i];
    }

    public int Count { get; }

    public ReadOnlySpan<T> Items => _items.AsSpan(0, Count);

    public void Dispose()
    {
        if (Count == 0) return;
        Array.Clear(_items, 0, Count);
        ArrayPool<T>.Shared.Return(_items);
    }
}
