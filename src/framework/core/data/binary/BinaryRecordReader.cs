using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Ostrel;

/// <summary>
/// Reads an [MS-NRBF] object stream that may come from anywhere. A name in the stream is only ever compared with
/// <see cref="BinaryRecordClasses"/>, and the stream cannot ask for more memory than its limits allow.
/// </summary>
internal sealed class BinaryRecordReader
{
    private const int MaxBytes = 8 << 20;
    private const int MaxTextLength = 1024;

    /// <summary>Over all arrays, since a short stream can refer to one long array many times.</summary>
    private int m_ItemsLeft = 200_000;

    /// <summary>Throws if the stream is damaged, too large, or holds anything else.</summary>
    public static object Read(Stream stream)
    {
        var bytes = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (stream.Read(buffer) is > 0 and var count)
        {
            if (bytes.Length + count > MaxBytes)
                throw new InvalidDataException("The object stream is too long.");
            bytes.Write(buffer, 0, count);
        }

        bytes.Position = 0;
        var root = NrbfDecoder.DecodeClassRecord(bytes);
        var type = BinaryRecordClasses.Find(root.TypeName.FullName)
            ?? throw new InvalidDataException("The object stream holds a foreign class.");
        return new BinaryRecordReader().ReadValue(root, type);
    }

    private object ReadValue(object? raw, Type type) => raw switch
    {
        ClassRecord record when record.TypeName.FullName == type.FullName => ReadObject(record, type),
        SZArrayRecord<string> texts when type == typeof(string[]) => ReadArray(texts, typeof(string)),
        SZArrayRecord<SerializationRecord> records when type.GetElementType() is { } itemType => ReadArray(records, itemType),
        string { Length: <= MaxTextLength } or short or int or long when raw.GetType() == type => raw,
        _ => throw new InvalidDataException($"The object stream holds no valid {type.Name} where one belongs."),
    };

    private object ReadObject(ClassRecord record, Type type)
    {
        var result = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in BinaryRecordClasses.FieldsOf(type))
        {
            if (record.GetRawValue(field.Name) is { } raw)
                field.SetValue(result, ReadValue(raw, field.FieldType));
        }

        return result;
    }

    private Array ReadArray<T>(SZArrayRecord<T> record, Type itemType)
    {
        if (record.Length > m_ItemsLeft)
            throw new InvalidDataException("The object stream holds too many items.");
        m_ItemsLeft -= record.Length;

        var array = Array.CreateInstance(itemType, record.Length);
        foreach (var (index, item) in record.GetArray().Index())
            array.SetValue(ReadValue(item, itemType), index);
        return array;
    }
}
