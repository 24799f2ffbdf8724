namespace Ostrel;

public static partial class SerializeHelper
{
    /// <summary>Writes one of the bundle index's records as an [MS-NRBF] object stream.</summary>
    public static bool SerializeBinary(string? path, object? obj)
    {
        if (string.IsNullOrEmpty(path))
            return Refuse("SerializeBinary Without Valid Path.");
        if (obj is null)
            return Refuse("SerializeBinary obj is Null.");
        return ERunner.Run(() => AtomicFile.Replace(path, BinaryRecordWriter.Write(obj)));
    }

    /// <summary>Reads one of the bundle index's records, and no other class. Closes the stream.</summary>
    public static object? DeserializeBinary(Stream? stream) => ReadBinary(() => stream);

    public static object? DeserializeBinary(string? path)
    {
        if (File.Exists(path))
            return ReadBinary(() => File.OpenRead(path));
        Log.w(string.IsNullOrEmpty(path) ? "DeserializeBinary Without Valid Path." : "DeserializeBinary File Not Exit.");
        return null;
    }

    private static object? ReadBinary(Func<Stream?> open)
    {
        object? result = null;
        ERunner.Run(() =>
        {
            using var stream = open();
            result = stream is null ? null : BinaryRecordReader.Read(stream);
        });
        if (result is null)
            Log.w("DeserializeBinary Failed!");
        return result;
    }
}
