/*
 * Builds a stream in memory: each write claims bytes at the end of one array through Reserve,
 * which advances the length and replaces the array when it is full. Numbers fill their claimed
 * span directly, while text goes through WriteLengthPrefixed. The result leaves through
 * WrittenSpan or CopyTo, and Clear lets the same instance start again with the array it has
 * already grown.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Ringside.Engine.Serialization;

/// <summary>A growing little-endian byte buffer; the whole stream is copied out once at the end.</summary>
internal sealed class NrbfOutput
{
    // At most three UTF-8 bytes per char keeps the byte count below 128, a one-byte length.
    const int ShortText = 42;

    byte[] _buffer;
    int _length;

    public NrbfOutput(int capacity = 16 * 1024) => _buffer = new byte[capacity];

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
        // Short texts, the usual case, are encoded in one pass behind a one-byte length.
        if (value.Length <= ShortText)
        {
            // Claims the worst case and gives the surplus back below: "abc" reserves 10 bytes,
            // fills 4 and moves the length back by 6.
            var span = Reserve(1 + value.Length * 3);
            // The ASCII pass stops at the first char outside ASCII; the UTF-8 pass then overwrites
            // its partial output from the same start.
            if (Ascii.FromUtf16(value, span[1..], out int written) != OperationStatus.Done)
                written = Encoding.UTF8.GetBytes(value, span[1..]);
            span[0] = (byte)written;
            _length -= value.Length * 3 - written;
            return;
        }
        int byteCount = Encoding.UTF8.GetByteCount(value);
        WriteVarint(byteCount);
        Encoding.UTF8.GetBytes(value, Reserve(byteCount));
    }

    public static byte[] EncodeLengthPrefixed(string value)
    {
        // Five bytes is the longest varint of an int, so this buffer never has to grow.
        var output = new NrbfOutput(value.Length * 3 + 5);
        output.WriteLengthPrefixed(value);
        return output.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Take it after the last write: a later one may move the content to another array.
    /// </summary>
    public ReadOnlySpan<byte> WrittenSpan => _buffer.AsSpan(0, _length);

    public void CopyTo(Stream stream) => stream.Write(_buffer, 0, _length);

    public void Clear() => _length = 0;

    void WriteVarint(int value)
    {
        // Low seven bits go first, with the top bit set while more follow: 300 becomes AC 02.
        uint rest = (uint)value;
        while (rest >= 0x80)
        {
            WriteByte((byte)(rest | 0x80));
            rest >>= 7;
        }
        WriteByte((byte)rest);
    }

    /// <summary>
    /// Fill the span before reserving again, since growth swaps the array, and fill it completely,
    /// since after Clear it can hold old bytes.
    /// </summary>
    Span<byte> Reserve(int count)
    {
        if (_length + count > _buffer.Length) Grow(_length + count);
        var span = _buffer.AsSpan(_length, count);
        _length += count;
        return span;
    }

    void Grow(int needed)
    {
        // Doubling keeps repeated copying cheap; the needed size wins when one write exceeds that.
        var larger = new byte[Math.Max(needed, _buffer.Length * 2)];
        _buffer.AsSpan(0, _length).CopyTo(larger);
        _buffer = larger;
    }
}
