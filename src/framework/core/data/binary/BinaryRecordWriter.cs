using System.Formats.Nrbf;
using System.Reflection;
using System.Text;

namespace Ostrel;

/// <summary>Writes the bundle index's records as an [MS-NRBF] object stream.</summary>
public sealed class BinaryRecordWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter m_Writer;
    private readonly Queue<(int Id, object Value)> m_Pending = new();
    private readonly Dictionary<Type, int> m_FirstIdByClass = [];
    private int m_LastId = LibraryId;

    private BinaryRecordWriter(BinaryWriter writer) => m_Writer = writer;

    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        Class = 4,
        StringArray = 6,
    }

    private enum PrimitiveType : byte
    {
        Int16 = 7,
        Int32 = 8,
        Int64 = 9,
    }

    /// <exception cref="NotSupportedException">It is not one of the index's records.</exception>
    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8))
            new BinaryRecordWriter(writer).WriteStream(root);
        return stream.ToArray();
    }

    private static BinaryType KindOf(Type type) =>
        type.IsPrimitive ? BinaryType.Primitive
        : type == typeof(string) ? BinaryType.String
        : type == typeof(string[]) ? BinaryType.StringArray
        : BinaryType.Class;

    private void WriteStream(object root)
    {
        const int NoHeader = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeader, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        m_Writer.Write(nameof(Ostrel));

        WriteObject(RootId, root);
        while (m_Pending.TryDequeue(out var next))
        {
            if (next.Value is Array array)
                WriteArray(next.Id, array);
            else
                WriteObject(next.Id, next.Value);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        var type = value.GetType();
        var fields = BinaryRecordClasses.FieldsOf(type);
        if (m_FirstIdByClass.TryAdd(type, id))
            WriteClass(id, type, fields);
        else
            Begin(SerializationRecordType.ClassWithId, id, m_FirstIdByClass[type]);

        foreach (var field in fields)
            WriteValue(field.GetValue(value));
    }

    private void WriteClass(int id, Type type, FieldInfo[] fields)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        m_Writer.Write(type.ToString());
        m_Writer.Write(fields.Length);
        Array.ForEach(fields, field => m_Writer.Write(field.Name));
        Array.ForEach(fields, field => m_Writer.Write((byte)KindOf(field.FieldType)));
        Array.ForEach(fields, field => WriteTypeDetail(field.FieldType));
        m_Writer.Write(LibraryId);
    }

    private void WriteTypeDetail(Type type)
    {
        if (type.IsPrimitive)
        {
            m_Writer.Write((byte)Enum.Parse<PrimitiveType>(type.Name));
        }
        else if (KindOf(type) == BinaryType.Class)
        {
            m_Writer.Write(type.ToString());
            m_Writer.Write(LibraryId);
        }
    }

    private void WriteArray(int id, Array array)
    {
        const byte SingleDimension = 0;
        if (array is string[])
        {
            Begin(SerializationRecordType.ArraySingleString, id, array.Length);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            m_Writer.Write(SingleDimension);
            m_Writer.Write(array.Rank);
            m_Writer.Write(array.Length);
            m_Writer.Write((byte)BinaryType.Class);
            WriteTypeDetail(array.GetType().GetElementType()!);
        }

        foreach (var item in array)
            WriteValue(item);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case short number:
                m_Writer.Write(number);
                break;
            case int number:
                m_Writer.Write(number);
                break;
            case long number:
                m_Writer.Write(number);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++m_LastId);
                m_Writer.Write(text);
                break;
            default:
                Begin(SerializationRecordType.MemberReference, ++m_LastId);
                m_Pending.Enqueue((m_LastId, value));
                break;
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        m_Writer.Write((byte)record);
        foreach (var number in numbers)
            m_Writer.Write(number);
    }
}
