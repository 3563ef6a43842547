/*
 * Wraps a byte array in a stream that can only be read forward, so a reader learns of the end from
 * a read that returns 0. Length, Position, Seek and the writing calls throw, which exposes a
 * reader that relies on them, for example to check the size up front.
 */
namespace Ringside.Engine.Tests.Serialization;

/// <summary>A read-only stream that cannot seek or tell its length, as a pipe or a network stream.</summary>
public sealed class NonSeekableStream(byte[] data) : Stream
{
    readonly MemoryStream _inner = new(data);

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
    public override int Read(byte[] buffer, int offset, int count) => _inner.Read(buffer, offset, count);
    public override void Flush() { }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
