/*
 * Checks what a visit reports to the analytics services and that play does not depend on them. The
 * services write to StandIns.Journal, which the tests read back after entering the game. The first
 * test compares event names, keys and order and searches everything written for secrets; the
 * second lets the services fail.
 */
namespace Mistova.Game.Tests;

public sealed class AnalyticsJournalTests : GameTest
{
    [Fact]
    public void The_journal_holds_a_visits_events_with_their_keys_and_no_secret()
    {
        Enter();
        Player.Autoplay(1);

        // Turns each entry into its event name followed by its keys, without values, and keeps the
        // first of equal ones.
        var events = StandIns.Journal.Read()
            .Where(entry => entry.GetProperty("service").ValueEquals(RelayStandIn.Service))
            .Select(entry => string.Join(' ', [
                entry.GetProperty("event").GetString(),
                .. entry.GetProperty("values").EnumerateObject().Select(pair => pair.Name)]))
            .Distinct().ToList();
        string[] visit =
        [
            "InitAfterPermission label",
            "HalvaneAttribute label",
            "split_channel channel",
            "channel channel",
            "w_attribution type",
            "c_level_start level_id level_rank",
            "w_start_play item_id",
            "w_guide item_id type",
            "c_level_win level_id level_rank level_time",
        ];
        // Intersect keeps the order of events, so all nine must occur and first appear in this
        // order; others may lie between them.
        Assert.Equal(visit, events.Intersect(visit));
        Assert.Contains("w_page_view page", events);

        var written = string.Join('\n', [File.ReadAllText(Path.Combine(Data.Path, Journal.FileName)), .. Infos, .. Warnings]);
        var analytics = SDKConfig.S.dataAnalysisConfig;
        string[] secrets =
        [
            SDKConfig.S.attributionToken, analytics.relaysdkConfig.attributionAppKey,
            analytics.ConversionActionConfig.appSecretKey,
        ];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }

    [Fact]
    public void The_game_plays_with_every_analytics_service_failing()
    {
        string[] services = ["relay", "attribution", "gameStats", "channelStats", "profileStats", "eventStats"];
        Start();
        // Set after Start and before Enter, so the journal stays empty of these services only if
        // nothing was reported earlier.
        foreach (var service in services)
            StandIns.Faults.Set(service, Fault.Fail);
        Player.Enter();

        Assert.DoesNotContain(StandIns.Journal.Read(), entry => services.Contains(entry.GetProperty("service").GetString()));
        // A failed attribution must not be stored as settled.
        Assert.False(Prefs.HasKey(AttributionInstance.StatusPref));
    }
}
