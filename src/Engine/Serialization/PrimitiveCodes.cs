/*
 * Maps a type to its code through its TypeCode, with 0 meaning that it has none, as for char,
 * decimal and string.
 */
namespace Ringside.Engine.Serialization;

/// <summary>The NRBF primitive type codes of the primitives the save format carries.</summary>
internal static class PrimitiveCodes
{
    public static bool TryGet(Type type, out byte code)
    {
        // Enums are ruled out first because GetTypeCode reports their underlying type, which would
        // pass an int enum off as 8.
        code = type.IsEnum ? (byte)0 : (byte)(Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => 1,
            TypeCode.Byte => 2,
            TypeCode.Double => 6,
            TypeCode.Int16 => 7,
            TypeCode.Int32 => 8,
            TypeCode.Int64 => 9,
            TypeCode.SByte => 10,
            TypeCode.Single => 11,
            TypeCode.UInt16 => 14,
            TypeCode.UInt32 => 15,
            TypeCode.UInt64 => 16,
            _ => 0,
        });
        return code != 0;
    }
}
