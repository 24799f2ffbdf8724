/*
 * Checks when RemoteConfigMgr fetches the configuration tables, which servers and files it
 * accepts, and how it judges application versions. The constructor publishes three tables on a
 * fake file server, where only remote_config holds a "limit". RefreshAndReadLimit runs the checker
 * and returns that limit, so the number tells which table is in force: 0 means that none with the
 * row was loaded.
 */
namespace Ostrel.Tests;

public sealed class RemoteConfigTests : EngineTest
{
    private readonly FakeFileServer m_Server = new();

    public RemoteConfigTests() : base(Fixture("res"))
    {
        ResUpdateConfig.Settings = new UpdateSettings(FakeFileServer.Address, "", "");
        Publish("app_config", TableText.Of("Id,Value"));
        Publish("ad_config", TableText.Of("Id", "unit"));
        Publish("remote_config", TableText.Of("Id,Value", "limit,1"));
    }

    [Fact]
    public void The_tables_are_refreshed_at_most_once_in_three_hours()
    {
        Assert.Equal(1, RefreshAndReadLimit());
        Assert.NotNull(TDAdConfigTable.GetData("unit"));
        // The new limit must stay unseen two hours after the first refresh and appear after four.
        Publish("remote_config", TableText.Of("Id,Value", "limit,2"));

        Host.Time.Skip(TimeSpan.FromHours(2));
        Assert.Equal(1, RefreshAndReadLimit());
        Host.Time.Skip(TimeSpan.FromHours(2));
        Assert.Equal(2, RefreshAndReadLimit());
    }

    /// <summary>
    /// The last number still fits into a long, so it can be parsed and must be rejected by its
    /// value, not by its form.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("-9000000000000000000")]
    public void A_stored_time_that_is_no_moment_leaves_the_refresh_due(string stored)
    {
        Prefs.SetString(RemoteConfigMgr.KEY_LAST_UPDATE_TIME, stored);
        Assert.Equal(1, RefreshAndReadLimit());
    }

    [Fact]
    public void A_file_that_is_no_table_replaces_nothing_and_the_refresh_stays_due()
    {
        var old = Data.Write("Res/config/remote_config.txt", "ID old");
        Publish("remote_config", "<html>");

        Assert.Equal(0, RefreshAndReadLimit());
        // The earlier file is untouched and no time is stored, so the next check tries again.
        Assert.Equal(("ID old", false), (File.ReadAllText(old), Prefs.HasKey("k_lpt123")));
        Assert.Contains("Update Config Error:HotUpdateRes:remote_config.txt", Warnings);
    }

    [Theory]
    [InlineData("https://example.org", 1)]
    [InlineData("http://127.0.0.1:9", 1)]
    [InlineData("http://example.org", 0)]
    [InlineData("file:///tmp", 0)]
    public void Tables_come_only_over_https_or_from_this_machine(string server, int limit)
    {
        ResUpdateConfig.Settings = new UpdateSettings(server, "", "");
        // A limit of 1 goes with no error and a limit of 0 with exactly one, hence 1 - limit.
        Assert.Equal((limit, 1 - limit), (RefreshAndReadLimit(), TakeErrors().Count));
    }

    [Theory]
    [InlineData("1.0.0", false)]
    [InlineData("1.0", false)]
    [InlineData("0.10.0", false)]
    [InlineData("1.0.0.1", true)]
    [InlineData("1.10.0", true)]
    [InlineData("10.0", true)]
    [InlineData("2", false)]
    [InlineData("2.x", false)]
    public void Versions_are_compared_part_by_part(string listed, bool isNewer)
    {
        Assert.Equal(isNewer, RemoteConfigMgr.IsLaterVersion(listed, "1.0.0"));
        Assert.Equal(listed is "1.10.0" or "10.0", RemoteConfigMgr.IsLaterVersion(listed, "1.9"));
    }

    [Theory]
    [InlineData("https://example.org/app", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("market://details", 0)]
    public void The_table_tells_of_a_new_version_and_only_a_web_address_is_opened_for_it(string address, int opened)
    {
        var (id, count) = (Application.Identifier, 0);
        // Counts the addresses that would be opened and returns true for each.
        Application.UrlCatcher = _ => ++count > 0;
        TDAppConfigTable.Parse(TableText.Bytes(
            "Id,Value", $"{id},Android", $"{id}.version,99.0", $"{id}.download_android,{address}"));

        // The new version is reported whatever the address; only opening it depends on the scheme.
        Assert.True(RemoteConfigMgr.S.CheckAppHasNewVersion());
        RemoteConfigMgr.S.OpenAppDownloadUrl(TDAppConfigTable.GetConfigHandler(id));
        Assert.Equal(opened, count);
    }

    private void Publish(string table, string text) => m_Server.Put($"{SDKConfig.S.bundleIDAndroid}/v2/config/{table}.txt", text);

    private int RefreshAndReadLimit()
    {
        var isDone = false;
        RemoteConfigMgr.S.StartChecker(() => isDone = true);
        // The checker's callback alone is not enough, since the tables may still be loading when
        // it comes. It also comes when no refresh is due.
        StepUntil(() => isDone && !TableMgr.S.isLoading);
        return TDRemoteConfigTable.QueryInt("limit");
    }
}
