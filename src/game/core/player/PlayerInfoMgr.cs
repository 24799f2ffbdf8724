namespace Mistova.Game;

/// <summary>Owns the player record. Making one loads the record and turns its autosave on.</summary>
public sealed class PlayerInfoMgr : DataClassHandler<GameData>
{
    public PlayerInfoMgr()
    {
        Load();
        EnableAutoSave();
    }

    /// <summary>The one changed flag of the record and of all its sub-records.</summary>
    public static DataDirtyRecorder dataDirtyRecorder { get; } = new();

    public static EventSystem itemEventSystem { get; } = new();

    public static string filePath => dataFilePath;
}
