using System.Globalization;

namespace Mistova.Game;

/// <summary>The receipt of a cash-out. Its argument is the amount in yuan, as a number or as its text.</summary>
public sealed class WithdrawSuccessPanel : AbstractPanel
{
    [Authored] private Button m_BtnClose = null!;
    [Authored] private Button m_BtnGet = null!;
    [Authored] private Text m_TxtName = null!;
    [Authored] private Text m_TxtTime = null!;
    [Authored] private Text m_TxtSum = null!;

    private Action? m_AcClose;

    public static void Open(object amount, Action? closed = null) => UIMgr.S.OpenTopPanel(
        UIID.WithdrawSuccessPanel, [amount], panel => ((WithdrawSuccessPanel)panel).SetCloseCallBack(closed));

    /// <summary>The action runs once, at the next close.</summary>
    public void SetCloseCallBack(Action? action) => m_AcClose = action;

    // Or the key would reach the cash-out panel and close it underneath.
    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_BtnClose.Clicked += CloseSelfPanel;
        m_BtnGet.Clicked += CloseSelfPanel;
    }

    protected override void OnPanelOpen(object?[] args)
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);

        // Through its text, because widening a single-precision 0.7 would show as 0.69.
        var text = Convert.ToString(args.FirstOrDefault(), CultureInfo.InvariantCulture);
        m_TxtSum.Content = PlayerTexts.Yuan(DecimalText.TryParse(text, out double amount) ? amount : 0);
        m_TxtName.Content = Account.PayeeLine;
        var today = Clock.Today;
        m_TxtTime.Content = $"<color=#727272>入账时间：</color>{today.Year}年{today.Month}月{today.Day}号";
        AudioMgr.S.PlaySound("Withdraw_Success");
    }

    protected override void OnClose() => Interlocked.Exchange(ref m_AcClose, null)?.Invoke();
}
