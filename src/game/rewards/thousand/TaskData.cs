namespace Mistova.Game;

/// <summary>
/// The daily wheel and the thousand-level task that follows it, kept in the player record.
/// Every public field is a key of the save file.
/// </summary>
public sealed class TaskData : DataDirtyHandler
{
    private const long SecondsPerDay = 86400;

    /// <summary>A draw that needs this many levels or more cannot be earned.</summary>
    private const int UnreachableLevels = 10000;

    /// <summary>When the task began, in seconds since 1970 UTC; empty until then.</summary>
    public string startTimeStamp = "";

    public List<ThousandTaskItemData> lstItems = [];

    /// <summary>The wheel is over for good, and the task shows in its place.</summary>
    public bool canShowActivity;

    /// <summary>Draws used today.</summary>
    public int drawCount;

    /// <summary>Draws earned and not used yet.</summary>
    public int addCount;

    /// <summary>Draws earned today.</summary>
    public int drawIndex;

    /// <summary>The wheel's money cells that have not been won today.</summary>
    public List<int> unFinshIndex = [];

    internal bool HasStarted => !string.IsNullOrEmpty(startTimeStamp);

    internal int DrawsLeftToday => Define.DRAW_COUNT - drawCount;

    /// <summary>The levels still to pass for a draw, once those earned are used up; null once the day's list is used up.</summary>
    internal int? LevelsToNextDraw =>
        CommonParamsRemoteMgr.S.GetCurLevelCount(drawCount) is not CommonParamsRemoteMgr.NoDrawLeft and var levels
            ? levels - PlayerInfoMgr.data.addLevel
            : null;

    /// <summary>False when the next draw needs so many levels that it counts as none, as after the day's list.</summary>
    internal bool CanEarnDraw => CommonParamsRemoteMgr.S.GetCurLevelCount(drawCount) < UnreachableLevels;

    public void InitWithEmptyData()
    {
        lstItems = [];
        SetDataDirty();
    }

    public void OnDataLoadFinish() => lstItems.ForEach(item => item.SetDirtyRecorder(m_Recorder));

    /// <summary>Starts the task's clock, once enough levels have been passed since the wheel ended.</summary>
    public void CheckIsOpenThousandTask()
    {
        if (HasStarted || PlayerInfoMgr.data.newPassLevel < Define.PASSLEVEL_OPEN_REWARD)
            return;
        startTimeStamp = CustomExtensions.GetTimeStampUniSec();
        Announce();
    }

    /// <summary>Made from the table on first use. Rows that the table gains later are not added.</summary>
    public List<ThousandTaskItemData> GetThousandTaskItems()
    {
        if (lstItems.Count > 0)
            return lstItems;

        foreach (var row in TDThousandTaskTable.dataList)
        {
            var item = new ThousandTaskItemData();
            item.SetDirtyRecorder(m_Recorder);
            item.Init(row.iD);
            lstItems.Add(item);
        }

        return lstItems;
    }

    public bool IsExistCanRewardItem() =>
        GetThousandTaskItems().Exists(item => !item.isGet && item.Conf?.needLevel <= PlayerInfoMgr.data.passLevel);

    /// <summary>False while the task has no start.</summary>
    public bool HasRunFor(int days) =>
        long.TryParse(startTimeStamp, out var start)
        && long.Parse(CustomExtensions.GetTimeStampUniSec()) - start >= days * SecondsPerDay;

    /// <summary>A draw was earned.</summary>
    public void AddDrawCount()
    {
        addCount = Math.Min(addCount + 1, Define.DRAW_COUNT);
        drawIndex++;
        Announce();
    }

    /// <summary>A draw was used. The day's last ends the wheel.</summary>
    public void ClearDrawCount()
    {
        drawCount++;
        addCount--;
        canShowActivity |= drawCount >= Define.DRAW_COUNT;
        Announce();
    }

    /// <summary>Ends the wheel before its last draw.</summary>
    public void EndWheel()
    {
        canShowActivity = true;
        Announce();
    }

    public void ClearFinshIndex(int index)
    {
        unFinshIndex.Remove(index);
        SetDataDirty();
    }

    public void NewDay()
    {
        if (!canShowActivity)
        {
            drawCount = addCount = drawIndex = 0;
            unFinshIndex = [.. Enumerable.Range(0, Define.DRAW_COUNT - 1)];
        }

        SetDataDirty();
    }

    private void Announce()
    {
        EventSystem.S.Send(EventID.OnOpenBigMoneyReward);
        SetDataDirty();
    }
}
