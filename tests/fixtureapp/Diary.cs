namespace Ostrel.FixtureApp;

/// <summary>A record large enough that a kill is likely to land in the middle of a write.</summary>
public sealed class Diary : IDataClass
{
    public int visits;
    public string page = "";

    public Diary() => m_Recorder = new DataDirtyRecorder();

    public void AddVisit()
    {
        visits++;
        page = new string('x', 200_000);
        SetDataDirty();
    }
}
