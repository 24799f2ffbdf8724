namespace Ostrel;

/// <summary>Small named values that outlive the run. Setting never saves: call <see cref="Save"/> to keep a change.</summary>
public interface IDataRecord
{
    void Init();

    void Reset();

    void Save();

    bool GetBool(string key, bool defaultValue = false);

    string GetString(string key, string defaultValue = "");

    float GetFloat(string key, float defaultValue = 0);

    int GetInt(string key, int defaultValue = 0);

    void SetString(string key, string value);

    void SetBool(string key, bool value);

    void SetFloat(string key, float value);

    void SetInt(string key, int value);

    void AddInt(string key, int offset);
}

/// <summary>The way to the process's one <see cref="IDataRecord"/>.</summary>
public static class DataRecord
{
    private static IDataRecord? s_Record;

    public static IDataRecord S
    {
        get
        {
            if (s_Record is null)
            {
                s_Record = new DataRecord_Default();
                s_Record.Init();
            }

            return s_Record;
        }
    }

    /// <summary>Installs another implementation as it is, without calling its <see cref="IDataRecord.Init"/>.</summary>
    public static void SetInstance(IDataRecord? record) => s_Record = record ?? s_Record;
}
