/*
 * Picks the free or the video offer when the panel is set up, and revives through the
 * OnUsePropRevive event in both cases. The free way uses up a saved flag; the video way also pays
 * pig coins and counts towards the prop total. Giving up opens GameResultPanel instead. All three
 * ways hide the panel, and an interstitial is requested once it has gone. On opening,
 * ShowTaskProgress may add a reminder of the next prize.
 */
namespace Mistova.Game;

/// <summary>Offers to go on with a lost level: free the first time, then for a video, which also pays pig coins.</summary>
public sealed class GameRevivePanel : DialogPanel
{
    /// <summary>
    /// The free revive is spent once this key exists; the number stored under it is not read here.
    /// </summary>
    private const string FreeUsedKey = "FreeToRevive";
    private const string AdScene = "get_revive";

    [Authored] private Button m_BtnClose1 = null!;
    [Authored] private Button m_BtnGet1 = null!;
    [Authored] private Button m_BtnGetFree = null!;
    [Authored] private SceneObject m_ObjClose = null!;
    [Authored] private SceneObject m_ObjDes = null!;

    /// <summary>The item's picture on the conversion channel, then on all others.</summary>
    [Authored] private List<Sprite> m_Sprite = [];

    [Authored] private Image m_ImgItem1 = null!;
    [Authored] private Image m_ImgItem2 = null!;
    [Authored] private SceneObject m_ObjProgressRoot = null!;
    [Authored] private Text m_TxtDesc = null!;
    [Authored] private Text m_TxtProgress = null!;
    [Authored] private Text m_TxtReward = null!;
    [Authored] private Image m_ImgProgress = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose1.Clicked += GiveUp;
        m_BtnGet1.Clicked += () => GameExtensions.PlayAd(AdScene, (_, tid, _) => ReviveForAd(tid));
        m_BtnGetFree.Clicked += ReviveForFree;

        // Settled once at set-up, so exactly one of the two revive buttons is shown. The video
        // offer is also reported from here, and only when it is the one on show.
        var isFree = !Prefs.HasKey(FreeUsedKey);
        m_BtnGetFree.SceneObject.SetActive(isFree);
        m_BtnGet1.SceneObject.SetActive(!isFree);
        m_ObjDes.SetActive(!isFree);
        // The list needs two entries, as index 1 is read on every channel but the conversion one.
        m_ImgItem1.Sprite = m_ImgItem2.Sprite = m_Sprite[BuildChannelHelper.S.IsConversionChannel ? 0 : 1];
        if (!isFree)
            DataAnalysisMgr.S.DravikEvt_ADRewardSceneShow(AdScene);
    }

    protected override void OnPanelOpen(object?[] args)
    {
        // Hidden again at each opening, then shown after two seconds.
        m_ObjClose.SetActive(false);
        this.CallWithDelay(() => m_ObjClose.SetActive(true), 2f);
        AudioMgr.S.PlaySound("row_full");
        Report("ShowRevivePanel");
        ShowTaskProgress();
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        GameExtensions.PlayInter("CloseRevivePanel");
    }

    private static void Report(string result)
    {
        DataAnalysisMgr.S.CustomEventDic("RevivePanel", new Dictionary<string, string> { ["result"] = result });
    }

    private void ReviveForFree()
    {
        Prefs.SetInt(FreeUsedKey, 5);
        SendEvent(EventID.OnUsePropRevive);
        DataAnalysisMgr.S.DravikEvt_ToolUse(PlayerTexts.Level, "1", "1");
        Report("Free");
        HideSelfWithAnim();
    }

    private void ReviveForAd(string tid)
    {
        // The same event as for the free revive, so listeners cannot tell from it which way was
        // taken.
        SendEvent(EventID.OnUsePropRevive);
        BonusMgr.S.RewardPigCoin(m_BtnGet1.Transform.Position, tid, "newpigtask");
        DataAnalysisMgr.S.DravikEvt_ToolAcquire("1", "1", "RevivePanel");
        DataAnalysisMgr.S.DravikEvt_ToolUse(PlayerTexts.Level, "1", "1");
        Report("WatchAd");
        HideSelfWithAnim();
        PlayerInfoMgr.data.clockData.AddGetPropTotal();
    }

    private void GiveUp()
    {
        // The false is there only to be an argument: GameResultPanel checks the count and shows
        // the defeat. It is opened before this panel starts to hide.
        UIMgr.S.OpenTopPanel(UIID.GameResultPanel, [false]);
        HideSelfWithAnim();
        DataAnalysisMgr.S.CustomEvent("defeat_level_1");
        Report("CloseRevivePanel");
    }

    /// <summary>Reminds the player how near the next prize of the thousand-yuan task is.</summary>
    private void ShowTaskProgress()
    {
        m_ObjProgressRoot.SetActive(TDThousandTaskTable.IsShowGameReviveProgress());
        // Reads back the state just set, so the table is asked only once.
        if (!m_ObjProgressRoot.ActiveSelf)
            return;

        var hasStarted = PlayerInfoMgr.data.taskData.HasStarted;
        var task = hasStarted ? TDThousandTaskTable.GetTargetTaskItem() : null;
        // Before the task has started, or when no target item is found, the target falls back to
        // PASSLEVEL_OPEN_REWARD and the reward below to RewardTotal.
        var (passed, target) = (PlayerInfoMgr.data.passLevel, task?.needLevel ?? Define.PASSLEVEL_OPEN_REWARD);
        m_TxtReward.Content = $"{task?.reward ?? TDThousandTaskTable.RewardTotal}元";
        m_TxtProgress.Content = hasStarted ? $"{passed}/{target}" : $"{passed}/{target}关";
        // The cast comes before the division, as whole numbers would give 0 until the target is
        // reached. With 3 levels passed of 10 the bar stands at 0.3 and the text below asks for 7
        // more; at 10 of 10 it says the prize can be collected.
        m_ImgProgress.FillAmount = (float)passed / target;
        m_TxtDesc.Content = target > passed ? $"再通关{target - passed}关即可入账，加油呀！" : "可入账";
    }
}
