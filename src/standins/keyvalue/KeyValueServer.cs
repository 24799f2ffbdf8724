using System.Text.Encodings.Web;
using System.Text.Json;

namespace Calvorn.StandIns;

/// <summary>The key-value configuration service. It holds one application's values, and gives every channel the same.</summary>
public sealed class KeyValueServer : StandInServer
{
    private const string ValuesResource = "StandIns/KeyValues";

    private static readonly JsonSerializerOptions s_Format = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string m_AppName;
    private readonly Dictionary<string, JsonElement> m_Values = ShippedValues();

    /// <param name="overrides">Each replaces a shipped value whole; null takes the key away.</param>
    public KeyValueServer(string appName, IReadOnlyDictionary<string, JsonElement> overrides) : base("config")
    {
        m_AppName = appName;
        foreach (var (key, value) in overrides)
            m_Values[key] = value;
    }

    /// <summary>For the main thread.</summary>
    public static Dictionary<string, JsonElement> ShippedValues() =>
        Assets.LoadResource(ValuesResource) is TextAsset file
            ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(file.Text, s_Format) ?? []
            : throw new FileNotFoundException($"The package has no {ValuesResource}.");

    public override ServerReply Answer(ServerRequest request)
    {
        var segments = Array.ConvertAll(request.Path.Split('/'), Uri.UnescapeDataString);
        if (request.Method != HttpMethod.Get || segments is not ["", "v1", "kv", var app, var channel, var key])
            return ServerReply.NotFound;

        // The value travels as JSON inside a string.
        var answer = app == m_AppName && m_Values.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null
            ? new RemoteConfResponse(true, "", new RemoteConfData(app, key, channel, JsonSerializer.Serialize(value, s_Format)))
            : new RemoteConfResponse(false, "key not found", null);
        return ServerReply.Json(JsonSerializer.Serialize(answer, s_Format));
    }
}
