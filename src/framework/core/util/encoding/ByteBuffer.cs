using System.Buffers.Binary;

namespace Ostrel;

/// <summary>
/// A growing buffer for binary messages, with numbers in network byte order. Writes may come from several threads.
/// Reads take no lock, and are checked only against the end of the array.
/// </summary>
public sealed class ByteBuffer(byte[] bytes)
{
    private readonly Lock m_WriteLock = new();
    private byte[] m_Buffer = bytes;
    private int m_Capacity = bytes.Length;
    private int m_ReadIndex;
    private int m_WriteIndex;
    private int m_MarkReadIndex;
    private int m_MarkWriteIndex;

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

    public int ReadableBytes() => m_WriteIndex - m_ReadIndex;

    /// <summary>A copy of all that was written, read or not.</summary>
    public byte[] ToArray() => m_Buffer[..m_WriteIndex];

    /// <summary>The array itself.</summary>
    public byte[] GetReadAbleArray() => m_Buffer;

    public int GetCapacity() => m_Capacity;

    public int GetReadIndex() => m_ReadIndex;

    public void Clear() => m_ReadIndex = m_WriteIndex = m_MarkReadIndex = m_MarkWriteIndex = 0;

    public void SetReaderIndex(int index)
    {
        if (index >= 0)
            m_ReadIndex = index;
    }

    public void JumpReaderIndex(int count) => m_ReadIndex += count;

    public void MarkReaderIndex() => m_MarkReadIndex = m_ReadIndex;

    public void ResetReaderIndex() => m_ReadIndex = m_MarkReadIndex;

    public void MarkWriterIndex() => m_MarkWriteIndex = m_WriteIndex;

    public void ResetWriterIndex() => m_WriteIndex = m_MarkWriteIndex;

    /// <summary>Drops what has been read, and moves the positions and marks back to match.</summary>
    public void DiscardReadBytes()
    {
        var dropped = m_ReadIndex;
        if (dropped < 1)
            return;

        m_Buffer = m_Buffer[dropped..];
        m_ReadIndex = 0;
        m_WriteIndex -= dropped;
        m_MarkReadIndex = m_MarkReadIndex < dropped ? dropped : m_MarkReadIndex - dropped;
        m_MarkWriteIndex -= dropped;
        if (m_MarkWriteIndex < Math.Max(m_MarkReadIndex, dropped))
            m_MarkWriteIndex = m_WriteIndex;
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
            var needed = m_WriteIndex + source.Length;
            if (needed > m_Buffer.Length)
            {
                var doubled = FixLength(m_Buffer.Length) * 2;
                m_Capacity = doubled >= needed ? doubled : FixLength(needed) * 2;
                Array.Resize(ref m_Buffer, m_Capacity);
            }

            source.CopyTo(m_Buffer.AsSpan(m_WriteIndex));
            m_WriteIndex = needed;
        }
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        var taken = m_Buffer.AsSpan(m_ReadIndex, count);
        m_ReadIndex += count;
        return taken;
    }
}
