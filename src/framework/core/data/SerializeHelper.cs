using System.ComponentModel.DataAnnotations;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Xml;
using System.Xml.Serialization;

namespace Ostrel;

/// <summary>
/// Objects to files and back. A failure is logged and answered with false or null, and leaves the old file as it was.
/// </summary>
public static partial class SerializeHelper
{
    private static readonly JsonSerializerOptions s_Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SkipImpossibleValues } },
    };

    /// <summary>Set by the host before anything encrypted is read or written.</summary>
    public static SaveFileSettings? SaveFiles { get; set; }

    /// <summary>Writes the public fields and readable properties.</summary>
    public static bool SerializeJson(string? path, object? obj, bool encry)
    {
        if (string.IsNullOrEmpty(path))
            return Refuse("SerializeJson Without Valid Path.");
        if (obj is null)
            return Refuse("SerializeJson obj is Null.");

        var cipher = CipherFor(encry);
        return ERunner.Run(() =>
        {
            var json = JsonSerializer.Serialize(obj, s_Json);
            AtomicFile.Replace(path, cipher is null ? json : EncryptUtil.AesStr(json, cipher.Key, cipher.Iv));
        });
    }

    /// <summary>
    /// The constructor runs first, so a member that the file lacks keeps its default. So does one that the file wrongly
    /// sets to null, or to a value outside its <see cref="RangeAttribute"/>. No file is no error.
    /// </summary>
    public static T? DeserializeJson<T>(string? path, bool encry) where T : class =>
        HasJsonPath(path) ? ReadJson<T>(() => File.Exists(path) ? File.ReadAllBytes(path) : null, encry) : null;

    /// <summary>Closes the stream.</summary>
    public static T? DeserializeJson<T>(Stream? stream, bool encry) where T : class
    {
        if (stream is null)
        {
            Log.w("DeserializeJson Failed!");
            return null;
        }

        using (stream)
            return ReadJson<T>(() => ReadToEnd(stream), encry, "DeserializeBinary Failed!");
    }

    /// <summary>From the persistent resource folder, or else from the package.</summary>
    public static T? DeserializeJsonRelativePath<T>(string? path, bool encry) where T : class =>
        HasJsonPath(path) ? ReadJson<T>(() => FileMgr.S.ReadSync(path), encry) : null;

    public static bool SerializeXML(string? path, object? obj)
    {
        if (string.IsNullOrEmpty(path))
            return Refuse("SerializeBinary Without Valid Path.");
        if (obj is null)
            return Refuse("SerializeBinary obj is Null.");

        return ERunner.Run(() =>
        {
            using var buffer = new MemoryStream();
            new XmlSerializer(obj.GetType()).Serialize(buffer, obj);
            AtomicFile.Replace(path, buffer.ToArray());
        });
    }

    public static T? DeserializeXML<T>(string? path) where T : class
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.w("DeserializeBinary Without Valid Path.");
            return null;
        }

        try
        {
            using var file = File.OpenRead(path);
            using var reader = XmlReader.Create(file);
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.w("DeserializeBinary Failed:{0}", exception.Message);
            return null;
        }
    }

    // One bad value must cost neither the rest of the record nor, later and far from here, the game.
    private static void SkipImpossibleValues(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set)
                continue;
            var range = member.AttributeProvider?.GetCustomAttributes(true).OfType<RangeAttribute>().FirstOrDefault();
            member.Set = (owner, value) =>
            {
                var hasHoles = value is IEnumerable<object?> list && list.Contains(null);
                if (hasHoles || (value is null && !member.IsSetNullable) || range?.IsValid(value) == false)
                    Log.w("The saved {0}.{1} has an impossible value and was reset.", type.Type.Name, member.Name);
                else
                    set(owner, value);
            };
        }
    }

    // Thrown outside the guards: a host without a key must not pass for a damaged save.
    private static SaveFileSettings? CipherFor(bool encry) =>
        encry ? SaveFiles ?? throw new InvalidOperationException("The host has not set SerializeHelper.SaveFiles.") : null;

    private static bool HasJsonPath([NotNullWhen(true)] string? path) =>
        !string.IsNullOrEmpty(path) || Refuse("DeserializeJson Without Valid Path.");

    private static bool Refuse(string warning)
    {
        Log.w(warning);
        return false;
    }

    private static byte[] ReadToEnd(Stream stream)
    {
        using var buffer = new MemoryStream();
        stream.CopyTo(buffer);
        return buffer.ToArray();
    }

    private static T? ReadJson<T>(Func<byte[]?> read, bool encry, string failure = "DeserializeJson Failed!") where T : class
    {
        var cipher = CipherFor(encry);
        try
        {
            if (read() is not { Length: > 0 } bytes)
                return null;
            var text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            var json = cipher is null ? text : EncryptUtil.UnAesStr(text, cipher.Key, cipher.Iv);
            return JsonSerializer.Deserialize<T>(json, s_Json);
        }
        catch (Exception exception)
        {
            // Anything can be thrown here, since the record's own constructor and setters run.
            Log.e(exception);
            Log.w(failure);
            return null;
        }
    }
}
