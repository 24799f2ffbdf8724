using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Calvorn.StandIns;

public enum FaultKind
{
    Work,
    Fail,

    /// <summary>It never answers, though an SDK with a time-out of its own then reports that.</summary>
    Stall,

    /// <summary>It answers with <see cref="Fault.Code"/>.</summary>
    Code,
}

/// <summary>How a stand-in has been told to behave. In settings: "work", "fail", "stall" or a code.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Fault(FaultKind Kind, int Code = 0)
{
    public static Fault Work => default;

    public static Fault Fail => new(FaultKind.Fail);

    public static Fault Stall => new(FaultKind.Stall);

    public static Fault Answer(int code) => new(FaultKind.Code, code);

    private sealed class Converter : JsonConverter<Fault>
    {
        public override Fault Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Answer(reader.GetInt32()) : reader.GetString() switch
            {
                "work" => Work,
                "fail" => Fail,
                "stall" => Stall,
                _ => throw new JsonException(),
            };

        public override void Write(Utf8JsonWriter writer, Fault value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Faults are only read from settings.");
    }
}

/// <summary>
/// Tells the stand-ins to misbehave. They ask before every operation, so a change holds at once, on any thread.
/// </summary>
public sealed class FaultSwitch
{
    private readonly ConcurrentDictionary<string, Fault> m_Faults = new(StringComparer.OrdinalIgnoreCase);

    /// <param name="name">A service ("ads"), or one operation of it ("ads.load"), which then holds over the service.</param>
    public void Set(string name, Fault fault) => m_Faults[name] = fault;

    /// <summary>Everything works again.</summary>
    public void Clear() => m_Faults.Clear();

    public Fault For(string service, string operation) =>
        m_Faults.TryGetValue($"{service}.{operation}", out var fault) ? fault : m_Faults.GetValueOrDefault(service);
}
