using System.Globalization;

namespace Ostrel;

/// <summary>
/// Keeps the one loaded record of a type, and its file. The file is named after the type's full name,
/// so renaming the type or its namespace loses every player's save.
/// </summary>
public class DataClassHandler<T> where T : IDataClass, new()
{
    private const float AutoSaveSeconds = 180;

    private static T? s_Data;
    private static string s_FileNameKey = "";
    private static bool s_AutoSave;
    private static int s_AutoSaveTimer;

    /// <summary>File names are hashed and contents encrypted.</summary>
    public static bool ENCRY { get; set; } = true;

    /// <summary>Null until <see cref="Load"/>, which a handler's constructor calls.</summary>
    public static T data => s_Data!;

    /// <summary>Fixed at its first use.</summary>
    public static string dataFilePath => field ??= GetDataFilePathByType(typeof(T)) + s_FileNameKey;

    public static string persistentDataPath4Recorder => field ??= FilePath.GetPersistentPath("cache/");

    /// <summary>Saves a changed record on pause, on quit and every three minutes.</summary>
    public bool autoSave
    {
        get => s_AutoSave;
        set
        {
            if (value == s_AutoSave)
                return;
            s_AutoSave = value;

            if (value)
            {
                EventSystem.S.Register(EngineEventID.OnAfterApplicationPauseChange, OnAppPause);
                EventSystem.S.Register(EngineEventID.OnApplicationQuit, OnAppQuit);
                s_AutoSaveTimer = Timer.S?.Post2Really(static _ => Save(), AutoSaveSeconds, -1) ?? 0;
            }
            else
            {
                EventSystem.S.UnRegister(EngineEventID.OnAfterApplicationPauseChange, OnAppPause);
                EventSystem.S.UnRegister(EngineEventID.OnApplicationQuit, OnAppQuit);
                Timer.S?.Cancel(s_AutoSaveTimer);
            }
        }
    }

    /// <summary>A suffix for the file name; it has no effect once the path has been used.</summary>
    public static void SetFileNameKey(string key) => s_FileNameKey = key;

    public static string GetDataFilePathByType(Type type)
    {
        var name = type.FullName ?? type.Name;
        return persistentDataPath4Recorder + (ENCRY ? StableHash.Of(name).ToString(CultureInfo.InvariantCulture) : name);
    }

    /// <summary>Loads once. A file that cannot be used is set aside, and the record starts afresh.</summary>
    public static void Load()
    {
        if (s_Data is not null)
            return;

        s_Data = SerializeHelper.DeserializeJson<T>(dataFilePath, ENCRY);
        if (s_Data is not null && ERunner.Run(s_Data.OnDataLoadFinish))
            return;

        if (Path.Exists(dataFilePath))
            ERunner.Run(static () => AtomicFile.SetAside(dataFilePath, $"It holds no usable {typeof(T).Name}."));
        if (!ERunner.Run(ResetAsNew))
            ResetAsNew();
    }

    /// <summary>Writes a changed record. After a failure it stays changed, so the next save tries again.</summary>
    public static void Save(bool force = false)
    {
        if (s_Data is null || !(force || s_Data.GetIsDataDirty()))
            return;
        if (SerializeHelper.SerializeJson(dataFilePath, s_Data, ENCRY))
            s_Data.ResetDataDirty();
    }

    public static void ResetAsNew()
    {
        s_Data = new T();
        s_Data.InitWithEmptyData();
        s_Data.SetDataDirty();
        s_Data.OnDataLoadFinish();
    }

    public void EnableAutoSave() => autoSave = true;

    public void DisableAutoSave() => autoSave = false;

    private static void OnAppPause(int key, object[] param)
    {
        if (param is [true, ..])
            Save();
    }

    private static void OnAppQuit(int key, object[] param) => Save();
}
