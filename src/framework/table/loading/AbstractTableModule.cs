namespace Ostrel;

/// <summary>A module that reads an application's start-up tables and follows a change of language.</summary>
public abstract class AbstractTableModule : AbstractModule
{
    /// <summary>False until the start-up tables are in, and again while the language table is being read.</summary>
    public bool isTableLoadFinish { get; private set; }

    public static string FormatTableName(string rawName, string? key) => TDLanguageTable.FormatTableName(rawName, key);

    public void ReloadTable(TDTableMetaData[] tables, Action? callback) =>
        actor?.StartRoutine(TableMgr.S.ReadAll(tables, callback));

    /// <summary>Reads the texts of the language now in force and translates what is on screen.</summary>
    public void SwitchLanguage(int key, params object[] param)
    {
        isTableLoadFinish = false;
        ReloadTable([TDLanguageTable.GetLanguageMetaData()], OnLanguageSwitchLoadFinish);
    }

    protected override void OnComAwake()
    {
        InitPreLoadTableMetaData();
        isTableLoadFinish = false;
        actor?.StartRoutine(TableMgr.S.PreReadAll(HandleTableLoadFinish));
        EventSystem.S.Register(EngineEventID.OnLanguageChange, SwitchLanguage);
    }

    protected override void OnComDestroy() => EventSystem.S.UnRegister(EngineEventID.OnLanguageChange, SwitchLanguage);

    protected virtual void OnTableLoadFinish()
    {
    }

    /// <summary>Fills <see cref="TableConfig.preLoadTableArray"/>.</summary>
    protected virtual void InitPreLoadTableMetaData()
    {
    }

    private void HandleTableLoadFinish()
    {
        OnTableLoadFinish();
        isTableLoadFinish = true;
    }

    private void OnLanguageSwitchLoadFinish()
    {
        isTableLoadFinish = true;
        Log.i("OnLanguageSwitchLoadFinish.");
        AutoTranslation.ReTranslationAll();
        EventSystem.S.Send(EngineEventID.OnLanguageTableSwitchFinish);
    }
}
