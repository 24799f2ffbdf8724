namespace Mistova.Game.Tests;

/// <summary>The game against the stand-in ranking server.</summary>
public sealed class RankingTests : GameTest
{
    /// <summary>
    /// Ranks count from 1, so this throws while the rank is still 0.
    /// </summary>
    private static RankItemData OwnProvince => Record.rankData.lstItems[Record.rankData.GitCurRank() - 1];

    [Fact]
    public void The_ranking_lists_every_province_and_an_unlocked_pig_counts_for_the_players_own()
    {
        Enter();
        Assert.Equal(LobbyHttpMgr.DicProvince.Keys.Order(), Record.rankData.lstItems.Select(item => item.region).Order());
        Assert.Contains(Player.Texts(), text => text.Contains($"第{Record.rankData.GitCurRank()}名"));
        var before = OwnProvince;

        Record.AddPassLevel();
        LobbyHttpMgr.S.ReportPigCount(-5);
        Step(0.1);
        LobbyHttpMgr.S.GetRank();
        Step(0.1);
        // The passed level and the report of -5 together raise the count by exactly one, so the
        // negative number takes nothing away.
        Assert.Equal(before with { pigCount = before.pigCount + 1 }, OwnProvince);

        HomePanel.OpenInPlaceOfLevel();
        WaitFor("HomePanel");
        Assert.Contains("广东猪队", Player.Texts());
    }

    [Fact]
    public void The_server_hands_out_the_packed_levels_and_refuses_what_it_cannot_read()
    {
        Enter();
        var level = WebRequest.Get($"{Record.level_url}A/config_level7.json").Send();
        var missing = WebRequest.Get($"{Record.level_url}A/config_level999.json").Send();
        var plain = WebRequest.Post($"{LobbyHttpMgr.ServerIp}/api/v1/rank/pig_come", "{}"u8.ToArray(), "application/json").Send();
        Step(0.1);

        Assert.Equal(Assets.Load<TextAsset>("level07").Text, level.Text);
        Assert.Equal((404, 400), (missing.StatusCode, plain.StatusCode));
    }

    /// <summary>
    /// The fault is pasted into the JSON as it stands, which is why the names carry their own
    /// quotes and 503 is a bare number.
    /// </summary>
    [Theory]
    [InlineData("\"fail\"", 3)]
    [InlineData("\"stall\"", 3)]
    [InlineData("503", 0)]
    public void Without_the_server_the_packed_levels_are_played_unranked(string fault, int errors)
    {
        Enter($$"""{ "faults": { "ranking": {{fault}} } }""");
        // The wait has to outlast the stalled calls, whose errors are counted below.
        Step(6);

        Assert.Equal(("", 0), (Record.level_url, Record.rankData.GitCurRank()));
        Assert.NotEmpty(Player.Tiles());
        Assert.Equal(Enumerable.Repeat("【http异常】", errors), TakeErrors().Select(error => error.Split(' ')[0]));
    }
}
