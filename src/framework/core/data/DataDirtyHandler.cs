namespace Ostrel;

/// <summary>The one changed flag of a save file, shared by its record and all the sub-records.</summary>
public sealed class DataDirtyRecorder
{
    private bool m_IsDirty;

    public void SetIsDirty(bool dirty) => m_IsDirty = dirty;

    public bool GetIsDirty() => m_IsDirty;
}

/// <summary>A saved record or sub-record. Its public fields and properties are what is written.</summary>
public class DataDirtyHandler
{
    /// <summary>Until one is linked, changes go unnoticed.</summary>
    protected DataDirtyRecorder? m_Recorder;

    public void SetDirtyRecorder(DataDirtyRecorder? recorder) => m_Recorder = recorder;

    public void SetDataDirty() => m_Recorder?.SetIsDirty(true);

    public bool GetIsDataDirty() => m_Recorder?.GetIsDirty() ?? false;

    public void ResetDataDirty() => m_Recorder?.SetIsDirty(false);
}

/// <summary>The root of a save file. Its constructor sets the defaults and links the recorder.</summary>
public abstract class IDataClass : DataDirtyHandler
{
    /// <summary>Fills a record for which there was no file.</summary>
    public virtual void InitWithEmptyData() { }

    /// <summary>After every load or reset: the place to rebuild derived fields and apply daily resets.</summary>
    public virtual void OnDataLoadFinish() { }
}
