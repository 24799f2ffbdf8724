using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrel.Engine;

/// <summary>
/// Small named values that outlive the run, usable from any thread. A key holds one value, and reads as absent when asked
/// for as another type. Changes reach the disk within a second, on pause and at quit.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    private const double SaveDelay = 0.5;

    private static readonly JsonSerializerOptions s_Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    // The file has a lock of its own, so that reading a value never waits for the disk.
    private static readonly Lock s_FileGate = new();
    private static readonly Lock s_Gate = new();
    private static bool s_HasChanges;
    private static bool s_IsFileOutOfReach;
    private static double s_SaveAt = double.PositiveInfinity;

    private static string FilePath => Path.Combine(DataFolders.Persistent, FileName);

    private static Dictionary<string, Entry> Entries => field ??= Load();

    public static bool HasKey(string key) => Read(key) != default;

    public static int GetInt(string key, int fallback = 0) => Read(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Read(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Read(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Write(key, new Entry { Int = value });

    public static void SetFloat(string key, float value) => Write(key, new Entry { Float = value });

    public static void SetString(string key, string? value) => Write(key, new Entry { Text = value ?? "" });

    public static void DeleteKey(string key)
    {
        lock (s_Gate)
        {
            if (Entries.Remove(key))
                MarkChanged();
        }
    }

    public static void DeleteAll()
    {
        lock (s_Gate)
        {
            Entries.Clear();
            MarkChanged();
        }
    }

    /// <summary>Writes the changes inside the call. A failure is logged, and the next save tries again.</summary>
    public static void Save()
    {
        lock (s_FileGate)
        {
            byte[] contents;
            lock (s_Gate)
            {
                if (!s_HasChanges || s_IsFileOutOfReach)
                    return;
                (s_HasChanges, s_SaveAt) = (false, double.PositiveInfinity);
                contents = JsonSerializer.SerializeToUtf8Bytes(Entries, s_Format);
            }

            try
            {
                AtomicFile.Replace(FilePath, contents);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                lock (s_Gate)
                    s_HasChanges = true;
                EngineConsole.Error($"The preferences could not be saved: {exception.Message}");
            }
        }
    }

    internal static void SaveIfDue()
    {
        lock (s_Gate)
        {
            if (Clock.RealTime < s_SaveAt)
                return;
            s_SaveAt = double.PositiveInfinity;
        }

        BackgroundWork.Run(Save);
    }

    private static Entry Read(string key)
    {
        lock (s_Gate)
            return Entries.GetValueOrDefault(key);
    }

    private static void Write(string key, Entry entry)
    {
        lock (s_Gate)
        {
            if (Entries.GetValueOrDefault(key) == entry)
                return;
            Entries[key] = entry;
            MarkChanged();
        }
    }

    private static void MarkChanged() => (s_HasChanges, s_SaveAt) = (true, Math.Min(s_SaveAt, Clock.RealTime + SaveDelay));

    private static Dictionary<string, Entry> Load()
    {
        try
        {
            return JsonFile.ReadOrSetAside<Dictionary<string, Entry>>(FilePath, s_Format) ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What could not be read may be intact, so it must not be written over.
            s_IsFileOutOfReach = true;
            EngineConsole.Error($"The preferences could not be read, and will not be saved in this run: {exception.Message}");
            return [];
        }
    }

    private readonly record struct Entry(int? Int, float? Float, string? Text);
}
