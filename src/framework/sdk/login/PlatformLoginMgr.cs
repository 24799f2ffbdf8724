namespace Ostrel;

/// <summary>
/// The way in for channels that demand their own login before play: their logo, then a login screen. Neither is a panel
/// of the UI manager. The game has its own login, so nothing starts this.
/// </summary>
[TMonoSingleton("[App]/PlatformLoginMgr")]
public sealed class PlatformLoginMgr : TMonoSingleton<PlatformLoginMgr>
{
    private const string LogoTemplate = "UI/Panels/ChsPanel/PlatformPanel";
    private const string LoginTemplate = "UI/Panels/ChsPanel/LoginPanel";
    private const float LogoSeconds = 1;

    private static readonly string[] s_ChannelsWithoutLogin =
        ["taptap", "quelmar", "norvask", "xiaomi", "kuaishou", "uc", "wifi"];

    [Authored] private Transform? m_TrsUIPanelRoot;

    private Action? m_LoginShowedCB;

    public override void OnSingletonInit() => m_TrsUIPanelRoot ??= UIMgr.S.uiRoot.panelRoot;

    /// <param name="callback">Runs after the login, or at once on a channel that has none.</param>
    public void InitPlatformLogin(Action? callback)
    {
        DataAnalysisMgr.S.CustomEventDailySingle("InitPlatform", "start", max: true);
        ChannelLoginAdapter.S.Init(bind: false);
        m_LoginShowedCB = callback;
        Show();
        DataAnalysisMgr.S.CustomEventDailySingle("InitPlatform", "end", max: true);
    }

    public void Show()
    {
        if (Assets.LoadResource(LogoTemplate) is not SceneObject template || !FileMgr.S.FileExists(BasePlatformPanel.LogoFile))
        {
            LoadLoginPanel();
            return;
        }

        var logo = template.Instantiate(m_TrsUIPanelRoot);
        this.CallWithDelay(() =>
        {
            logo.Destroy();
            LoadLoginPanel();
        }, LogoSeconds);
    }

    public void LoadLoginPanel()
    {
        var hasLogin = !s_ChannelsWithoutLogin.Contains(CustomExtensions.MediationChannel);
        if (hasLogin && Assets.LoadResource(LoginTemplate) is SceneObject template)
        {
            var screen = template.Instantiate(m_TrsUIPanelRoot);
            screen.GetComponent<BaseLoginPanel>()?.callBackAction = () => m_LoginShowedCB?.Invoke();
            return;
        }

        Prefs.SetInt(SDKMgr.ChannelExitKey, 1);
        m_LoginShowedCB?.Invoke();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (m_TrsUIPanelRoot, m_LoginShowedCB) = (null, null);
    }
}
