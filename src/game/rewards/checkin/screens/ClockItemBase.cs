using MissionAnswer = Ostrel.RewardsCallback<Ostrel.RewardsMissionResult>.Respond;
using WithdrawAnswer = Ostrel.RewardsCallback<System.Collections.Generic.List<Ostrel.RewardsAssetStock>>.Respond;

namespace Mistova.Game;

/// <summary>One day of a check-in panel. A reward day that the run has completed pays when it is tapped.</summary>
public abstract class ClockItemBase : Component
{
    private readonly GuideFigher m_ObjGuideFigher = new(0.08f, new Vector2(50, -35));

    [Authored] private SceneObject m_ObjNormal = null!;
    [Authored] private SceneObject m_ObjNormalRight = null!;
    [Authored] private SceneObject m_ObjPack = null!;
    [Authored] private SceneObject m_ObjPackRight = null!;
    [Authored] private Text m_TxtDay = null!;
    [Authored] private Text m_TxtRewardDay = null!;
    [Authored] private Text m_TxtReward = null!;
    [Authored] private Button m_BtnSelf = null!;

    private int m_Day;
    private int m_ContinueDay;
    private int m_NeedTimes;
    private ClockProgress? m_Progress;
    private bool m_IsClaiming;

    /// <summary>Null on a plain day.</summary>
    protected ClockRemoteItem? remoteItem { get; private set; }

    protected abstract ClockRun Run { get; }

    protected virtual bool IsPlainDayTappable => false;

    protected bool IsToday => m_Day == m_ContinueDay;

    /// <summary>The run has met this day's goal.</summary>
    protected bool IsDone => m_Day < m_ContinueDay || (IsToday && Run.Progress >= m_NeedTimes);

    public virtual void Init(int day, int coutinueDay, int needTimes, ClockProgress progress)
    {
        (m_Day, m_ContinueDay, m_NeedTimes, m_Progress) = (day, coutinueDay, needTimes, progress);
        m_TxtDay.Content = $"{day}";
        m_TxtRewardDay.Content = $"第{day}天";
        remoteItem = RewardOf(day);
        RefreshUI();
    }

    public virtual void RefreshUI()
    {
        m_ObjNormal.SetActive(remoteItem is null);
        m_ObjNormalRight.SetActive(IsDone);
        m_TxtDay.SceneObject.SetActive(!IsDone);
        m_ObjPack.SetActive(remoteItem is not null);
        m_ObjPackRight.SetActive(m_Day <= m_ContinueDay && Run.CheckIsReward(m_Day));
        m_TxtReward.Content = $"{remoteItem?.reward}元";

        var isClaimable = remoteItem is not null && IsDone && !Run.CheckIsReward(m_Day);
        m_BtnSelf.Interactable = isClaimable || (remoteItem is null && IsPlainDayTappable);
        if (isClaimable)
            m_ObjGuideFigher.PointAt(Transform);
        else
            RecycleFigher();
        if (IsToday)
            ShowProgress();

        // The hand and the tag reach over the neighbours.
        if (isClaimable || IsToday)
            Transform.SetAsLastSibling();
    }

    public void RecycleFigher() => m_ObjGuideFigher.PutBack();

    public void OnClose() => RecycleFigher();

    protected abstract ClockRemoteItem? RewardOf(int day);

    protected override void OnAwake()
    {
        m_BtnSelf.RemoveAllListeners();
        m_BtnSelf.Clicked += OnTap;
    }

    protected virtual void OnTap()
    {
        if (remoteItem is not { } item || m_IsClaiming || Run.CheckIsReward(m_Day))
            return;

        if (item.rewardType is ClockRemoteItem.Withdraw && HasWallet())
        {
            BeginClaim();
            BonusMgr.S.ExtermeWithdrawNew(item.messionId, WaitingPanel.Until<WithdrawAnswer>(answer => OnAnswer(item, answer)));
        }
        else if (item.rewardType is ClockRemoteItem.Pack)
        {
            BeginClaim();
            BonusMgr.S.DoMission(item.messionId, WaitingPanel.Until<MissionAnswer>(answer => OnAnswer(item, answer)));
        }
    }

    /// <summary>Only a player known to be a guest, or with no user saved, is sent to the sign-in.</summary>
    private static bool HasWallet()
    {
        // A saved user that has not arrived reads as an empty record, which looks unbound even where a wallet is.
        // A player whom the service has forgotten has no saved user any more, and signs in anew.
        if (RewardsSaveDataHandler.UserId.Length > 0 && RewardsMgr.S.userInfo.m_Id.Length == 0)
        {
            FloatMessage.S.ShowMsg(CashOut.FailedMessage);
            return false;
        }

        return CashOut.RequireWallet();
    }

    private static string Outcome(bool isPaid) => isPaid ? "Success" : "Fail";

    private void ShowProgress()
    {
        if (m_Progress is not { } tag)
            return;

        tag.SceneObject.SetActive(!IsDone);
        tag.Transform.SetParent(Transform, keepWorldPose: false);
        tag.Transform.LocalPosition = Vector3.Zero;
        tag.Init(Run.Progress, m_NeedTimes);
    }

    private void BeginClaim()
    {
        m_IsClaiming = true;
        RecycleFigher();
    }

    /// <summary>Only a paid day counts as claimed, and it does so even if the panel has gone meanwhile.</summary>
    private void EndClaim(bool isPaid, int code, string failedMessage)
    {
        m_IsClaiming = false;
        if (isPaid || PrizeClaim.WasPaidBefore(code))
        {
            Run.AddRewardDay(m_Day);

            // At once, or a crash would offer the day again.
            PlayerInfoMgr.Save();
        }

        if (!isPaid)
            FloatMessage.S.ShowMsg(Run.CheckIsReward(m_Day) ? "已领取" : failedMessage);
        if (IsAlive)
            RefreshUI();
    }

    private void OnAnswer(ClockRemoteItem item, WithdrawAnswer answer)
    {
        EndClaim(answer.success, answer.code, CashOut.RefusalMessage(answer.code));
        if (answer.success)
            WithdrawSuccessPanel.Open(item.reward);
        ClockDotMgr.S.DravikEvt_ClockWithdraw(item.messionId, Outcome(answer.success));
    }

    private void OnAnswer(ClockRemoteItem item, MissionAnswer answer)
    {
        EndClaim(answer.success, answer.code, PrizeClaim.FailedMessage);
        if (answer.success && IsAlive && GamingPanel.Instance is { IsAlive: true } level)
        {
            EffectUIMgr.S.PlayMoneyAddEff(level.ServerPackAddPos, level.Transform, "+" + m_TxtReward.Content, 36, 35);
            BonusMgr.S.FlyPack(m_BtnSelf.Transform.Position, Transform);
        }

        ClockDotMgr.S.DravikEvt_ClockPack(item.messionId, Outcome(answer.success));
    }
}
