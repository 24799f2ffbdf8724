/*
 * Closes the finished level, asks BonusMgr to credit that level's mission, and leads on to the
 * next level. OnPanelOpen fills the texts and starts the credit; either button then reaches
 * StartNextLevel, directly or through the close callback of another panel, and PlayPackEff runs
 * when the loading panel closes. The credit may be answered before or after this panel closes, so
 * m_IsPaid and m_SecondTry carry its outcome past that point.
 */
namespace Mistova.Game;

/// <summary>
/// The red packet of a won level, credited as it opens, and the only way on to the next level.
/// Its argument is the play time in seconds.
/// </summary>
public sealed class WinRedpacketPanel : DialogPanel
{
    [Authored] private Button m_BtnGet = null!;
    [Authored] private Button m_BtnWithdraw = null!;
    [Authored] private Text m_TxtTime = null!;
    [Authored] private Text m_TxtDesc = null!;
    [Authored] private Text m_TxtReward = null!;
    [Authored] private Image m_ImgIcon = null!;
    [Authored] private SceneObject m_ObjEffect = null!;

    /// <summary>
    /// Taken at opening, since PlayPackEff needs the place after the panel has closed.
    /// </summary>
    private Vector3 effOrignPos;
    private bool m_IsPaid;
    private PrizeClaim? m_SecondTry;

    /// <summary>Sends the amount flying into the next level's balance. The panel has closed by then, but stays cached.</summary>
    public void PlayPackEff()
    {
        if (m_IsPaid && GamingPanel.Instance is { IsAlive: true } level)
        {
            EffectUIMgr.S.PlayMoneyAddEff(level.ServerPackAddPos, level.Transform, m_TxtReward.Content, 36, 35);
            BonusMgr.S.FlyPack(effOrignPos);
        }

        // Runs whether or not the packet was paid.
        if (ClockRemoteMgr.S.ClockEmbedABCType() is ClockGroupType.group_c)
            PlayerInfoMgr.data.clockCData.CheckPopPassPanel();
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnGet.Clicked += OnClickGet;
        m_BtnWithdraw.Clicked += OnClickWithdraw;
    }

    protected override void OnPanelOpen(object?[] args)
    {
        var passLevel = PlayerInfoMgr.data.passLevel;
        var conf = TDLevelConfigTable.GetDataByLevelId(passLevel);
        // A missing play time, or one that is not a float, counts as 0 seconds.
        var playTime = args is [float seconds, ..] ? seconds : 0;

        m_TxtTime.Content = "通关用时" + DateFormatHelper.FormatTime((long)playTime);
        m_TxtDesc.Content = $"击败了全国<color=#FFF721><size=80> {conf.surpass}% </size></color>的人";
        m_TxtReward.Content = "+" + PlayerTexts.PrizeOfLevel(passLevel);
        // Just one of the two buttons shows: the level CashOut.FirstLevel leads through the
        // withdrawal, the others straight on.
        m_BtnGet.SceneObject.SetActive(passLevel != CashOut.FirstLevel);
        m_BtnWithdraw.SceneObject.SetActive(passLevel == CashOut.FirstLevel);

        UIMgr.S.ClosePanelAsUIID(UIID.GamingPanel);
        DataAnalysisMgr.S.CustomEvent("c_hongbao_trig");
        Credit(conf.messionId);

        m_ImgIcon.Sprite = FindSprite(TDLevelConfigTable.GetResultPigIconName(), global: true);
        m_ImgIcon.SetNativeSize();
        m_ObjEffect.SetActive(false);
        this.CallWithDelay(() => m_ObjEffect.SetActive(true), 0.3f);
        AudioMgr.S.PlaySound("Packet_Burst");

        DataAnalysisMgr.S.DravikEvt_FinishGameMatch();
        DataAnalysisMgr.S.DravikEvt_EndPlay($"{passLevel}", DravikEvtDefine.GameResultType.success, 0);
        effOrignPos = m_BtnGet.Transform.Position;
    }

    protected override void OnClose()
    {
        base.OnClose();
        m_SecondTry?.AskOnLeaving();
        m_SecondTry = null;
    }

    /// <summary>
    /// The next level must not wait for the service, so a refused packet gets one more try as the player leaves.
    /// </summary>
    private void Credit(string mission)
    {
        // The cached panel would otherwise keep the result of the level before.
        m_IsPaid = false;
        Request(isPaid =>
        {
            if (isPaid)
                return;
            // While the panel is open, the second try waits for OnClose. A refusal that arrives
            // later has missed OnClose, so it is asked again at once.
            if (hasOpen)
                m_SecondTry = new PrizeClaim(Request);
            else
                new PrizeClaim(Request).AskOnLeaving();
        });

        // Shared by the first try and the second, so a late success also sets m_IsPaid.
        void Request(Action<bool> answered) => BonusMgr.S.DoMission(mission, answer => answered(m_IsPaid = answer.success));
    }

    private void OnClickGet()
    {
        if (ShowMoneyPanel.HasBeenPresented)
            StartNextLevel();
        else
            UIMgr.S.OpenTopPanel(UIID.ShowMoneyPanel, listener: p => ((ShowMoneyPanel)p).SetCloseCallBack(StartNextLevel));
        HideSelfWithAnim();
    }

    /// <summary>
    /// This panel stays open under the withdrawal and hides only after that one closes.
    /// </summary>
    private void OnClickWithdraw() =>
        UIMgr.S.OpenTopPanel(UIID.WithdrawPanel, listener: panel => ((WithdrawPanel)panel).SetCloseCallBack(() =>
        {
            StartNextLevel();
            HideSelfWithAnim();
        }));

    /// <summary>
    /// The effect waits for the loading panel to close, because it needs the new level's
    /// GamingPanel to fly to.
    /// </summary>
    private void StartNextLevel() => LoadingPanel.HandOver(loading =>
    {
        EventSystem.S.Send(EventID.OnStartGame, 0);
        ((LoadingPanel)loading).SetCloseCallBack(PlayPackEff);
    });
}
