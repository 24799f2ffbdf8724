/*
 * Checks the sharing, store, play time, rate prompt and random text functions of SocialMgr. The
 * constructor initializes the manager before the test body. Tests then call it, send engine
 * events, step the clock or write stored values, and compare events, return values and the
 * requests that SentBy reports.
 */
namespace Calvorn.StandIns.Tests;

public sealed class SocialTests : PlatformTest
{
    public SocialTests() => SocialMgr.S.Init();

    private static SocialMgr Social => SocialMgr.S;

    [Fact]
    public void Text_shares_are_counted_and_a_picture_share_ends_five_seconds_later()
    {
        var heard = new List<string>();
        EventSystem.S.Register(EngineEventID.OnShare2Social, (_, _) => heard.Add("text"));
        EventSystem.S.Register(SDKEventID.OnShareImageFinish, (_, _) => heard.Add("picture"));

        Social.ShareTextWithURL("T", "M", "U");
        Social.ShareTextWithURLByPackage("T", "M", "U", "P");
        Social.ShareImage("T", "a.png");
        // At 4.9 seconds the picture event is still missing; the next 0.2 pass the five second
        // mark and bring it.
        Step(4.9);
        Assert.Equal(["text", "text"], heard);
        Step(0.2);
        // Three shares were made, but the picture share does not raise the count, so it stays at
        // 2.
        Assert.Equal(("picture", 2), (heard[^1], Social.GetShareTime()));

        var sent = SentBy("share");
        Assert.EndsWith(""""text/plain","android.intent.extra.SUBJECT":"T","android.intent.extra.TEXT":"M\nU"}"""", sent[0]);
        Assert.Equal(["""{"title":"T","text":"M\nU","package":"P"}""", """{"title":"T","path":"a.png"}"""], sent[1..]);
    }

    [Fact]
    public void A_store_id_cannot_add_to_the_address()
    {
        Social.OpenMarketDownloadPage("a.b&referrer=x");
        // Escaping & and = as %26 and %3D keeps the whole text inside the id value.
        Assert.Equal(["""{"address":"market://details?id=a.b%26referrer%3Dx"}"""], SentBy("browser"));
    }

    [Fact]
    public void Time_without_the_focus_is_not_play_time()
    {
        Step(100);
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, false);
        Step(60);
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, true);
        Step(5);
        // 100 seconds before the focus is lost plus 5 after its return; the 60 between are left
        // out.
        Assert.Equal(105, Social.GetGameTotalPlayingTime());
    }

    [Fact]
    public void The_rate_prompt_is_due_every_twenty_minutes_until_the_store_has_been_opened()
    {
        Assert.Equal((false, true), (IsDueAt(1201), IsDueAt(1202)));
        Social.RecordOpenRatePanel();
        // The panel was recorded at 1202, the play time stored last. At 2402 exactly 1200 seconds
        // have passed, which is not enough; 2403 exceeds them.
        Assert.Equal((false, true), (IsDueAt(2402), IsDueAt(2403)));
        Social.OpenMarketRatePage();
        Social.RecordOpenRatePanel();
        Assert.False(IsDueAt(99999));

        static bool IsDueAt(float playTime)
        {
            Prefs.SetFloat("record_runtime_12143", playTime);
            return Social.NeedShowRatePanel();
        }
    }

    [Theory]
    [InlineData("tip_Count,1,;tip_0,plain,;tip{0}_Count,1,;tip{0}_0,local,", "local", null)]
    [InlineData("tip_Count,many,;tip_0,plain,", "plain", null)]
    [InlineData("tip_Count,1,", null, "Invalid Count Config For RandomLanguageConfig:tip")]
    [InlineData("other,1,", null, "Not Find RandomLanguageConfig:tip")]
    public void A_random_text_prefers_the_current_language(string rows, string? text, string? error)
    {
        I18Mgr.S.Init();
        // The language prefix replaces {0}, then semicolons split rows and commas split cells. The
        // prefixed row wins over the plain one. A count that is no number still gives the plain
        // text without an error, while a count of 1 with no text row gives null and an error.
        TDSocialAdapterTable.Parse(TableText.Bytes("Id,Param1,Param2", string.Format(rows, I18Mgr.S.langugePrefix).Split(';')));
        Assert.Equal((text, error), (Social.GetRandomLanguageConfig("tip"), TakeErrors().SingleOrDefault()));
    }
}
