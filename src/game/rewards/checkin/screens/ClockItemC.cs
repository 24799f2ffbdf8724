namespace Mistova.Game;

/// <summary>A day on group C's trail. It marks where the player stands, and a plain day tells what is left to do.</summary>
public sealed class ClockItemC : ClockItemBase
{
    [Authored] private SceneObject m_ObjNormalMy = null!;
    [Authored] private Animator m_PackAnimator = null!;

    protected override ClockCData Run => PlayerInfoMgr.data.clockCData;

    protected override bool IsPlainDayTappable => true;

    /// <summary>Today's reward, or else the first one after today. Null past the last.</summary>
    private ClockRemoteItem? NextReward =>
        RewardOf(ClockRemoteMgr.S.GetSignReward().Keys.FirstOrDefault(day => day >= Run.curContinueDay));

    public override void Init(int day, int coutinueDay, int needTimes, ClockProgress progress)
    {
        base.Init(day, coutinueDay, needTimes, progress);
        if (Prefs.HasKey(ClockCData.TipShownKey))
            return;

        ShowTip();
        Prefs.SetInt(ClockCData.TipShownKey, 1);
    }

    public override void RefreshUI()
    {
        base.RefreshUI();
        m_ObjNormalMy.SetActive(IsToday && !IsDone);
        m_PackAnimator.Enabled = remoteItem is { } item && item == NextReward && !Run.CheckIsReward(item.endDay);
        if (IsToday && IsDone && remoteItem is null)
            Run.SetSignToday();
    }

    public void ShowTip()
    {
        if (!Run.IsGoalMet)
        {
            FloatMessage.S.ShowLightMsg(
                $"离今日打卡成功还差<color=#EC420D>{Run.Need - Run.Progress}关</color>，继续闯关完成打卡赢得现金提现");
        }
        else if (NextReward is { } next && next.endDay - Run.curContinueDay is > 0 and var days)
        {
            FloatMessage.S.ShowLightMsg(
                $"今日已成功打卡，再打卡<color=#EC420D>{days}天</color>立即到账<color=#EC420D>{next.reward}元</color>");
        }
    }

    protected override ClockRemoteItem? RewardOf(int day) => ClockRemoteMgr.S.GetClockBItem(day);

    protected override void OnTap()
    {
        if (remoteItem is null)
            ShowTip();
        else
            base.OnTap();
    }
}
