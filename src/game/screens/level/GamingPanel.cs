namespace Mistova.Game;

/// <summary>The display around a running level: balances, progress, props, and the places where effects start and land.</summary>
public sealed partial class GamingPanel : AbstractPanel
{
    private static readonly Define.PropType[] s_Props =
        [Define.PropType.Remove, Define.PropType.Retreat, Define.PropType.Refresh];

    [Authored] private Transform m_TrsPackPos = null!;
    [Authored] private Transform m_TrsPigCoinPos = null!;
    [Authored] private Transform m_TrsPackAddPos = null!;
    [Authored] private Transform m_TrsPigCoinAddPos = null!;
    [Authored] private Transform m_TrsPosRemove = null!;
    [Authored] private Transform m_TrsPosRetreat = null!;
    [Authored] private Transform m_TrsPosRefresh = null!;
    [Authored] private List<Transform> m_LstChooseCardPos = [];

    [Authored] private List<PropUIItem> m_LstBtnProps = [];
    [Authored] private Button m_BtnSetting = null!;
    [Authored] private Button m_BtnRank = null!;
    [Authored] private Button m_BtnWithdraw = null!;
    [Authored] private Button m_BtnExChange = null!;
    [Authored] private Button m_BtnMyPig = null!;
    [Authored] private Button m_BtnMyRed = null!;
    [Authored] private Button m_BtnMyFlyRed = null!;
    [Authored] private Button m_BtnText = null!;
    [Authored] private InputField m_InputText = null!;
    [Authored] private Animator m_AnFlyRed = null!;

    private int m_TimerCD = -1;

    /// <summary>The panel made last. It is never cleared, so test <c>is { IsAlive: true }</c> before use.</summary>
    public static GamingPanel? Instance { get; private set; }

    /// <summary>Where red packets land. Like the other places, it is a world position.</summary>
    public Vector3 ServerPackPos => m_TrsPackPos.Position;

    /// <summary>Where the text of a red-packet gain appears.</summary>
    public Vector3 ServerPackAddPos => m_TrsPackAddPos.Position;

    public Vector3 ServerPigCoinPos => m_TrsPigCoinPos.Position;

    public Vector3 ServerPigCoinAddPos => m_TrsPigCoinAddPos.Position;

    public Vector3 LocalPropRemove => m_TrsPosRemove.Position;

    public Vector3 LocalPropRetreat => m_TrsPosRetreat.Position;

    public Vector3 LocalPropRefresh => m_TrsPosRefresh.Position;

    /// <summary>The seven places of the slot row, from the left.</summary>
    public IReadOnlyList<Transform> LstChooseCardPos => m_LstChooseCardPos;

    public Animator FlyRedAnimator => m_AnFlyRed;

    private static int PassLevel => PlayerInfoMgr.data.passLevel;

    protected override void OnUIInit()
    {
        Instance = this;
        m_BtnSetting.Clicked += () => UIMgr.S.OpenTopPanel(UIID.SettingPanel, [true]);
        m_BtnRank.Clicked += OnClickRank;
        m_BtnWithdraw.Clicked += () => UIMgr.S.OpenPanel(UIID.WithdrawPanel);
        m_BtnExChange.Clicked += OnClickExchange;
        m_BtnMyPig.Clicked += () => UIMgr.S.OpenPanel(UIID.PigMapPanel);
        m_BtnMyRed.Clicked += () => UIMgr.S.OpenPanel(PassLevel > 1 ? UIID.WithdrawPanel : UIID.ShowMoneyPanel);
        m_BtnMyFlyRed.Clicked += () => UIMgr.S.OpenTopPanel(UIID.ClearRewardPanel, [ActivityType.PassLevel]);
        m_BtnText.Clicked += JumpToLevel;
        foreach (var (button, prop) in m_LstBtnProps.Zip(s_Props))
            button.InitUI((int)prop);
    }

    // Here and not with the arguments: the board opens the panel for every deal, also while it is open.
    protected override void OnOpen()
    {
        RegisterEvent(EventID.OnUsePorpSuccess, (_, args) => TellProps(args, (button, prop) => button.UsePropSuccess(prop)));
        RegisterEvent(EventID.OnGetPropSuccess, (_, args) => TellProps(args, (button, prop) => button.GetPropSuccess(prop)));
        RegisterEvent(RewardsEventID.OnUserInfoRefresh, (_, _) => OnUpdateUIAsset());
        RegisterEvent(RewardsEventID.OnUserAssetInfoUpdate, (_, _) => OnUpdateUIAsset());
        RegisterEvent(EventID.OnAddLevel, (_, _) => OnAddLevel());
        RegisterEvent(EventID.OnStartGame, (_, _) => UpdateUI());
        RegisterEvent(EventID.OnRankDataUpdate, (_, _) => UpdateRank());
        RegisterEvent(EventID.OnClearEvent, (_, _) => OnClearEvent());
        RegisterEvent(EventID.OnLevelUp, OnLevelUp);
    }

    protected override void OnPanelOpen(object?[] args)
    {
        m_ObjPigcoinGuide.SceneObject.SetActive(false);
        OnAddLevel();
        OnUpdateUIAsset();
        UpdateRank();
        OnClearEvent();
    }

    protected override void OnClose() => ClearTimerCD();

    private void OnClickRank() => LoadingPanel.HandOver(_ =>
    {
        this.CallWithDelay(() => UIMgr.S.OpenPanel(UIID.HomePanel), 0.2f);
        this.CallWithDelay(() => GameExtensions.PlayInter("ReturnHome"), LoadingPanel.InterstitialDelay);
    });

    private void OnClickExchange()
    {
        UIMgr.S.OpenPanel(UIID.PigWithdrawPanel);
        m_ObjPigcoinGuide.SceneObject.SetActive(false);
    }

    private void JumpToLevel()
    {
        if (m_InputText.Text.Length == 0)
            PlayerInfoMgr.data.SetServerPassLevel(0);
        else if (int.TryParse(m_InputText.Text, out var level) && level >= 1)
            PlayerInfoMgr.data.SetServerPassLevel(level - 1);
    }

    private void TellProps(object[] args, Action<PropUIItem, Define.PropType> tell)
    {
        if (args is [var prop, ..])
            m_LstBtnProps.ForEach(button => tell(button, (Define.PropType)Convert.ToInt32(prop)));
    }

    /// <summary>Has one prop wave at a player who picks nothing for a while.</summary>
    private void OnClearEvent()
    {
        ClearTimerCD();
        m_LstBtnProps.ForEach(button => button.PlaySkeletalNormal());

        var delay = CommonParamsRemoteMgr.S.data.main_prop_hint_time;
        m_TimerCD = Timer.S.Post2Scale(_ => m_LstBtnProps[RandomHelper.Range(0, m_LstBtnProps.Count)].PlaySkeletalIdle(), delay);
    }

    // Nothing here changes with a level-up; the key is taken so that a sender finds it heard.
    private void OnLevelUp(int key, object[] args)
    {
    }

    private void ClearTimerCD() => TimerId.Cancel(ref m_TimerCD);
}
