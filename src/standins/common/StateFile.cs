using System.Text.Encodings.Web;
using System.Text.Json;

namespace Calvorn.StandIns;

/// <summary>
/// What a stand-in remembers across runs: the public properties of <typeparamref name="T"/>, as JSON. For any thread.
/// </summary>
public sealed class StateFile<T>(string path) where T : class, new()
{
    private static readonly JsonSerializerOptions s_Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Lock m_Gate = new();

    private T State => field ??= JsonFile.ReadOrSetAside<T>(path, s_Format) ?? new T();

    public TResult Read<TResult>(Func<T, TResult> read)
    {
        lock (m_Gate)
            return read(State);
    }

    /// <summary>
    /// The change is on the disk when the call returns; if it cannot be written, that is logged and it holds for this run.
    /// </summary>
    public TResult Change<TResult>(Func<T, TResult> change)
    {
        lock (m_Gate)
        {
            var result = change(State);
            try
            {
                AtomicFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(State, s_Format));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                EngineConsole.Error($"{path} could not be saved: {exception.Message}");
            }

            return result;
        }
    }

    /// <inheritdoc cref="Change{TResult}"/>
    public void Change(Action<T> change) => Change(state =>
    {
        change(state);
        return state;
    });
}
