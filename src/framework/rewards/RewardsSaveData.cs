namespace Ostrel;

/// <summary>Which user of the rewards service this install belongs to.</summary>
public sealed class RewardsSaveData : IDataClass
{
    public string userId = "";

    public RewardsSaveData() => SetDirtyRecorder(RewardsSaveDataHandler.dataDirtyRecorder);

    public void SetUserId(string id)
    {
        userId = id;
        SetDataDirty();
    }
}

/// <summary>Making one loads the record and turns its autosave on. That happens only when the service is started.</summary>
public sealed class RewardsSaveDataHandler : DataClassHandler<RewardsSaveData>
{
    public RewardsSaveDataHandler()
    {
        Load();
        EnableAutoSave();
    }

    public static DataDirtyRecorder dataDirtyRecorder { get; } = new();

    /// <summary>Empty before the first sign-in, and while the service has not been started.</summary>
    public static string UserId => data?.userId ?? "";
}
