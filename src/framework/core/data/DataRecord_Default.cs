using System.Globalization;

namespace Ostrel;

/// <summary>The record in one preferences entry, as "|key:value|key:value". Nothing is escaped.</summary>
public sealed class DataRecord_Default : IDataRecord
{
    private const string EntryKey = "DataRecord";

    private readonly OrderedDictionary<string, string> m_DataMap = [];
    private bool m_IsMapDirty;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public void Init() => LoadFromFile();

    public void LoadFromFile()
    {
        m_DataMap.Clear();
        SetSerizlizeData(Prefs.GetString(EntryKey));
        m_IsMapDirty = false;
    }

    public void Reset()
    {
        m_DataMap.Clear();
        m_IsMapDirty = true;
    }

    public void Save()
    {
        if (!m_IsMapDirty)
            return;
        Prefs.SetString(EntryKey, GetSerializeData());
        Prefs.Save();
        m_IsMapDirty = false;
    }

    /// <summary>For an owner that wants the record saved at the end; nothing calls it by itself.</summary>
    public void OnApplicationQuit() => Save();

    public bool GetBool(string key, bool defaultValue = false) =>
        m_DataMap.TryGetValue(key, out var text) ? text == "1" : defaultValue;

    public string GetString(string key, string defaultValue = "") => m_DataMap.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => GetNumber(key, defaultValue, DecimalText.TryParse);

    public int GetInt(string key, int defaultValue = 0) =>
        GetNumber(key, defaultValue, (ReadOnlySpan<char> text, out int number) => int.TryParse(text, Invariant, out number));

    public void SetString(string key, string value)
    {
        if (key.AsSpan().ContainsAny(':', '|') || value.Contains('|'))
            throw new ArgumentException($"'{key}' cannot be stored: a key may hold neither ':' nor '|', and a value no '|'.");
        m_DataMap[key] = value;
        m_IsMapDirty = true;
    }

    public void SetBool(string key, bool value) => SetString(key, value ? "1" : "0");

    public void SetFloat(string key, float value) => SetString(key, value.ToString("G7", Invariant));

    public void SetInt(string key, int value) => SetString(key, value.ToString(Invariant));

    public void AddInt(string key, int offset) => SetInt(key, GetInt(key) + offset);

    public string GetSerializeData() => string.Concat(m_DataMap.Select(cell => $"|{cell.Key}:{cell.Value}"));

    /// <summary>
    /// Adds the cells of a stored text. A piece without a colon is skipped, and of two equal keys the later holds.
    /// </summary>
    public void SetSerizlizeData(string text)
    {
        foreach (var piece in text.Split('|'))
        {
            if (piece.Split(':', 2) is [var key, var value])
                m_DataMap[key] = value;
        }
    }

    /// <summary>Where a file of the record would lie. The record itself lives only in the preferences.</summary>
    public string GetLocalFilePath() => FilePath.GetPersistentPath("Record/") + "dataRecord.bin";

    private delegate bool NumberReader<T>(ReadOnlySpan<char> text, out T number);

    private T GetNumber<T>(string key, T defaultValue, NumberReader<T> read) where T : INumber<T>
    {
        if (!m_DataMap.TryGetValue(key, out var text))
            return defaultValue;
        if (text.Length == 0)
            return T.Zero;
        if (read(text, out var number))
            return number;

        Log.w("The recorded {0} has an impossible value and is passed over.", key);
        return defaultValue;
    }
}
