namespace Mistova.Game;

/// <summary>Cancels the account with the rewards service, erases the player's data on this device and ends the game.</summary>
public sealed class LogoutPanel : AbstractPanel
{
    private const string LogoutEvent = "CreditLogout";

    [Authored] private Button m_BtnAgree = null!;
    [Authored] private Button m_BtnDisAgree = null!;
    [Authored] private Toggle m_ToggleOn = null!;
    [Authored] private Text m_TxtTitle = null!;
    [Authored] private Text m_TxtContent = null!;
    [Authored] private Text m_TxtLink = null!;
    [Authored] private Button m_BtnUA = null!;

    protected override void OnUIInit()
    {
        m_BtnUA.Clicked += static () => Application.OpenUrl(SDKConfig.S.user_logout_url);
        m_BtnAgree.Clicked += OnClickAgree;
        m_BtnDisAgree.Clicked += OnClickDisAgree;
        m_ToggleOn.IsOn = false;
    }

    protected override void OnOpen()
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        foreach (var text in new[] { m_TxtTitle, m_TxtContent, m_TxtLink })
            text.Content = text.Content.Replace("{0}", Define.PRODUCT_NAME);
    }

    /// <summary>May run twice for one request, as the facade asks two parts of the service.</summary>
    private static void OnAnswer(RewardsCallback<bool>.Respond answer)
    {
        if (answer.success)
            EraseAndQuit();
        else
            FloatMessage.S.ShowMsg(answer.code == RewardsCode.AlreadyCancelled ? "您已提交注销！" : "注销失败，请稍后再试");
    }

    private static void EraseAndQuit()
    {
        OutsideSdk.Get<IChannelService>().ClearCache();
        OutsideSdk.Get<IAntiAddictionService>().Logout();
        Prefs.DeleteAll();
        Prefs.Save();

        // The records are still in memory, and the autosaves would put them back on the way out.
        AtomicFile.StopWriting();
        var saves = PlayerInfoMgr.persistentDataPath4Recorder;
        if (Directory.Exists(saves))
            ERunner.Run(() => Directory.Delete(saves, recursive: true));
        EngineHost.RequestQuit();
    }

    private void OnClickAgree()
    {
        if (!m_ToggleOn.IsOn)
        {
            FloatMessage.S.ShowMsg("请您确认阅读协议,或者点击取消退出");
            return;
        }

        RewardsMgr.S.Logout(WaitingPanel.Until<RewardsCallback<bool>.Respond>(OnAnswer));
        DataAnalysisMgr.S.CustomEvent(LogoutEvent, RewardsSaveDataHandler.UserId);
    }

    private void OnClickDisAgree()
    {
        CloseSelfPanel();
        DataAnalysisMgr.S.CustomEvent(LogoutEvent, "cancel");
    }
}
