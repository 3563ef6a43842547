using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Ringside.Engine.Serialization;

/// <summary>A growing little-endian byte buffer on a pooled array; the whole stream is copied out once at the end.</summary>
internal sealed class NrbfOutput : IDisposable
{
    byte[] _buffer = ArrayPool<byte>.Shared.Rent(16 * 1024);
    int _length;

    public void WriteByte(byte value)
    {
        Reserve(1)[0] = value;
    }

    public void WriteBoolean(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteInt16(short value) => BinaryPrimitives.WriteInt16LittleEndian(Reserve(2), value);
    public void WriteUInt16(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Reserve(2), value);
    public void WriteInt32(int value) => BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), value);
    public void WriteUInt32(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Reserve(4), value);
    public void WriteInt64(long value) => BinaryPrimitives.WriteInt64LittleEndian(Reserve(8), value);
    public void WriteUInt64(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Reserve(8), value);
    public void WriteSingle(float value) => BinaryPrimitives.WriteSingleLittleEndian(Reserve(4), value);
    public void WriteDouble(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Reserve(8), value);

    public void WriteBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Reserve(bytes.Length));

    /// <summary>A string as NRBF writes it: its UTF-8 byte count as a 7-bit varint, then the bytes.</summary>
    public void WriteLengthPrefixed(string value)
    {
        int byteCount = Encoding.UTF8.GetByteCount(value);
        WriteVarint(byteCount);
        Encoding.UTF8.GetBytes(value, Reserve(byteCount));
    }

    public static byte[] EncodeLengthPrefixed(string value)
    {
        using var output = new NrbfOutput();
        output.WriteLengthPrefixed(value);
        return output.WrittenSpan.ToArray();
    }

    public ReadOnlySpan<byte> WrittenSpan => _buffer.AsSpan(0, _length);

    public void CopyTo(Stream stream) => stream.Write(_buffer, 0, _length);

    public void Dispose()
    {
        ArrayPool<byte>.Shared.Return(_buffer);
        _buffer = [];
        _length = 0;
    }

    void WriteVarint(int value)
    {
        uint rest = (uint)value;
        while (rest >= 0x80)
        {
            WriteByte((byte)(rest | 0x80));
            rest >>= 7;
        }
        WriteByte((byte)rest);
    }

    Span<byte> Reserve(int count)
    {
        if (_length + count > _buffer.Length) Grow(_length + count);
        var span = _buffer.AsSpan(_length, count);
        _length += count;
        return span;
    }

    void Grow(int needed)
    {
        var larger = ArrayPool<byte>.Shared.Rent(Math.Max(needed, _buffer.Length * 2));
        _buffer.AsSpan(0, _length).CopyTo(larger);
        ArrayPool<byte>.Shared.Return(_buffer);
        _buffer = larger;
    }
}
