using System.Buffers.Binary;

namespace Ostrel;

/// <summary>
/// A growing buffer for binary messages, with numbers in network byte order. Writes may come from several threads.
/// Reads take no lock, and are checked only against the end of the array.
/// </summary>
public sealed class ByteBuffer(byte[] bytes)
{
    private readonly Lock m_WriteLock = new();
    private byte[] buf = bytes;
    private int capacity = bytes.Length;
    private int readIndex;
    private int writeIndex;
    private int markReadIndex;
    private int markWirteIndex;

    public ByteBuffer(int capacity) : this(new byte[capacity])
    {
    }

    public static ByteBuffer Allocate(int capacity) => new(capacity);

    public static ByteBuffer Allocate(byte[] bytes) => new(bytes);

    public void WriteByte(byte value) => Append([value]);

    public void WriteBytes(byte[] bytes) => Append(bytes);

    public void WriteBytes(byte[] bytes, int length) => Append(bytes.AsSpan(0, length));

    public void WriteBytes(byte[] bytes, int startIndex, int length) => Append(bytes.AsSpan(startIndex, length));

    /// <summary>Appends all that was written to another buffer, unless it has nothing left to read.</summary>
    public void Write(ByteBuffer? buffer)
    {
        if (buffer?.ReadableBytes() > 0)
            Append(buffer.ToArray());
    }

    public void WriteShort(short value) => WriteNumber(value);

    public void WriteUshort(ushort value) => WriteNumber(value);

    public void WriteInt(int value) => WriteNumber(value);

    public void WriteUint(uint value) => WriteNumber(value);

    public void WriteLong(long value) => WriteNumber(value);

    public void WriteUlong(ulong value) => WriteNumber(value);

    public void WriteFloat(float value) => WriteNumber(BitConverter.SingleToInt32Bits(value));

    public void WriteDouble(double value) => WriteNumber(BitConverter.DoubleToInt64Bits(value));

    public byte ReadByte() => Take(1)[0];

    public byte[] Read(int len) => Take(len).ToArray();

    public void ReadBytes(byte[] disbytes, int disstart, int len) => Take(len).CopyTo(disbytes.AsSpan(disstart));

    public short ReadShort() => BinaryPrimitives.ReadInt16BigEndian(Take(2));

    public ushort ReadUshort() => BinaryPrimitives.ReadUInt16BigEndian(Take(2));

    public int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(4));

    public uint ReadUint() => BinaryPrimitives.ReadUInt32BigEndian(Take(4));

    public long ReadLong() => BinaryPrimitives.ReadInt64BigEndian(Take(8));

    public ulong ReadUlong() => BinaryPrimitives.ReadUInt64BigEndian(Take(8));

    public float ReadFloat() => BinaryPrimitives.ReadSingleBigEndian(Take(4));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleBigEndian(Take(8));

    public int ReadableBytes() => writeIndex - readIndex;

    /// <summary>A copy of all that was written, read or not.</summary>
    public byte[] ToArray() => buf[..writeIndex];

    /// <summary>The array itself.</summary>
    public byte[] GetReadAbleArray() => buf;

    public int GetCapacity() => capacity;

    public int GetReadIndex() => readIndex;

    public void Clear() => readIndex = writeIndex = markReadIndex = markWirteIndex = 0;

    public void SetReaderIndex(int index)
    {
        if (index >= 0)
            readIndex = index;
    }

    public void JumpReaderIndex(int count) => readIndex += count;

    public void MarkReaderIndex() => markReadIndex = readIndex;

    public void ResetReaderIndex() => readIndex = markReadIndex;

    public void MarkWriterIndex() => markWirteIndex = writeIndex;

    public void ResetWriterIndex() => writeIndex = markWirteIndex;

    /// <summary>Drops what has been read, and moves the positions and marks back to match.</summary>
    public void DiscardReadBytes()
    {
        var dropped = readIndex;
        if (dropped < 1)
            return;

        buf = buf[dropped..];
        readIndex = 0;
        writeIndex -= dropped;
        markReadIndex = markReadIndex < dropped ? dropped : markReadIndex - dropped;
        markWirteIndex -= dropped;
        if (markWirteIndex < Math.Max(markReadIndex, dropped))
            markWirteIndex = writeIndex;
    }

    private static int FixLength(int length) => length < 3 ? 2 : Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)length));

    private void WriteNumber<T>(T value) where T : IBinaryInteger<T>
    {
        Span<byte> encoded = stackalloc byte[sizeof(long)];
        Append(encoded[..value.WriteBigEndian(encoded)]);
    }

    private void Append(ReadOnlySpan<byte> source)
    {
        lock (m_WriteLock)
        {
            var needed = writeIndex + source.Length;
            if (needed > buf.Length)
            {
                var doubled = FixLength(buf.Length) * 2;
                capacity = doubled >= needed ? doubled : FixLength(needed) * 2;
                Array.Resize(ref buf, capacity);
            }

            source.CopyTo(buf.AsSpan(writeIndex));
            writeIndex = needed;
        }
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        var taken = buf.AsSpan(readIndex, count);
        readIndex += count;
        return taken;
    }
}
