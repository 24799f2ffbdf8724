/*
 * Shows half of the amount it was opened with, and the whole of it once the video's callback has
 * run. OnPanelOpen stores the amount, and Present switches the texts and buttons between the two
 * states. Both ways out end in OnClickClose, which hides the panel and has the loading panel send
 * OnStartGame.
 */
namespace Mistova.Game;

/// <summary>A red packet that a video doubles. Its argument is the doubled amount. Nothing in the game opens it yet.</summary>
public sealed class OpenRedpacketPanel : DialogPanel
{
    private const string AdScene = "double_redpacket";

    [Authored] private Button m_BtnDouble = null!;
    [Authored] private Button m_BtnGet = null!;
    [Authored] private Button m_BtnDoubleGet = null!;
    [Authored] private List<Text> m_LstTxtTitle = [];
    [Authored] private Text m_TxtReward = null!;
    [Authored] private Text m_TxtDoubleReward = null!;

    private double m_Reward;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnDouble.Clicked += OnClickDouble;
        m_BtnGet.Clicked += OnClickGet;
        m_BtnDoubleGet.Clicked += OnClickDoubleGet;
    }

    protected override void OnPanelOpen(object?[] args)
    {
        // Without a double as the first argument, the amount, texts and buttons stay as they were,
        // but the showing is still reported.
        if (args is [double reward, ..])
        {
            m_Reward = reward;
            m_TxtDoubleReward.Content = $"{reward:f1}元";
            Present(isDoubled: false);
        }

        DataAnalysisMgr.S.DravikEvt_ADRewardSceneShow(AdScene);
    }

    /// <summary>
    /// The stored amount is the doubled one, so the plain packet is half of it: opened with 8.0,
    /// the panel shows 4.0 at first and 8.0 after the video.
    /// </summary>
    private double Amount(bool isDoubled) => isDoubled ? m_Reward : m_Reward * 0.5;

    private void Present(bool isDoubled)
    {
        m_TxtReward.Content = $"{Amount(isDoubled):f1}";
        m_BtnDouble.SceneObject.SetActive(!isDoubled);
        m_BtnGet.SceneObject.SetActive(!isDoubled);
        m_BtnDoubleGet.SceneObject.SetActive(isDoubled);
        m_LstTxtTitle.ForEach(title => title.Content = isDoubled ? "奖励翻倍！" : "恭喜获得！");
    }

    private void ReportTaken(bool isDoubled) => DataAnalysisMgr.S.CustomEventDic(
        "c_hongbao_get",
        new Dictionary<string, string> { ["number"] = $"{Amount(isDoubled)}", ["result"] = isDoubled ? "true" : "false" });

    /// <summary>
    /// The doubled packet is reported in this callback; the later press on m_BtnDoubleGet only
    /// closes, so it is not counted twice.
    /// </summary>
    private void OnClickDouble() => GameExtensions.PlayAd(AdScene, (_, tid, _) =>
    {
        Present(isDoubled: true);
        DataAnalysisMgr.S.CustomEvent("c_hongbao_double");
        ReportTaken(isDoubled: true);
        BonusMgr.S.RewardPigCoin(m_BtnDouble.Transform.Position, tid, "newpigtask");
    });

    private void OnClickGet()
    {
        OnClickClose();
        ReportTaken(isDoubled: false);
    }

    private void OnClickDoubleGet() => OnClickClose();

    private void OnClickClose()
    {
        HideSelfWithAnim();
        LoadingPanel.HandOver(static _ => EventSystem.S.Send(EventID.OnStartGame, 0));
    }
}
