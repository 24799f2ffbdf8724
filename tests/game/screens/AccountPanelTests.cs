/*
 * Walks through the life of an account on screen: agreeing and signing in, the settings, and
 * cancelling. Login tests begin with ReachLogin, which starts as a non-organic install and stops
 * at the login panel, while the others go straight into a level with Enter. Failures are injected
 * into the rewards service, and the tests then check both what the player is told and what stays
 * stored. The group helpers count log lines and relayed reports, so that an assignment made during
 * shutdown would be noticed.
 */
namespace Mistova.Game.Tests;

public sealed class AccountPanelTests : ScreenTest
{
    [Theory]
    [InlineData("m_BtnGuestLogin")]
    [InlineData("m_BtnWxLogin")]
    public void Signing_in_needs_the_agreement_and_an_account(string button)
    {
        // Taken before the login is reached, so the single start at the end also proves that the
        // refused attempts started nothing.
        var starts = TimesOf(EventID.OnStartGame);
        ReachLogin();
        Player.Press("LoginPanel", button);
        ExpectToast("阅读并同意《隐私协议》《用户协议》后方可登录");
        // Without the agreement the press must stop before the wallet's page, not merely fail
        // afterwards.
        Assert.False(IsOpen("WechatSignInPage"));

        Player.Press("LoginPanel", "m_TogBtnPriv");
        StandIns.Faults.Set("rewards", Fault.Fail);
        SignIn(button);
        ExpectToast("登录失败，请稍后再试");
        Assert.NotEmpty(TakeErrors());
        Assert.True(IsOpen("LoginPanel"));
        Assert.Empty(starts);

        StandIns.Faults.Set("rewards", Fault.Work);
        SignIn(button);
        StepUntil(() => IsOpen("GamingPanel"));
        Assert.False(IsOpen("LoginPanel"));
        Assert.Single(starts);
        // Both buttons lead into the game, but a guest must not end up with a bound wallet.
        Assert.Equal(button == "m_BtnWxLogin", RewardsMgr.S.userInfo.IsWechatBound);
    }

    /// <summary>
    /// The choice is stored when the switch is pressed: the panel is closed without signing in, and
    /// the reopened one still shows it on.
    /// </summary>
    [Fact]
    public void The_agreement_is_remembered()
    {
        ReachLogin();
        Player.Press("LoginPanel", "m_TogBtnPriv");
        UIMgr.S.ClosePanelAsUIID(UIID.LoginPanel);
        Step(0.1);

        Assert.True(Field<Toggle>(Open(UIID.LoginPanel), "m_TogBtnPriv").IsOn);
    }

    [Fact]
    public void Settings_show_the_account_and_keep_their_switches()
    {
        Enter();
        Player.Press("GamingPanel", "m_BtnSetting");
        WaitFor("SettingPanel");
        // Giving up the level is offered when settings are opened from within it, and is absent
        // below when they are opened the other way.
        Assert.Contains("放弃挑战", Player.Texts());

        Player.Press("SettingPanel", "m_BtnCopyId");
        Assert.Equal(RewardsSaveDataHandler.UserId, Clipboard.Text);
        Player.Press("SettingPanel", "m_BtnCopyCode");
        Assert.Equal(RewardsMgr.S.userInfo.m_InvitationCode, Clipboard.Text);

        Player.Press("SettingPanel", "m_TogBtnMusic");
        Player.Press("SettingPanel", "m_TogBtnPush");
        // The sound switch was not touched; music has its own setting and must not take sound with
        // it.
        Assert.Equal((true, false), (AudioMgr.S.isSoundEnable, AudioMgr.S.isMusicEnable));

        Assert.Contains("去填写", Player.Texts());
        // Written before the event is sent, so that a listener that reads it finds it set. The
        // open panel has to change without being reopened.
        Prefs.SetInt(Define.USER_IS_BIND_SUCCESS, 1);
        EventSystem.S.Send(EventID.OnUserBindInviteSuccess);
        Step(0.1);
        Assert.DoesNotContain("去填写", Player.Texts());

        Player.Press("SettingPanel", "m_BtnClose");
        WaitUntilGone("SettingPanel");
        var fromHome = Open(UIID.SettingPanel);
        string[] switches = ["m_TogBtnSound", "m_TogBtnMusic", "m_TogBtnPush"];
        Assert.Equal([true, false, false], switches.Select(name => Field<ToggleButton>(fromHome, name).Toggle.IsOn));
        Assert.DoesNotContain("放弃挑战", Player.Texts());
    }

    /// <summary>
    /// Neither answer confirms a cancellation made now, so the panel stays, the game keeps running
    /// and the stored agreement survives.
    /// </summary>
    [Theory]
    [InlineData(RewardsCode.Unavailable, "注销失败，请稍后再试")]
    [InlineData(RewardsCode.AlreadyCancelled, "您已提交注销！")]
    public void A_cancellation_that_is_unconfirmed_or_refused_erases_nothing(int code, string message)
    {
        Enter();
        Open(UIID.LogoutPanel);
        Assert.Contains("确定要注销Calvorn账号吗？", Player.Texts());
        // Pressed before the box is ticked, so this must end in a request to confirm and not in a
        // cancellation.
        Player.Press("LogoutPanel", "m_BtnAgree");
        ExpectToast("请您确认阅读协议,或者点击取消退出");

        StandIns.Faults.Set("rewards", Fault.Answer(code));
        Player.Press("LogoutPanel", "m_ToggleOn");
        Player.Press("LogoutPanel", "m_BtnAgree");
        ExpectToast(message);

        Assert.NotEmpty(TakeErrors());
        Assert.Equal((true, false), (IsOpen("LogoutPanel"), IsOpen("WaitingPanel")));
        Assert.False(EngineHost.IsQuitRequested);
        Assert.Equal(1, Prefs.GetInt("agree_privacy_and_user"));
    }

    /// <summary>
    /// Erasing the preferences removes the stored group, and a later look at it could draw and
    /// report a new one. Counts of one log line and one report, unchanged after the shutdown, rule
    /// that out.
    /// </summary>
    [Fact]
    public void A_cancelled_account_is_put_into_no_check_in_group_on_the_way_out()
    {
        Enter("""{ "abVariants": { "Q482_Clock_group2": "group_a" } }""");
        Assert.Equal((1, 1), (GroupLogs(), GroupReports()));

        Open(UIID.LogoutPanel);
        Player.Press("LogoutPanel", "m_ToggleOn");
        Player.Press("LogoutPanel", "m_BtnAgree");
        // Waits for the shutdown to finish, because work done on the way out could still write the
        // group again.
        StepUntil(() => EngineHost.HasShutDown);

        Assert.Equal((1, 1), (GroupLogs(), GroupReports()));
        Assert.Equal((false, ""), (Prefs.HasKey("Q482_Clock_group2"), Prefs.GetString("embed_prekey_Q482_Clock_group2")));
    }

    private int GroupLogs() => Infos.Count(info => info.StartsWith("Q482_Clock_group2=", StringComparison.Ordinal));

    /// <summary>
    /// The service is part of the filter so that the same event recorded for another service is not
    /// counted as well. The name is sought in the raw entry, wherever it is nested.
    /// </summary>
    private int GroupReports() => StandIns.Journal.Read().Count(entry =>
        entry.GetProperty("event").GetString() == "w_user_segment"
        && entry.GetProperty("service").GetString() == "relay"
        && entry.GetRawText().Contains("Q482_Clock_group2", StringComparison.Ordinal));

    private void ReachLogin()
    {
        Start("""{"install": {"organic": false}}""");
        WaitFor("LoginPanel");
        // The login panel can be open while the loading panel is still there, so presses wait
        // until that has gone.
        WaitUntilGone("LoadingPanel");
    }

    /// <summary>
    /// A guest is done after one press; the other button leads to a page that has to be confirmed
    /// first.
    /// </summary>
    private void SignIn(string button)
    {
        Player.Press("LoginPanel", button);
        if (button != "m_BtnWxLogin")
            return;
        WaitFor("WechatSignInPage");
        Player.Press("WechatSignInPage", "m_BtnYes");
    }
}
