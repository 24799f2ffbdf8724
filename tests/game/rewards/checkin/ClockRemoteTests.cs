/*
 * Checks how the remote values and the test variant shape the check-in: which group the player is
 * in, whether the entry shows and which reward list applies. Values come in with the game's start,
 * through Enter or EnterAs, or later through OnRemoteValueFetched. The results are read from
 * ClockRemoteMgr, the records and the entry.
 */
namespace Mistova.Game.Tests;

public sealed class ClockRemoteTests : CheckInTest
{
    private static ClockRemoteMgr Remote => ClockRemoteMgr.S;

    /// <summary>
    /// An unknown or default variant falls back to group C. The report turns "default" into group_c
    /// but keeps "group_z" as received, which is why Replace touches just the one word.
    /// </summary>
    [Theory]
    [InlineData(A, ClockGroupType.group_a, true)]
    [InlineData("group_b", ClockGroupType.group_b, false)]
    [InlineData(C, ClockGroupType.group_c, true)]
    [InlineData("default", ClockGroupType.group_c, true)]
    [InlineData("group_z", ClockGroupType.group_c, true)]
    public void The_variant_decides_the_group_which_is_reported_once(string variant, ClockGroupType group, bool hasEntry)
    {
        EmbedABMgr.Keep("Q482_Clock_group2", variant);
        Enter();

        Assert.Equal((group, hasEntry), (Remote.ClockEmbedABCType(), IsEntryShown));
        Assert.Equal(
            $"Q482_Clock_group2 {variant.Replace("default", C)}",
            Assert.Single(Reported("w_user_segment", "description", "type"), line => line.Contains("Clock")));
    }

    /// <summary>
    /// Null withholds the named value. Without embed_ab_params the pinned group_a has no effect:
    /// the level clear counts for group C and the prop does not count.
    /// </summary>
    [Theory]
    [InlineData("clock_params", 0)]
    [InlineData("embed_ab_params", 1)]
    public void The_entry_needs_both_remote_values_and_counting_needs_its_own(string missing, int counted)
    {
        Enter($$"""{ "abVariants": { "Q482_Clock_group2": "group_a" }, "remoteValues": { "{{missing}}": null } }""");
        EventSystem.S.Send(EventID.OnUsePorpSuccess, Define.PropType.Refresh);
        Record.clockCData.OnAddPassLevel();

        Assert.False(IsEntryShown);
        Assert.Equal((0, counted), (Record.clockData.curUseProp, Record.clockCData.curPassLevel));
    }

    [Fact]
    public void A_remote_list_replaces_its_own_variant_only()
    {
        EnterAs(C, """
            { "lstClockItemC": [{ "endDay": 2, "reward": "9", "rewardType": "Pack", "messionId": "m", "needTimes": 7 }] }
            """);

        Assert.Equal(new ClockRemoteItem(2, "9", "Pack", "m", 7), Remote.GetClockBItem(2));
        // A day beyond the last endDay takes the last item's need, so day 3 needs 7. Otherwise the
        // first endDay not below the day decides: in group A day 5 needs 10 and day 6 already 12.
        Assert.Equal(7, Remote.GetNeedClockCTimes(3));
        Assert.Equal([10, 12, 12, 15, 15], new[] { 5, 6, 12, 13, 31 }.Select(Remote.GetNeedClockATimes));
        // A reward is found on its exact end day, hence null for day 6.
        Assert.Equal(("withdrawclock1", null), (Remote.GetClockItem(5)?.messionId, Remote.GetClockItem(6)));
    }

    /// <summary>
    /// The first three values yield no list, so nothing counts as arrived and the entry stays
    /// hidden. The others do hold a list, but an empty one or one with a null, incomplete or
    /// repeated item: it counts as arrived, while the default days and needs stay.
    /// </summary>
    [Theory]
    [InlineData("not json", false)]
    [InlineData("null", false)]
    [InlineData("""{ "lstClockItemC": null }""", false)]
    [InlineData("""{ "lstClockItemC": [] }""", true)]
    [InlineData("""{ "lstClockItemC": [null] }""", true)]
    [InlineData("""{ "lstClockItemC": [{ "endDay": 4 }] }""", true)]
    [InlineData("""{ "lstClockItemC": [{ "endDay": 2, "needTimes": 1 }, { "endDay": 2, "needTimes": 1 }] }""", true)]
    public void A_bad_value_leaves_the_defaults(string value, bool hasArrived)
    {
        EnterAs(C, "null");
        Remote.OnRemoteValueFetched(value);

        Assert.Equal([4, 12, 20, 30], Remote.GetSignReward().Keys);
        Assert.Equal((hasArrived, hasArrived, 3), (Remote.IsPullRemoteEnd, IsEntryShown, Remote.GetNeedClockCTimes(1)));
    }
}
