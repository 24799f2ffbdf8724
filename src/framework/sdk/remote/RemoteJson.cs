using System.Text.Json;

namespace Ostrel;

/// <summary>Reads what remote services send into records whose fields and properties are named like the keys.</summary>
public static class RemoteJson
{
    private static readonly JsonSerializerOptions s_Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>A key that the text lacks keeps its default, and one that the record lacks is skipped.</summary>
    /// <exception cref="JsonException">It is not JSON, or a value has the wrong type.</exception>
    public static T? Read<T>(string json) where T : class => JsonSerializer.Deserialize<T>(json, s_Format);

    /// <summary>Null where <see cref="Read"/> would throw.</summary>
    public static T? TryRead<T>(string json) where T : class
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
