/*
 * Drives the sharing and login helper through SocialShareUtils and SocialShareMgr and checks which
 * callback hears which result code, and on which thread. The constructor calls Init before the
 * test body, and xUnit builds a fresh instance per test, so the results gathered in m_Results
 * belong to one test. A test sets a fault, starts a share or login, then uses Answer to press a
 * button on the page it opens. The callbacks end in Hear, whose entries are compared at the end.
 */
namespace Calvorn.StandIns.Tests;

public sealed class ShareHelperTests : PlatformTest
{
    private readonly int m_MainThread = Environment.CurrentManagedThreadId;
    private readonly List<(int Code, bool OnMain)> m_Results = [];

    public ShareHelperTests() => Shares.Init();

    private static SocialShareMgr Shares => SocialShareMgr.S;

    [Fact]
    public void The_latest_callback_hears_one_result_on_the_main_thread()
    {
        // The stall leaves the first request unanswered, so its callback is still waiting when the
        // second call replaces it.
        StandIns.Faults.Set("shareHelper", Fault.Stall);
        SocialShareUtils.SharePicBytesByWXSession([1], _ => Assert.Fail("It has been replaced."));
        StandIns.Faults.Set("shareHelper", Fault.Work);
        SocialShareUtils.SharePicBytesByWXSession([2], Hear);
        Answer("m_BtnNo");
        // The No button's -1 has used up Hear, so the result of this share finds no listener and
        // m_Results keeps one entry.
        Shares.ShareText(ShareType.QQ, SharePlace.Session, "hello");
        Answer("m_BtnYes");

        Assert.Equal([(-1, true)], m_Results);
    }

    [Fact]
    public void The_direct_callback_hears_every_result_on_the_helpers_thread()
    {
        SocialShareUtils.SharePicBytesByWXSessionDirect([1], Hear);
        Answer("m_BtnYes");
        // The direct callback stays registered after the 1 of the first share. This share passes
        // no callback of its own, yet its 0 still reaches Hear.
        Shares.ShareText((ShareType)7, SharePlace.Session, "to nowhere");
        Step(0.1);

        Assert.Equal([(1, false), (0, false)], m_Results);
    }

    [Fact]
    public void A_callback_that_throws_stays_and_one_that_shares_again_keeps_its_new_callback()
    {
        StandIns.Faults.Set("shareHelper.share", Fault.Fail);
        var calls = 0;
        SocialShareUtils.SharePicBytesByWXSession([1], _ =>
        {
            // Call 1 throws, which leaves this callback registered, so the Weibo share below
            // brings call 2. That call registers Hear while it is itself being run; if the new
            // callback were cleared on return, the expected 0 would be lost.
            if (++calls == 1)
                throw new InvalidOperationException();
            SocialShareUtils.SharePicBytesByWXSession([2], Hear);
        });
        Step(0.1);
        Assert.StartsWith("wechat share error:", Assert.Single(TakeErrors()));

        Shares.ShareText(ShareType.Weibo, SharePlace.Session, "again");
        Step(0.2);
        Assert.Equal([(0, true)], m_Results);
    }

    [Fact]
    public void Every_kind_of_share_reaches_the_helper()
    {
        var icon = Shares.GetResIdFromName("app_icon");
        Action[] shares =
        [
            () => Shares.ShareImageByResId(ShareType.QQ, SharePlace.Favorite, icon),
            () => Shares.ShareWebPage(ShareType.WeChat, SharePlace.Timeline, "http://a.test", "t", "d", 5),
            () => Shares.ShareMusic(ShareType.Weibo, SharePlace.Session, "http://b.test", "t", "d", "note"),
            () => Shares.ShareVideo(ShareType.QQ, SharePlace.Session, "http://c.test", "t", "d", "film"),
        ];
        foreach (var share in shares)
        {
            // Answer expects a single open page, so a share must be answered before the next one
            // starts.
            share();
            Answer("m_BtnYes");
        }

        Assert.Equal(
            [
                $$"""{"to":"QQ","place":"Favorite","icon":{{icon}}}""",
                """{"to":"WeChat","place":"Timeline","url":"http://a.test","title":"t","description":"d","icon":5}""",
                """{"to":"Weibo","place":"Session","url":"http://b.test","title":"t","description":"d","icon":"note"}""",
                """{"to":"QQ","place":"Session","url":"http://c.test","title":"t","description":"d","icon":"film"}""",
            ],
            SentBy("shareHelper").TakeLast(4));
    }

    [Theory]
    [InlineData("m_BtnYes", 1)]
    [InlineData("m_BtnNo", -1)]
    [InlineData(null, 0)]
    public void A_login_answers_its_code_and_the_helpers_text(string? button, int code)
    {
        StandIns.Faults.Set("shareHelper.login", button is null ? Fault.Fail : Fault.Work);
        Shares.Login(LoginType.QQ, (result, text) =>
        {
            // This check comes before Hear, so an empty text leaves m_Results empty and fails the
            // last assertion too, even if the exception is caught on the way.
            Assert.NotEmpty(text);
            Hear(result);
        });
        if (button is not null)
            Answer(button);
        Step(0.1);

        Assert.Equal([(code, true)], m_Results);
    }

    [Fact]
    public void The_stored_picture_is_shared_again_until_a_new_one_is_asked_for()
    {
        StandIns.Faults.Set("shareHelper", Fault.Stall);
        // The elements run from left to right and share one stored file: width 1 is written, width
        // 2 without renew leaves it alone, and width 3 with renew replaces it.
        Assert.Equal([1, 1, 3], new[] { WidthAfter(1, renew: false), WidthAfter(2, renew: false), WidthAfter(3, renew: true) });

        int? WidthAfter(int width, bool renew)
        {
            SocialShareUtils.SharePicByWXSession(new Texture(width, 1), renew, null);
            // No time is stepped before this read, so the picture must be on disk when the share
            // call returns.
            return Texture.Decode(File.ReadAllBytes(Data["share_img.png"]))?.Width;
        }
    }

    private void Hear(int code) => m_Results.Add((code, Environment.CurrentManagedThreadId == m_MainThread));

    /// <summary>
    /// The first half second lets the page open, the second lets the result travel back to the
    /// callback.
    /// </summary>
    private void Answer(string button)
    {
        Step(0.5);
        Press(Assert.Single(StandInPage.OpenPages), button);
        Step(0.5);
    }
}
