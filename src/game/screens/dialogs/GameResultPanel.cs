/*
 * Closes the game panel, shows the day's figures with a random line, and reports the loss. Both
 * buttons go through Leave, which closes this panel and lets the loading panel run the next step:
 * the OnStartGame event for a retry, or the home panel. The show and close reports share one event
 * name and differ in their result value.
 */
namespace Mistova.Game;

/// <summary>The level is lost: try again, or go home. Any argument makes it show the defeat and the day's figures.</summary>
public sealed class GameResultPanel : AbstractPanel
{
    private static readonly string[] descs =
    [
        "要想过此关，还得继续肝！",
        "人生得意须尽欢，不过此关心不甘！",
        "天生我材必有用，红包过关就送来！",
        "万事俱备，只欠道具",
        "人生若只如初见，这关还能来一遍！",
    ];

    [Authored] private SceneObject m_ObjDefeat = null!;
    [Authored] private SceneObject m_ObjInfo = null!;
    [Authored] private Button m_BtnRetry = null!;
    [Authored] private Button m_BtnHome = null!;
    [Authored] private Text m_TxtDesc = null!;
    [Authored] private Text m_TxtChallengeCount = null!;
    [Authored] private Text m_TxtRank = null!;

    public void OnClickClose() => CloseSelfPanel();

    protected override void OnUIInit()
    {
        m_BtnRetry.Clicked += () => Leave(static () => EventSystem.S.Send(EventID.OnStartGame, 0));
        m_BtnHome.Clicked += () => Leave(HomePanel.OpenInPlaceOfLevel);
    }

    protected override void OnPanelOpen(object?[] args)
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        // The argument's value is not looked at, so the false that GameRevivePanel passes still
        // shows both objects. Opening without arguments does not hide them; they stay as they were
        // set up.
        if (args.Length > 0)
        {
            m_ObjDefeat.SetActive(true);
            m_ObjInfo.SetActive(true);
        }

        UIMgr.S.ClosePanelAsUIID(UIID.GamingPanel);
        // The bound follows the array, so a line can be added to descs without a change here.
        m_TxtDesc.Content = descs[RandomHelper.Range(0, descs.Length)];
        m_TxtChallengeCount.Content = $"今日已挑战{PlayerInfoMgr.data.challengeCount}次";
        m_TxtRank.Content = $"您所在的地区：{PlayerTexts.ProvinceRank}";
        AudioMgr.S.PlaySound("KT3715-failure");

        DataAnalysisMgr.S.DravikEvt_FinishGameMatch();
        DataAnalysisMgr.S.DravikEvt_EndPlay(PlayerTexts.Level, DravikEvtDefine.GameResultType.fail, 0);
        LoadingPanel.RestartAfterSignIn(this);
        Report("ShowGameResultPanel");
    }

    protected override void OnClose() => Report("CloseGameResultPanel");

    private static void Report(string result)
    {
        DataAnalysisMgr.S.CustomEventDic("GameResultPanel", new Dictionary<string, string> { ["result"] = result });
    }

    private void Leave(Action next)
    {
        CloseSelfPanel();
        LoadingPanel.HandOver(loading =>
        {
            // The delays belong to the loading panel because this one is already closed. The next
            // step comes after one second, and the interstitial has its own delay, counted from
            // the same moment.
            loading.CallWithDelay(next, 1f);
            loading.CallWithDelay(() => GameExtensions.PlayInter("ReturnHome"), LoadingPanel.InterstitialDelay);
        });
    }
}
