/*
 * Drives table loading from files to finished texts, on the "res" fixture. The first test posts
 * TableMgr.ReadAll as a coroutine and steps frames until isLoading drops. The second attaches a
 * table module to an actor and switches languages, waiting each time on isTableLoadFinish before
 * it reads the translated label.
 */
namespace Ostrel.Tests;

public sealed class TableLoadingTests() : EngineTest(Fixture("res"))
{
    [Fact]
    public void A_batch_parses_off_the_main_thread_and_finishes_on_it_whatever_its_files_hold()
    {
        // The guide file is malformed on purpose, so that one table fails while the batch goes on.
        Data.Write("Res/config/guide.txt", "one\ttwo\nint\nId\n");
        var (main, parser, finisher) = (Environment.CurrentManagedThreadId, 0, 0);
        TDTableMetaData[] tables =
        [
            TDGuideTable.metaData,
            TDPurchaseTable.metaData,
            new(TDLanguageTable.Parse, "absent"),
            new(null, "skipped"),
            new(_ => parser = Environment.CurrentManagedThreadId, "const"),
        ];

        ResMgr.S.PostIEnumerator(TableMgr.S.ReadAll(tables, () => finisher = Environment.CurrentManagedThreadId));
        Assert.True(TableMgr.S.isLoading);
        StepUntil(() => !TableMgr.S.isLoading);

        Assert.Equal(main, finisher);
        // The parser id starts at 0, so ruling out 0 proves the callback ran, and ruling out the
        // main id proves it ran on another thread.
        Assert.DoesNotContain(parser, new[] { 0, main });
        Assert.Equal(
            ["Parse table error TDguide",
            "Parse table error TDpurchase"], TakeErrors().Where(error => error.StartsWith("Parse")));
    }

    [Fact]
    public void A_table_module_follows_the_language_and_falls_back_to_the_plain_texts()
    {
        Data.Write("Res/config/language_de.txt", TableText.Of("Key,Deutsch", "hello,Hallo {0}"));
        ResMgr.S.InitResMgr();
        var module = new Module();
        new SceneObject("Actor").AddComponent<Actor>().AddCom(module);
        StepUntil(() => module.isTableLoadFinish);
        var text = new SceneObject("Label", UIMgr.S.uiRoot.Transform).AddComponent<Text>();
        text.SceneObject.AddComponent<AutoTranslation>().SetKeyValue("hello", "Welt");
        Assert.Equal("packed", text.Content);

        I18Mgr.S.SwitchLanguage(SystemLanguage.German);
        // This wait relies on SwitchLanguage lowering the flag. Were it still up, the wait could
        // end before the German texts are read.
        StepUntil(() => module.isTableLoadFinish);
        Assert.Equal("Hallo Welt", text.Content);

        I18Mgr.S.SwitchLanguage(SystemLanguage.French);
        StepUntil(() => module.isTableLoadFinish);
        // There is no French file, so the text comes from the plain table again.
        Assert.Equal("packed", text.Content);
    }

    private sealed class Actor : AbstractActor;

    private sealed class Module : AbstractTableModule
    {
        /// <summary>
        /// Narrows the preload to the language table, the only one this test reads.
        /// </summary>
        protected override void InitPreLoadTableMetaData() => TableConfig.preLoadTableArray = [TDLanguageTable.metaData];
    }
}
