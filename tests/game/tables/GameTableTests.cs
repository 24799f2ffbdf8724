/*
 * Checks what the table classes make of their rows: levels outside the table, the pig and task
 * chosen for the player's progress, repeated rows, and a change of language. Most tests hand a few
 * rows to a table's static `Parse` and then query it, calling `Pass` where the answer depends on
 * progress. The others run a whole `TableModule` through `StartModule`. Tables are static, so a
 * test parses its own rows before it asks.
 */
namespace Mistova.Game.Tests;

public sealed class GameTableTests : EngineTest
{
    private const string LevelColumns = "LevelID,Data0,UnlockPigName,UnlockPigId";

    [Fact]
    public void The_shipped_tables_all_load_at_start_up()
    {
        StartModule();

        // One line per table parsed, so adding or removing a shipped table changes this number.
        Assert.Equal(13, Infos.Count(info => info.StartsWith("Parse Success")));
        Assert.Equal("Click", TDConstTable.QueryString(ConstType.SOUND_DEFAULT_BUTTON));
        Assert.All(
            Enum.GetValues<Define.PropType>(), prop => Assets.Load<Sprite>(TDPropConfigTable.GetData((int)prop)!.iconNormal));
    }

    [Fact]
    public void Switching_to_a_language_without_a_file_falls_back_to_the_plain_texts()
    {
        Data.Write("Res/config/language.txt", TableText.Of("Id,Value", "hello,plain"));
        Data.Write("Res/config/language_de.txt", TableText.Of("Id,Value", "hello,Hallo"));
        var (module, heard) = (StartModule(), new List<string>());
        // The text is looked up inside the handler, which proves that the new table is already in
        // place when the event is raised.
        EventSystem.S.Register(EventID.OnLanguageTableSwitchFinish, (_, _) => heard.Add(TDLanguageTable.Get("hello")));

        foreach (var language in new[] { "de", "xx" })
        {
            module.SwitchLanguage(language);
            // Each switch finishes before the next begins, so the two texts are heard in order.
            // `xx` has no file of its own and gets the text of `language.txt`.
            StepUntil(() => module.isTableLoadFinish);
        }

        Assert.Equal(["Hallo", "plain"], heard);
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(2, 2)]
    [InlineData(51, 3)]
    public void A_level_outside_the_table_is_its_first_or_last(int asked, int given)
    {
        TDLevelConfigTable.Parse(TableText.Bytes(LevelColumns, "1,a|b,,0", "2,a|b,,0", "3,a|b,,0"));

        var level = TDLevelConfigTable.GetDataByLevelId(asked);
        Assert.Equal(given, level.levelID);
        // `a|b` is split at the bar into the first list; the second exists but is empty.
        Assert.Equal([["a", "b"], []], level.lstAllLevelData);
    }

    /// <summary>
    /// Level 3 falls in the gap between 2 and 5 and gives the last row, 5, not the nearest lower
    /// one. The count is the number of rows, 3, not the highest id.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 5)]
    [InlineData(5, 5)]
    [InlineData(9, 5)]
    public void A_level_table_with_gaps_loads_and_a_missing_level_is_its_last(int asked, int given)
    {
        TDLevelConfigTable.Parse(TableText.Bytes(LevelColumns, "1,a,,0", "2,a,,0", "5,a,,0"));

        Assert.Equal(3, TDLevelConfigTable.count);
        Assert.Equal(given, TDLevelConfigTable.GetDataByLevelId(asked).levelID);
    }

    /// <summary>
    /// Pigs come with levels 2, 4 and 6. After level 1 the player has none and sees the first;
    /// after 4 the one just won is shown; after 5, which brings none, either of the two owned may
    /// appear.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "first")]
    [InlineData(3, 1, "first")]
    [InlineData(4, 2, "second")]
    [InlineData(5, 2, "first second")]
    public void The_result_shows_the_new_pig_or_one_that_the_player_has(int passed, int lastPig, string shown)
    {
        TDLevelConfigTable.Parse(TableText.Bytes(
            LevelColumns, "1,,,0", "2,,first,1", "3,,,0", "4,,second,2", "5,,,0", "6,,third,3"));
        Pass(passed);

        Assert.Equal(lastPig, TDLevelConfigTable.GetUnlockPigMaxId());
        // The choice is random, so 60 draws make it practically certain that each candidate turns
        // up. Sorting makes the order of the draws irrelevant; `shown` must therefore be in
        // alphabetical order.
        Assert.Equal(
            shown.Split(' '), Enumerable.Range(0, 60).Select(_ => TDLevelConfigTable.GetResultPigIconName()).Distinct().Order());
    }

    /// <summary>
    /// A task needing 10 levels is still the target at 10 and gives way at 11. Beyond the last one,
    /// at 31, that task stays the target but its progress is no longer shown.
    /// </summary>
    [Theory]
    [InlineData(10, 1, true)]
    [InlineData(11, 2, true)]
    [InlineData(31, 2, false)]
    public void The_target_task_is_the_first_not_yet_gone_beyond(int passed, int task, bool showsProgress)
    {
        TDThousandTaskTable.Parse(TableText.Bytes("ID,NeedLevel", "1,10", "2,30"));
        Pass(passed);

        Assert.Equal(
            (task, showsProgress), (TDThousandTaskTable.GetTargetTaskItem().iD, TDThousandTaskTable.IsShowGameReviveProgress()));
    }

    [Fact]
    public void Neither_a_refused_row_nor_a_second_reading_adds_to_the_prize_or_the_pigs()
    {
        for (var reading = 0; reading < 2; reading++)
        {
            TDThousandTaskTable.Parse(TableText.Bytes("ID,Reward", "1,5", "2,10", "2,100"));
            TDLevelConfigTable.Parse(TableText.Bytes(LevelColumns, "1,,first,1", "1,,stray,2", "2,,renamed,1"));
        }

        // 5 + 10: neither the refused 100 nor the second reading is added.
        Assert.Equal(15, TDThousandTaskTable.RewardTotal);
        Assert.Equal(new(1, "first"), Assert.Single(TDLevelConfigTable.DicPig));
        // Two rows with a repeated id are refused in each of two readings. The row that renames
        // pig 1 is not an error; the pig keeps its first name.
        Assert.Equal(4, TakeErrors().Count);
    }

    /// <summary>
    /// Creating the manager comes first, because the static `data` is written to straight after.
    /// </summary>
    private static void Pass(int levels)
    {
        _ = new PlayerInfoMgr();
        PlayerInfoMgr.data!.passLevel = levels;
    }

    /// <summary>
    /// Returns once loading is done. Loading must not be finished as soon as the module is added,
    /// or the wait would test nothing.
    /// </summary>
    private TableModule StartModule()
    {
        var module = new TableModule();
        new SceneObject("Actor").AddComponent<Actor>().AddCom(module);
        Assert.False(module.isTableLoadFinish);
        StepUntil(() => module.isTableLoadFinish);
        return module;
    }

    private sealed class Actor : AbstractActor;
}
