using static Ostrel.RealNameHelper;

namespace Ostrel;

/// <summary>
/// The framework's own real-name flow, with daily play limits for guests and minors. The game uses the channel's
/// anti-addiction service instead. To start it, call <see cref="RegisterPanels"/> and <see cref="SDKMgr.RequestRealNameSys"/>.
/// </summary>
public sealed partial class RealNameMgr : TSingleton<RealNameMgr>
{
    private Action? m_PopConfirmCallback;

    public bool hasInit { get; private set; }

    public RealNameAgeType GetRealNameState { get; private set; } = RealNameAgeType.None;

    private bool IsMinor => GetRealNameState is RealNameAgeType.Age0to8 or RealNameAgeType.Age8to16 or RealNameAgeType.Age16to18;

    /// <summary>Enters the flow when the remote switches say so.</summary>
    public void Init() => EventSystem.S.Register(EngineEventID.OnRealNameRemoteConfFetched, OnRemoteConfFetched);

    /// <summary>Enters the flow without asking the remote switches.</summary>
    public void InitLocal() => DoInitLogic();

    /// <summary>It leaves the registry loading from the packed resources.</summary>
    public void RegisterPanels()
    {
        UIDataTable.SetABMode(false);
        for (var id = EngineUI.RealNameCommitPanel; id <= EngineUI.RealNameChildWarningPopPanel; id++)
            UIDataTable.AddPanelData(id, null, $"RealNamePanel/{id}");
    }

    public void SetPopConfirmCallback(Action? action) => m_PopConfirmCallback = action;

    /// <summary>Runs the callback and forgets it. False when there was none.</summary>
    public bool InvokePopConfirmCallback()
    {
        var callback = m_PopConfirmCallback;
        m_PopConfirmCallback = null;
        callback?.Invoke();
        return callback is not null;
    }

    public void PopNormalWarning(string desc) => UIMgr.S.OpenTopPanel(EngineUI.RealNamePopPanel, ["提示", desc, false]);

    /// <summary>A number was accepted, and its band stored.</summary>
    public void DoConfirmSuccess()
    {
        // Whoever is verified is a guest no longer.
        StopTimer();
        ReadAgeBand();
        EventSystem.S.Send(EngineEventID.OnRealNameValid, GetRealNameState);
        if (IsMinor)
            LimitMinor();

        ShowTip("实名认证成功", GetRealNameState switch
        {
            RealNameAgeType.Over18 => "您是成年人，将不受到防沉迷限制",
            RealNameAgeType.Age8to16 => "您的年龄在（8-16岁），属于未成年人，将受到防沉迷限制",
            RealNameAgeType.Age0to8 => "您的年龄小于8岁，属于未成年人，将受到防沉迷限制",
            RealNameAgeType.Age16to18 => "您的年龄在（16-18岁），属于未成年人，将受到防沉迷限制",
            _ => "",
        });
    }

    /// <summary>The player chose to play as a guest.</summary>
    public void DoConfirmCancle()
    {
        EventSystem.S.Send(EngineEventID.OnRealNameCancle);
        CheckGuestPlayTime();
        var hours = (m_GuestCheckCount * m_LimitCheckDuration / 3600f).ToString("F1");
        ShowTip("您当前是游客模式", string.Format("仅可体验{0}小时，超时后无法游戏", hours));
    }

    /// <summary>Ends the game. The play time is on the disk first, or a restart would win some of it back.</summary>
    public void Quit()
    {
        Prefs.Save();
        EngineHost.RequestQuit();
    }

    private static void ShowTip(string title, string text) => UIMgr.S.OpenTopPanel(EngineUI.RealNameTipPopPanel, [title, text]);

    private void ReadAgeBand() => GetRealNameState = (RealNameAgeType)Prefs.GetInt(REALNAME_STATE_KEY, (int)RealNameAgeType.None);

    private void OnRemoteConfFetched(int key, object[] args)
    {
        if (RealNameRemoteConfMgr.S.data is { open_enter: true })
            DoInitLogic();
    }

    private void DoInitLogic()
    {
        hasInit = true;
        ReadAgeBand();
        EventSystem.S.Send(EngineEventID.OnRealNameInit);
        if (IsMinor)
            LimitMinor();
        else if (GetRealNameState == RealNameAgeType.None)
            HandleInit();
    }

    private void HandleInit()
    {
        if (!ResetOnNewDay(REALNAME_GUEST_PLAY_TIME) && Prefs.GetInt(REALNAME_GUEST_PLAY_TIME) > 0)
            CheckGuestPlayTime();
        else
            UIMgr.S.OpenTopPanel(EngineUI.RealNameSkipPanel);
    }
}
