using System.Runtime.CompilerServices;

namespace Ringside.Engine.Serialization;

/// <summary>
/// The list's own fields, which old files carry as they are: the backing array (its length is the capacity;
/// every empty list of one element type shares one empty array) and the modification counter.
/// </summary>
internal static class ListInternals<T>
{
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_items")]
    public static extern ref T[] Items(List<T> list);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
    public static extern ref int Version(List<T> list);
}
