/*
 * Plays the game through the driver and checks that four props, three in one run and one after a
 * restart, are each earned by a different rewarded video. `EarnAndUseAProp` plays one round, and
 * the journal is read after the game has quit.
 */
using Calvorn.StandIns;

namespace Calvorn.Scenarios.Tests;

public sealed class VideoRewardTests
{
    [Fact]
    public void Three_props_in_a_row_and_one_after_a_restart_are_earned_by_videos_of_their_own()
    {
        using var game = new DrivenGame();
        game.Do("enter");
        for (var props = 0; props < 3; props++)
            EarnAndUseAProp(game);

        game.Restart();
        // The restarted game shows a splash ad, and `enter` is sent once that page is there.
        game.StepUntil(() => game.Panels.Contains("SplashAdPage"));
        game.Do("enter");
        EarnAndUseAProp(game);
        game.Quit();

        var videos = new Journal(game.Data[Journal.FileName]).Read()
            .Where(entry => entry.GetProperty("event").ValueEquals("impression")).Select(entry => entry.GetProperty("values"))
            .Where(ad => ad.GetProperty("kind").ValueEquals("RewardedVideo"));
        // Four different line items: an ad shown twice would lower the count.
        Assert.Equal(4, videos.Select(ad => ad.GetProperty("lineItem").GetString()).Distinct().Count());
    }

    private static void EarnAndUseAProp(DrivenGame game)
    {
        // With none in stock, the tap opens the panel that offers a prop for a video.
        game.Tap("洗牌");
        game.Step(1);
        game.Press("GamePropPanel", "m_BtnGet");
        Assert.Contains("RewardedVideoPage", game.Panels);
        game.StepUntil(() => !game.Panels.Contains("GamePropPanel"));
        game.Do("enter");

        // With none in stock the button would bring the offer back.
        game.Tap("洗牌");
        game.Step(2);
        Assert.DoesNotContain("GamePropPanel", game.Panels);
    }
}
