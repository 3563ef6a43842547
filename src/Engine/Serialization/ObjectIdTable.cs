using System.Runtime.CompilerServices;

namespace Ringside.Engine.Serialization;

/// <summary>
/// Ids of the objects already met in one save, keyed by reference. An open-addressing table: a save looks up
/// every string and object it writes, and this keeps each lookup to a hash and a probe or two.
/// </summary>
internal sealed class ObjectIdTable
{
    object?[] _keys = new object?[1024];
    int[] _ids = new int[1024];
    int _count;

    /// <summary>The slot of <paramref name="key"/>'s id; a new key gets a slot holding 0.</summary>
    public ref int Slot(object key, out bool known)
    {
        int mask = _keys.Length - 1;
        int index = RuntimeHelpers.GetHashCode(key) & mask;
        while (true)
        {
            var existing = _keys[index];
            if (existing is null) break;
            if (ReferenceEquals(existing, key))
            {
                known = true;
                return ref _ids[index];
            }
            index = (index + 1) & mask;
        }
        known = false;
        if (++_count * 2 > _keys.Length)
        {
            Grow();
            return ref Slot(key, out known);
        }
        _keys[index] = key;
        _ids[index] = 0;
        return ref _ids[index];
    }

    public void Clear()
    {
        Array.Clear(_keys);
        _count = 0;
    }

    void Grow()
    {
        var keys = _keys;
        var ids = _ids;
        _keys = new object?[keys.Length * 2];
        _ids = new int[keys.Length * 2];
        _count = 0;
        for (int i = 0; i < keys.Length; i++)
            if (keys[i] is { } key) Slot(key, out _) = ids[i];
    }
}
