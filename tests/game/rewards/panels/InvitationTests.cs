/*
 * Checks both ends of an invitation: entering a friend's code, and passing on one's own as a QR
 * code or a poster. The constructor starts the game, and the code tests open SettingPanel before
 * Submit, which types and sends the code. A binding is read from the saved flag and the banner, a
 * share from decoded images and the journal.
 */
namespace Mistova.Game.Tests;

public sealed class InvitationTests : ScreenTest
{
    private const string Banner = "有好友的邀请码？";

    public InvitationTests() => Enter();

    private static string ShareAddress => SDKConfig.S.rewardsConfig.rewardsShareConfig.shareUrl;

    private static bool IsBound => Prefs.GetInt(Define.USER_IS_BIND_SUCCESS) == 1;

    [Fact]
    public void A_wrong_code_is_refused_and_the_inviters_code_is_bound()
    {
        Open(UIID.SettingPanel, true);
        // Five characters are turned down with the panel left open, so it has to be closed before
        // the next try. The later 123456 leaves an error to be taken as well.
        Submit("12345");
        ExpectToast("请输入正确的邀请码！");
        Assert.True(IsOpen("InvitePanel"));
        Player.Press("InvitePanel", "m_BtnClose");
        WaitUntilGone("InvitePanel");

        Submit("123456");
        ExpectToast("邀请码输入错误,请重新填写!");
        Assert.NotEmpty(TakeErrors());
        Assert.False(IsBound);

        Submit("666888");
        ExpectToast("已绑定");
        Assert.True(IsBound);
        Assert.DoesNotContain(Banner, Player.Texts());
    }

    /// <summary>
    /// Codes of 16, 18 and 6 characters get as far as the service, whose answer then decides: 3211
    /// and 3213 set the flag and remove the banner, 3212 does neither.
    /// </summary>
    [Theory]
    [InlineData(16, 3211, true)]
    [InlineData(18, 3213, true)]
    [InlineData(6, 3212, false)]
    public void Only_the_refusals_that_mean_bound_already_count_as_bound(int length, int refusal, bool counts)
    {
        Open(UIID.SettingPanel, true);
        StandIns.Faults.Set("rewards.invite", Fault.Answer(refusal));
        Submit(new string('7', length));

        Assert.NotEmpty(TakeErrors());
        Assert.Equal(counts, IsBound);
        Assert.NotEqual(counts, Player.Texts().Contains(Banner));
    }

    [Fact]
    public void The_code_on_the_screen_reads_as_the_share_address_at_every_opening()
    {
        Open(UIID.PigWithdrawPanel);
        // Two rounds try both close buttons and show that the code is drawn again at the second
        // opening.
        foreach (var close in new[] { "m_BtnClose", "m_BtnClose2" })
        {
            Player.Press("PigWithdrawPanel", "m_BtnInvite");
            WaitFor("PigQRCodePanel");
            Assert.Equal(ShareAddress, QRCodeHelper.Decode(Screenshot.Take()));
            Player.Press("PigQRCodePanel", close);
            WaitUntilGone("PigQRCodePanel");
        }
    }

    [Fact]
    public void The_poster_needs_a_wallet_and_a_link_and_only_a_finished_share_is_reported()
    {
        SocialShareMgr.S.Init();
        // Without a wallet the share turns into a sign-in, so no start is reported; accepting it
        // binds the wallet for the shares below.
        Share("WechatSignInPage", "m_BtnYes");
        Assert.Equal(0, Reported("start"));

        StandIns.Faults.Set("rewards.share", Fault.Fail);
        UtilTools.DoQRCodeShare();
        ExpectToast("服务器没准备好，请稍后再试");
        Assert.NotEmpty(TakeErrors());

        StandIns.Faults.Set("rewards.share", Fault.Work);
        Share("SharePage", "m_BtnNo");
        Share("SharePage", "m_BtnYes");
        // The failed, the declined and the finished share make three starts, and the finished one
        // gives the success.
        Assert.Equal((3, 1), (Reported("start"), Reported("success")));

        var poster = Assert.IsType<Texture>(Texture.Decode(File.ReadAllBytes(Path.Combine(StandIns.Folder, "shared.png"))));
        Assert.Equal(new Vector2(1004, 1500), poster.Size);
        Assert.Equal($"{ShareAddress}?uid={RewardsSaveDataHandler.UserId}", QRCodeHelper.Decode(poster));

        void Share(string page, string answer)
        {
            UtilTools.DoQRCodeShare();
            WaitFor(page);
            Player.Press(page, answer);
            Step(1);
        }

        // Searches the raw text, so it depends on the journal's JSON having no space after the
        // colon.
        int Reported(string step) => StandIns.Journal.Read().Count(entry => entry.GetRawText().Contains($"\"step\":\"{step}\""));
    }

    private void Submit(string code)
    {
        Player.Press("SettingPanel", "m_BtnInvite");
        WaitFor("InvitePanel");
        Player.Type(code);
        Player.Press("InvitePanel", "m_BtnReportInvite");
        Step(0.5);
    }
}
