/*
 * Shows the red-packet balance and the options that still have withdrawals left, and sends the
 * chosen one for payment. UpdateShow runs at opening and at each asset update; it refills the
 * slots and selects the first option through onValueChanged, which a slot also calls when its
 * toggle turns on. The choice is kept in curWithdrawItem until OnClickWithdraw checks the unlock
 * level, the wallet and the option's conditions.
 */
namespace Mistova.Game;

/// <summary>Cashes out the red-packet balance: the options on offer, and how far the player is from the chosen one.</summary>
public sealed class WithdrawPanel : AbstractPanel
{
    private const string GuideShownKey = "server_pack_first_withdraw";
    private const string NoOptionText = "暂无可提现的金额";
    private const string NoConditionText = "该金额暂未开放提现";

    [Authored] private Text m_TxtPack = null!;
    [Authored] private Button m_BtnWithdraw = null!;
    [Authored] private Button m_BtnRecord = null!;
    [Authored] private Button m_BtnBack = null!;
    [Authored] private Button m_BtnKeFu = null!;
    [Authored] private Animator m_ObjPackGuide = null!;
    [Authored] private WithdrawPackItem[] m_WithdrawItem = [];
    [Authored] private SceneObject m_ObjEmpty = null!;
    [Authored] private Image m_ImgProgress = null!;
    [Authored] private Text m_TxtProgress = null!;
    [Authored] private Text m_TxtConditionDesc = null!;

    /// <summary>
    /// Null when no option is left. Set only in onValueChanged, so that the choice and the progress
    /// on screen stay together.
    /// </summary>
    private WithdrawServerItem? curWithdrawItem;
    private Action? m_CloseCallBack;

    private static bool IsUnlocked => PlayerInfoMgr.data.passLevel >= CashOut.FirstLevel;

    /// <summary>The action runs once, at the next close, in place of the interstitial.</summary>
    public void SetCloseCallBack(Action? action) => m_CloseCallBack = action;

    /// <summary>Selects an option, or none, and shows what it still asks of the player.</summary>
    public void onValueChanged(WithdrawServerItem? option)
    {
        curWithdrawItem = option;
        var condition = option?.GetCurCondition();
        m_ImgProgress.FillAmount = condition?.progress ?? 0;
        m_TxtProgress.Content = condition?.ProgressText ?? "";
        // Tells two cases apart: no option at all, or an option without readable conditions, which
        // OnClickWithdraw also refuses.
        m_TxtConditionDesc.Content = condition?.conditionDesc() ?? (option is null ? NoOptionText : NoConditionText);
    }

    /// <summary>
    /// Closes without the interstitial that the back button may play; a pending close action still
    /// runs through OnClose.
    /// </summary>
    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_BtnWithdraw.Clicked += OnClickWithdraw;
        m_BtnBack.Clicked += OnClickBack;
        m_BtnRecord.Clicked += static () => UIMgr.S.OpenTopPanel(UIID.WithdrawRecordPanel);
        m_BtnKeFu.Clicked += static () => OutsideSdk.Get<IChannelService>().ShowSupportPage();
        AudioMgr.S.PlaySound("Withdraw_Panel");
    }

    protected override void OnOpen() => RegisterEvent(RewardsEventID.OnUserAssetInfoUpdate, (_, _) => UpdateShow());

    protected override void OnPanelOpen(object?[] args)
    {
        m_ObjPackGuide.SceneObject.SetActive(false);
        UpdateShow();
    }

    /// <summary>
    /// The field is emptied before the call, so a second close runs nothing, and an action that
    /// sets a new one does not lose it.
    /// </summary>
    protected override void OnClose() => Interlocked.Exchange(ref m_CloseCallBack, null)?.Invoke();

    private void UpdateShow()
    {
        var balance = BonusMgr.S.GetServerPackRealCount();
        m_TxtPack.Content = PlayerTexts.Yuan(balance);
        ResetItemShow();

        // Against the single-precision limit, so that exactly 0.3 is not yet enough.
        if (IsUnlocked && balance >= 0.3f && Prefs.GetInt(GuideShownKey) == 0)
        {
            m_ObjPackGuide.SceneObject.SetActive(true);
            m_ObjPackGuide.Play("click");
            // Stored as soon as the guide shows, so later refreshes and openings skip it whether
            // or not the player follows it.
            Prefs.SetInt(GuideShownKey, 1);
        }
    }

    /// <summary>Options beyond the last slot move up as earlier ones run out.</summary>
    private void ResetItemShow()
    {
        var options = BonusMgr.S.GetWithdrawItems(eWithdrawType.Pack)?.FindAll(option => option.withdrawLeftCount > 0) ?? [];
        foreach (var (index, slot) in m_WithdrawItem.Index())
        {
            // Slots past the end are hidden and not refilled: with two options, indexes 0 and 1
            // show and index 2 does not.
            slot.SceneObject.SetActive(index < options.Count);
            if (index < options.Count)
                slot.Init(options[index], this);
            // Set without notice, because the call after the loop makes the selection once for the
            // whole refresh.
            slot.ToggleSelf.SetWithoutNotify(index == 0);
        }

        m_ObjEmpty.SetActive(options.Count == 0);
        // With no options this passes null, which clears the former choice, so a click cannot send
        // an option that is no longer offered.
        onValueChanged(options.FirstOrDefault());
    }

    private void OnClickWithdraw()
    {
        if (!IsUnlocked)
        {
            FloatMessage.S.ShowMsg("再过一关即可提现!");
            return;
        }

        m_ObjPackGuide.SceneObject.SetActive(false);
        if (!CashOut.RequireWallet() || curWithdrawItem is not { } option)
            return;

        // The current condition is the first unmet one, or the last if none is unmet, so isPass
        // here means that all of them are met.
        if (option.GetCurCondition() is not { } condition)
            FloatMessage.S.ShowMsg(NoConditionText);
        else if (!condition.isPass)
            FloatMessage.S.ShowMsg(condition.conditionDesc());
        else if (!option.IsExtreme)
            FloatMessage.S.ShowMsg(CashOut.FailedMessage);
        else
            BonusMgr.S.ExtermeWithdrawNew(option.withdrawId, CashOut.Await(() => WithdrawSuccessPanel.Open(option.RewardAmount)));
    }

    private void OnClickBack()
    {
        // Read before closing, because OnClose empties the field; read afterwards, it could let
        // the interstitial play on top of the action.
        var leadsOn = m_CloseCallBack is not null;
        CloseSelfPanel();
        if (!leadsOn)
            GameExtensions.PlayInter("BackToGame");
    }
}
