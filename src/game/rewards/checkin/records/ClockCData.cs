namespace Mistova.Game;

/// <summary>The check-in of group C, whose daily goal is a number of levels passed.</summary>
public sealed class ClockCData : ClockRun
{
    /// <summary>The preference that says that today's tip has been shown.</summary>
    internal const string TipShownKey = "SHOWTIP";

    private const int LastDayWithPop = 4;

    public int lastPassLevel;
    public int lastNeedPassLevel;
    public int curPassLevel;
    public int getPassLevelTotal;
    public bool isPopClockBToday;

    /// <summary>The panel has shown today's goal as met.</summary>
    public bool isSignToday;

    internal override int Progress
    {
        get => curPassLevel;
        private protected set => curPassLevel = value;
    }

    internal override (int Progress, int Need) Yesterday
    {
        get => (lastPassLevel, lastNeedPassLevel);
        private protected set => (lastPassLevel, lastNeedPassLevel) = value;
    }

    private protected override ClockGroupType Group => ClockGroupType.group_c;

    private protected override List<ClockRemoteItem>? Rewards => Remote.data?.lstClockItemC;

    private protected override string MirrorKey => Define.RECORD_USER_CLOCKB;

    public override void IsNewDay()
    {
        isPopClockBToday = isSignToday = false;
        SetDataDirty();
        Prefs.DeleteKey(TipShownKey);
    }

    public void OnAddPassLevel() => Count();

    /// <summary>Congratulates on the level that met the goal, in the first days of a run.</summary>
    public void CheckPopPassPanel()
    {
        if (Rewards is not null && curPassLevel == Need && curContinueDay <= LastDayWithPop)
            ClockCPopPanel.Congratulate("clock_today");
    }

    public void SetSignToday()
    {
        isSignToday = true;
        SetDataDirty();
    }

    public void SetIsFailBPop(bool flag) => SetPopFail(flag);

    /// <summary>The entry shows while a reward is still to be had.</summary>
    public bool IsOpenEnterC() => UnclaimedDays.Any();

    /// <summary>A debug key's hook, which does nothing.</summary>
    public void AddDay()
    {
    }

    private protected override int NeedOf(int day) => Remote.GetNeedClockCTimes(day);
}
