/*
 * Moves a single primitive between a field and the save, chosen by the type argument alone.
 * PrimitiveMember binds Write and Read into the expressions it builds for a field. Write sends the
 * value to the matching NrbfOutput method, and Read asks the class record for the member by name.
 * The types handled here are the ones PrimitiveCodes gives a code to, so a new primitive has to be
 * added in both places.
 */
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Ringside.Engine.Serialization;

/// <summary>
/// Writes and reads one primitive type. The type tests fold away when the JIT specialises the code for
/// each <typeparamref name="T"/>, so every call costs one typed write or read.
/// </summary>
internal static class PrimitiveCodec<T>
{
    public static void Write(NrbfOutput output, T value)
    {
        // Unsafe.As reinterprets the bits without any check or conversion, so each branch must
        // name the same type in its test and its cast. An sbyte travels as the byte with the same
        // bits: -1 is written as FF.
        if (typeof(T) == typeof(bool)) output.WriteBoolean(Unsafe.As<T, bool>(ref value));
        else if (typeof(T) == typeof(byte)) output.WriteByte(Unsafe.As<T, byte>(ref value));
        else if (typeof(T) == typeof(sbyte)) output.WriteByte((byte)Unsafe.As<T, sbyte>(ref value));
        else if (typeof(T) == typeof(short)) output.WriteInt16(Unsafe.As<T, short>(ref value));
        else if (typeof(T) == typeof(ushort)) output.WriteUInt16(Unsafe.As<T, ushort>(ref value));
        else if (typeof(T) == typeof(int)) output.WriteInt32(Unsafe.As<T, int>(ref value));
        else if (typeof(T) == typeof(uint)) output.WriteUInt32(Unsafe.As<T, uint>(ref value));
        else if (typeof(T) == typeof(long)) output.WriteInt64(Unsafe.As<T, long>(ref value));
        else if (typeof(T) == typeof(ulong)) output.WriteUInt64(Unsafe.As<T, ulong>(ref value));
        else if (typeof(T) == typeof(float)) output.WriteSingle(Unsafe.As<T, float>(ref value));
        else if (typeof(T) == typeof(double)) output.WriteDouble(Unsafe.As<T, double>(ref value));
        else throw new NotSupportedException($"{typeof(T)} is not a save-file primitive.");
    }

    /// <summary>
    /// The getter must match the stored type exactly, as nothing is widened here. What it throws
    /// during a load reaches the caller of NrbfSerializer.Deserialize as a SaveFormatException.
    /// </summary>
    public static T Read(ClassRecord record, string member)
    {
        if (typeof(T) == typeof(bool)) return As(record.GetBoolean(member));
        if (typeof(T) == typeof(byte)) return As(record.GetByte(member));
        if (typeof(T) == typeof(sbyte)) return As(record.GetSByte(member));
        if (typeof(T) == typeof(short)) return As(record.GetInt16(member));
        if (typeof(T) == typeof(ushort)) return As(record.GetUInt16(member));
        if (typeof(T) == typeof(int)) return As(record.GetInt32(member));
        if (typeof(T) == typeof(uint)) return As(record.GetUInt32(member));
        if (typeof(T) == typeof(long)) return As(record.GetInt64(member));
        if (typeof(T) == typeof(ulong)) return As(record.GetUInt64(member));
        if (typeof(T) == typeof(float)) return As(record.GetSingle(member));
        if (typeof(T) == typeof(double)) return As(record.GetDouble(member));
        throw new NotSupportedException($"{typeof(T)} is not a save-file primitive.");
    }

    /// <summary>
    /// Needed because the compiler cannot see that T equals the getter's type; it holds only behind
    /// the type tests in Read.
    /// </summary>
    static T As<TValue>(TValue value) => Unsafe.As<TValue, T>(ref value);
}
