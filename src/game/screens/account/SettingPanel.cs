/*
 * Wires the switches and buttons once in OnUIInit, then fills the panel from saved state in
 * OnPanelOpen. The switches write straight back to AudioMgr or Prefs, so there is no save step on
 * closing. Binding an invitation code elsewhere is picked up through an event while this panel is
 * open. Hiding the panel ends with an interstitial request, whichever button led there.
 */
namespace Mistova.Game;

/// <summary>The player's account, switches and legal links. With any argument it also offers to give up the level.</summary>
public sealed class SettingPanel : PopUpPanel
{
    [Authored] private Text m_TxtVer = null!;
    [Authored] private Text m_TxtCode = null!;
    [Authored] private Text m_TxtName = null!;
    [Authored] private Text m_TxtId = null!;
    [Authored] private NetImageView m_ImgHead = null!;
    [Authored] private SceneObject m_ObjBind = null!;

    [Authored] private ToggleButton m_TogBtnSound = null!;
    [Authored] private ToggleButton m_TogBtnMusic = null!;
    [Authored] private ToggleButton m_TogBtnPush = null!;

    [Authored] private Button m_BtnUser = null!;
    [Authored] private Button m_BtnInvite = null!;
    [Authored] private Button m_BtnPrivacy = null!;
    [Authored] private Button m_BtnSignout = null!;
    [Authored] private Button m_BtnReturn = null!;
    [Authored] private Button m_BtnAgeTips = null!;
    [Authored] private Button m_BtnCopyId = null!;
    [Authored] private Button m_BtnCopyCode = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_TogBtnSound.EventHandler += static isOn => AudioMgr.S.isSoundEnable = isOn;
        m_TogBtnMusic.EventHandler += static isOn => AudioMgr.S.isMusicEnable = isOn;
        m_TogBtnPush.EventHandler += OnPushStateChanged;

        LegalLinks.Bind(m_BtnPrivacy, m_BtnUser, m_BtnAgeTips);
        // The text is read at the click, not at the wiring, so the copy matches what the panel
        // shows by then.
        m_BtnCopyId.Clicked += () => SystemClipboard.SetText(m_TxtId.Content);
        m_BtnCopyCode.Clicked += () => SystemClipboard.SetText(m_TxtCode.Content);
        m_BtnSignout.Clicked += static () => UIMgr.S.OpenTopPanel(UIID.LogoutPanel);
        m_BtnReturn.Clicked += static () => UIMgr.S.OpenTopPanel(UIID.GiveupPanel);
        m_BtnInvite.Clicked += static () => UIMgr.S.OpenTopPanel(UIID.InvitePanel);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // The handler reads USER_IS_BIND_SUCCESS again and ignores the event's data, so the sender
        // must save that key before it sends the event.
        RegisterEvent(EventID.OnUserBindInviteSuccess, (_, _) => UpdateBindBgShow());
    }

    protected override void OnPanelOpen(object?[] args)
    {
        // Only the number of arguments counts: even a single false or null shows the button.
        m_BtnReturn.SceneObject.SetActive(args.Length > 0);
        m_TxtVer.Content = $"V{Application.Version}";

        m_TogBtnSound.Toggle.IsOn = AudioMgr.S.isSoundEnable;
        m_TogBtnMusic.Toggle.IsOn = AudioMgr.S.isMusicEnable;
        // The default of 1 means push counts as on until the player has switched it once.
        // OnPushStateChanged writes the same key.
        m_TogBtnPush.Toggle.IsOn = Prefs.GetInt(Define.CAN_PUSH_SET, 1) == 1;

        m_TxtName.Content = Account.Name;
        if (Account.IsSignedIn)
            m_TxtId.Content = RewardsSaveDataHandler.UserId;
        // With a null or empty address the picture keeps what it had.
        if (PlayerInfoMgr.data.wxFaceurl is { Length: > 0 } face)
            m_ImgHead.imageUrl = face;
        LegalLinks.ShowAgeRating(m_BtnAgeTips.GetComponent<Image>());
        m_TxtCode.Content = RewardsMgr.S.userInfo.m_InvitationCode;
        UpdateBindBgShow();
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        GameExtensions.PlayInter("CloseSettingPanel");
    }

    private static void OnPushStateChanged(bool isOn)
    {
        Prefs.SetInt(Define.CAN_PUSH_SET, isOn ? 1 : 0);
        KeepLifeMgr.S.SetKeepLife(isOn);
    }

    private void UpdateBindBgShow() => m_ObjBind.SetActive(Prefs.GetInt(Define.USER_IS_BIND_SUCCESS) == 0);
}
