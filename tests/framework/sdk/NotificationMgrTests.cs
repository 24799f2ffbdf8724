/*
 * Checks how NotificationMgr turns an hour or a date into a delay, and which of two equal
 * notifications it keeps. The expected numbers rest on a simulated clock that stands at nine
 * o'clock.
 */
namespace Ostrel.Tests;

public sealed class NotificationMgrTests : EngineTest
{
    [Theory]
    [InlineData(8, 23)]
    [InlineData(9, 0)]
    [InlineData(20, 11)]
    public void An_hour_that_has_passed_means_tomorrow(int hour, int hoursFromNine)
    {
        // At nine, hour 8 is 23 hours away and hour 9 is due now, with no delay. The 90 counts
        // minutes.
        var notification = NotificationMgr.S.SendNotification("title", "text", hour, isRepeatDay: true, 90);
        Assert.Equal(
            (TimeSpan.FromHours(hoursFromNine), TimeSpan.FromMinutes(90)), (notification.Delay, notification.RepeatInterval));
    }

    [Theory]
    [InlineData(-25, 23)]
    [InlineData(-70, 2)]
    [InlineData(-74, 22)]
    public void A_time_days_past_goes_to_the_next_time_of_that_day_still_ahead(int hoursFromNow, int hoursAhead)
    {
        // Whole days are added until the time is no longer past: -70 + 72 = 2, and -74 + 96 = 22.
        var notification = NotificationMgr.S.SendNotification("title", "text", Clock.Now.AddHours(hoursFromNow), false, 0);
        Assert.Equal(TimeSpan.FromHours(hoursAhead), notification.Delay);
    }

    [Fact]
    public void The_first_notification_of_a_title_and_text_is_the_one_kept()
    {
        NotificationMgr.S.SendNotification("title", "text", Clock.Now, false, TimeSpan.Zero, "first");
        NotificationMgr.S.SendNotification("title", "text", Clock.Now, false, TimeSpan.Zero, "second");
        NotificationMgr.S.ReopenNotification();
        Assert.Equal("first", Assert.Single(NotificationMgr.S.Cached).icon);
    }
}
