namespace Mistova.Game;

/// <summary>A button that fills with every triple cleared, and opens the video offer by itself when it is full.</summary>
public sealed class ClearEnterCtrl : Component
{
    private readonly EventRegisterHelper m_Events = new(EventSystem.S);

    [Authored] private Button m_BtnSelf = null!;
    [Authored] private ParticleSystem m_Eff = null!;
    [Authored] private Animator m_SkeletonGraphic = null!;
    [Authored] private Image m_ImgProgress = null!;

    /// <summary>The entry's name in analytics. No event carries it yet.</summary>
    public string m_tag = "main_clear_enter";

    private static int Clears => PlayerInfoMgr.data.clearTimesToday;

    private static int ClearsNeeded => CommonParamsRemoteMgr.S.GetNewClearCount();

    private static bool IsFull => Clears >= ClearsNeeded;

    public void HandleEnter(int key, object[] args)
    {
        var isOffered = ClearRewardMgr.S.IsOpenClearEnter()
            && PlayerInfoMgr.data.clearRewardTimesToday < CommonParamsRemoteMgr.S.GetNewDailyTimes();
        m_BtnSelf.SceneObject.SetActive(isOffered);
        m_Eff.SceneObject.SetActive(isOffered && IsFull);
        if (!isOffered)
            return;

        m_ImgProgress.FillAmount = IsFull ? 1 : (float)Clears / ClearsNeeded;
        m_SkeletonGraphic.Play(IsFull ? "shake" : "idle");
        if (IsFull)
        {
            m_Eff.Play();
            ClickBtn();
        }
    }

    public void ClickBtn()
    {
        if (IsFull)
            UIMgr.S.OpenTopPanel(UIID.ClearRewardPanel);
        else
            FloatMessage.S.ShowMsg("消除增加红包进度");
        ClearDotMgr.S.DravikEvt_ClickEnter(IsFull);
    }

    /// <summary>This entry shows no pointing hand, so there is none to make or to put away.</summary>
    public void CreateFigher() { }

    /// <inheritdoc cref="CreateFigher"/>
    public void RecycleFigher() { }

    protected override void OnAwake() => m_BtnSelf.Clicked += ClickBtn;

    protected override void OnEnable()
    {
        m_Events.Register(SDKEventID.OnEmbedAbPullEnd, HandleEnter);
        m_Events.Register(EventID.OnClearReward, HandleEnter);
        HandleEnter(0, []);
    }

    protected override void OnDisable() => m_Events.UnRegisterAll();
}
