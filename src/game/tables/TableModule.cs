/*
 * Loads the game's tables in routines run by the module's actor, and tells the outcome through one
 * flag. Waking lists the tables, starts the first read and finishes by building the constant
 * arrays. A later language switch reads only the language table again, with the flag down
 * meanwhile, and ends in an event.
 */
namespace Mistova.Game;

/// <summary>Reads the game's start-up tables. The start-up chain waits for <see cref="isTableLoadFinish"/>.</summary>
public sealed class TableModule : AbstractModule
{
    public bool isTableLoadFinish { get; private set; }

    public static string FormatTableName(string rawName, string? key) => TDLanguageTable.FormatTableName(rawName, key);

    /// <summary>Reads the texts for a language prefix, or the plain ones if it has no file.</summary>
    public void SwitchLanguage(string key)
    {
        isTableLoadFinish = false;
        actor?.StartRoutine(TableMgr.S.ReadAll([TDLanguageTable.GetLanguageMetaData(key)], OnLanguageSwitchLoadFinish));
    }

    protected override void OnComAwake()
    {
        // PreReadAll is passed no tables, so the lists in TableConfig are set before it starts.
        InitPreLoadTableMetaData();
        InitDelayLoadTableMetaData();
        // Only the delegate is stored here. The rows are read when it is called, since no table
        // has been loaded at this point.
        RewardsMgr.SceneTable = static () => TDRewardsH5SceneTable.dataList.Select(
            row => new RewardsSceneEntry(row.key, row.iDAndroid, row.rewardsSceneType, row.width, row.height));
        isTableLoadFinish = false;
        actor?.StartRoutine(TableMgr.S.PreReadAll(OnTableLoadFinish));
    }

    private static void InitPreLoadTableMetaData() => TableConfig.preLoadTableArray =
    [
        TDConstTable.metaData,
        TDLanguageTable.GetLanguageMetaData(),
        TDGuideTable.metaData,
        TDGuideStepTable.metaData,
        TDAdConfigTable.metaData,
        TDAdPlacementTable.metaData,
        TDAdNativeViewTable.metaData,
        TDAppConfigTable.metaData,
        TDRewardsSceneTable.metaData,
        TDTestGuideConfigTable.metaData,
        TDLevelConfigTable.metaData,
        TDPropConfigTable.metaData,
        TDThousandTaskTable.metaData,
    ];

    private static void InitDelayLoadTableMetaData() => TableConfig.delayLoadTableArray = [];

    private void OnTableLoadFinish()
    {
        // Comes before the flag, so whoever waits for the flag finds the constants ready.
        TDConstTable.InitArrays(typeof(ConstType));
        isTableLoadFinish = true;
    }

    private void OnLanguageSwitchLoadFinish()
    {
        // Raised before the event, so its listeners already see the load as finished.
        isTableLoadFinish = true;
        Log.i("OnLanguageSwitchLoadFinish.");
        EventSystem.S.Send(EventID.OnLanguageTableSwitchFinish);
    }
}
