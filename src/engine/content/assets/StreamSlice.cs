/*
 * Makes `length` bytes of `whole`, from `start` on, look like a stream of their own, so that an
 * archive stored inside another can be read in place. Each read moves `whole` first, so whoever
 * else reads that stream must share a lock.
 */
namespace Ostrel.Engine;

/// <summary>A stretch of another stream, for reading. It moves that stream's position, and leaves it open.</summary>
internal sealed class StreamSlice(Stream whole, long start, long length) : Stream
{
    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => false;

    public override long Length => length;

    public override long Position { get; set; }

    public override int Read(Span<byte> buffer)
    {
        whole.Position = start + Position;
        // With 100 bytes in all and 90 read, a buffer of 16 gets at most 10. At or past the end it
        // gets 0.
        var count = whole.Read(buffer[..(int)Math.Clamp(length - Position, 0, buffer.Length)]);
        Position += count;
        return count;
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override long Seek(long offset, SeekOrigin origin)
    {
        var target = offset + origin switch { SeekOrigin.Current => Position, SeekOrigin.End => length, _ => 0 };
        return target >= 0 ? Position = target : throw new IOException("There is nothing before the start of the stream.");
    }

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
