namespace Mistova.Game;

/// <summary>The check-in of group A, whose daily goal is a number of props used.</summary>
public sealed class ClockData : ClockRun
{
    private const int PropsBeforeGuide = 2;

    public int lastUseProp;
    public int lastNeedUseProp;
    public int curUseProp;

    /// <summary>Props ever obtained for a video.</summary>
    public int getPropTotal;

    /// <summary>The panel has opened by itself since the last roll-over.</summary>
    public bool isPopClockToday;

    /// <summary>The entry has been tapped, so nothing need point at it.</summary>
    public bool isClickEnterFigher;

    internal override int Progress
    {
        get => curUseProp;
        private protected set => curUseProp = value;
    }

    internal override (int Progress, int Need) Yesterday
    {
        get => (lastUseProp, lastNeedUseProp);
        private protected set => (lastUseProp, lastNeedUseProp) = value;
    }

    private protected override ClockGroupType Group => ClockGroupType.group_a;

    private protected override List<ClockRemoteItem>? Rewards => Remote.data?.lstClockItem;

    private protected override string MirrorKey => Define.RECORD_USER_CLOCK;

    public override void OnDataLoadFinish()
    {
        base.OnDataLoadFinish();
        // Not the requests: the board refuses many of them, and a refused prop is neither spent nor used.
        EventSystem.S.Register(EventID.OnUsePorpSuccess, OnAddUseProp);
    }

    public override void IsNewDay()
    {
        isPopClockToday = false;
        SetDataDirty();
    }

    public void OnAddUseProp(int key, object[] args) => Count();

    public void AddGetPropTotal()
    {
        getPropTotal++;
        SetDataDirty();
        if (getPropTotal == PropsBeforeGuide)
            EventSystem.S.Send(EventID.OnClockRefresh);
    }

    /// <summary>Whether a hand should point at the entry.</summary>
    public bool IsShowFirstDayGuide() => getPropTotal == PropsBeforeGuide && !isClickEnterFigher && DaysSinceRollOver() == 0;

    public void SetIsClickEnterFigher()
    {
        isClickEnterFigher = true;
        SetDataDirty();
        EventSystem.S.Send(EventID.OnClockRefresh);
    }

    public void SetIsFailPop(bool flag) => SetPopFail(flag);

    /// <summary>The entry shows while a reward is still to be had.</summary>
    public bool IsOpenEnterA() => UnclaimedDays.Any();

    /// <summary>Opens the panel once when the date has moved on without a roll-over, as in a visit past midnight.</summary>
    public void CheckShowClockPanel()
    {
        if (isPopClockToday || Remote.ClockEmbedABCType() != Group || DaysSinceRollOver() is < 1 or > 6)
            return;

        isPopClockToday = true;
        SetDataDirty();
        UIMgr.S.OpenPanel(UIID.ClockPanel, ["groupa_pop_1to7"]);
    }

    private protected override int NeedOf(int day) => Remote.GetNeedClockATimes(day);
}
