namespace Ostrel;

/// <summary>
/// Tracks the guides of the guide table that are not finished yet, and keeps their progress in the data record.
/// </summary>
[TMonoSingleton("[Game]/GuideMgr")]
public sealed partial class GuideMgr : TMonoSingleton<GuideMgr>
{
    // A guide can run to its end inside the call that starts it, and change both lists: every walk goes over a copy.
    private readonly List<Guide> m_TrackingGuideList = [];
    private readonly List<TDGuide> m_UnTrackingGuide = [];

    public bool isStartTracked { get; private set; }

    /// <summary>While set, every step ends as it begins, without running its commands.</summary>
    public bool forceFinish { get; set; }

    public static string GetGuideKey(int guideID) => $"guide_{guideID}";

    public static string GetLastKeyStepKey(int guideID) => $"guidekey_{guideID}";

    public bool IsGuideFinish(int guideID) => DataRecord.S.GetBool(GetGuideKey(guideID));

    /// <summary>The id after which the guide goes on; -1 for a guide without steps.</summary>
    public int GetGuideLastStep(int guideID) => DataRecord.S.GetInt(GetLastKeyStepKey(guideID)) is > 0 and var stored
        ? stored
        : TDGuideStepTable.GetGuideFirstStep(guideID)?.id - 1 ?? -1;

    /// <summary>Call once, after the game has registered its own triggers and commands. The last row starts first.</summary>
    public void StartGuideTrack()
    {
        isStartTracked = true;
        foreach (var row in TDGuideTable.dataList.Where(row => !IsGuideFinish(row.id)))
        {
            if (row.requireGuideId <= 0 || IsGuideFinish(row.requireGuideId))
                AddTrackingGuide(new Guide(row.id));
            else
                m_UnTrackingGuide.Add(row);
        }

        var skipped = false;
        foreach (var guide in Enumerable.Reverse(m_TrackingGuideList).ToList())
            skipped |= !TrackOrSkip(guide);
        if (skipped)
            ReCheckUnTrackGuide();
    }

    /// <summary>Stores the last key frame at or before the step, if that is further than what is stored.</summary>
    public void FinishStep(GuideStep step)
    {
        if (TDGuideStepTable.GetData(step.stepID) is not { } row)
            return;

        var key = GetLastKeyStepKey(row.guideID);
        var keyFrame = TDGuideStepTable.GetDataAsGuideID(row.guideID).FindLast(other => other.keyFrame && other.id <= row.id);
        if (keyFrame is null || keyFrame.id <= DataRecord.S.GetInt(key))
            return;
        DataRecord.S.SetInt(key, keyFrame.id);
        DataRecord.S.Save();
    }

    public void FinishGuide(Guide guide)
    {
        m_TrackingGuideList.Remove(guide);
        SaveFinishGuideID(guide.guideID);
        EventSystem.S.Send(EngineEventID.OnGuideFinish, guide.guideID);
        if (ReleaseWaiting(required => required == guide.guideID))
            ReCheckUnTrackGuide();
    }

    private static void SaveFinishGuideID(int guideID)
    {
        DataRecord.S.SetBool(GetGuideKey(guideID), true);
        DataRecord.S.Save();
    }

    private void AddTrackingGuide(Guide guide) => m_TrackingGuideList.Add(guide);

    private void ReCheckUnTrackGuide()
    {
        // A skipped guide may be what a row waits for that the walk has passed already.
        while (ReleaseWaiting(IsGuideFinish))
        {
        }
    }

    /// <summary>Starts the waiting guides whose required guide passes the test, and answers whether any was skipped.</summary>
    private bool ReleaseWaiting(Predicate<int> isMet)
    {
        var skipped = false;
        foreach (var row in Enumerable.Reverse(m_UnTrackingGuide).ToList())
        {
            if (!isMet(row.requireGuideId) || !m_UnTrackingGuide.Remove(row))
                continue;
            var guide = new Guide(row.id);
            AddTrackingGuide(guide);
            skipped |= !TrackOrSkip(guide);
        }

        return skipped;
    }

    /// <summary>A guide that cannot be tracked counts as finished, without the finish event.</summary>
    private bool TrackOrSkip(Guide guide)
    {
        if (guide.StartTrack())
            return true;
        SaveFinishGuideID(guide.guideID);
        m_TrackingGuideList.Remove(guide);
        return false;
    }
}
