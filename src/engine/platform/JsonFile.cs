using System.Text.Json;

namespace Ostrel.Engine;

/// <summary>Reads the JSON files that the program wrote in an earlier run.</summary>
public static class JsonFile
{
    /// <summary>None when the file is missing or damaged; a damaged one is set aside with a warning.</summary>
    public static T? ReadOrSetAside<T>(string path, JsonSerializerOptions format) where T : class
    {
        if (!AtomicFile.IsThere(path))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), format) ?? throw new JsonException("It holds null.");
        }
        catch (JsonException exception)
        {
            AtomicFile.SetAside(path, exception.Message);
            return null;
        }
    }
}
