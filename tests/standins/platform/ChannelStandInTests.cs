namespace Calvorn.StandIns.Tests;

public sealed class ChannelStandInTests : PlatformTest, IWechatLoginListener, IRealNameListener
{
    private readonly List<string> m_Codes = [];
    private readonly List<AntiAddictionUser> m_Users = [];

    private static IEnumerable<string> Pages => StandInPage.OpenPages.Select(page => page.Name);

    [Fact]
    public void Every_sign_in_gives_a_new_code_for_the_same_account()
    {
        for (var run = 0; run < 2; run++)
        {
            var channel = new ChannelStandIn(StandIns);
            channel.SetWechatLoginListener(this);
            channel.Start(new(IsDebugMode: false, "wx", "app", "channel"));
            channel.WechatLogin();
            Answer("m_BtnYes");
            channel.ClearCache();
        }

        // Each sign-in has a fresh code, but WechatIdentity.Of must map both codes to one
        // identity.
        Assert.Equal(2, m_Codes.Distinct().Count());
        Assert.Single(m_Codes.Select(WechatIdentity.Of).Distinct());
    }

    [Fact]
    public void The_age_is_remembered_until_the_player_logs_out()
    {
        new AntiAddictionStandIn(StandIns).RealName(this);
        Answer("m_BtnChild");
        var nextRun = new AntiAddictionStandIn(StandIns);
        nextRun.RealName(this);
        // No page may open in these 2 seconds, so the second user in m_Users can only come from
        // the remembered answer.
        Step(2);
        Assert.Empty(Pages);
        Assert.Equal(Enumerable.Repeat(new AntiAddictionUser(8, IsTourist: false, IsChild: true, IsAdult: false), 2), m_Users);

        nextRun.Logout();
        nextRun.RealName(this);
        Assert.Equal(["AgeCheckPage"], Pages);
    }

    void IWechatLoginListener.LoginSuccess(string code) => m_Codes.Add(code);

    void IWechatLoginListener.LoginFailed(string result) => Assert.Fail(result);

    void IWechatLoginListener.LoginCancel(string result) => Assert.Fail(result);

    void IRealNameListener.OnFinish(AntiAddictionUser user) => m_Users.Add(user);

    private void Answer(string button)
    {
        Step(0.5);
        PointerEvents.Send(Field<Button>(StandInPage.OpenPages[^1], button).SceneObject, PointerAction.Click);
    }
}
