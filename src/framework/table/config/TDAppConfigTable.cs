namespace Ostrel;

/// <summary>One fact about one of the publisher's apps: "ID" holds its platform, "ID.name" its name, and so on.</summary>
public sealed class TDAppConfig : TableRow<TDAppConfig>
{
    [Column("Id")] public string id { get; private set; } = "";
    [Column("Value")] public string value { get; private set; } = "";
}

public sealed class TDAppConfigTable() : DataTable<TDAppConfigTable, TDAppConfig, string>("app_config", row => row.id)
{
    private static List<ConfigHandler>? s_ConfigHandlerList;
    private static List<ConfigHandler>? s_ExtensionConfig;

    /// <summary>The promoted apps, as of the first asking or the last <see cref="Reset"/>.</summary>
    public static IReadOnlyList<ConfigHandler> GetConfigHandlerList() => s_ConfigHandlerList ??=
        [.. dataList.Where(row => row.value is "Android" or "Universal").Select(row => new ConfigHandler(row.id))];

    public static ConfigHandler? GetConfigHandler(string bundleID) =>
        GetConfigHandlerList().FirstOrDefault(app => app.identifier == bundleID);

    /// <summary>The promoted apps other than the running one.</summary>
    public static IReadOnlyList<ConfigHandler> GetExtensionConfigList() =>
        s_ExtensionConfig ??= [.. GetConfigHandlerList().Where(app => app.identifier != Application.Identifier)];

    public static ConfigHandler? GetRandomExtensionConfig() =>
        GetExtensionConfigList() is { Count: > 0 } apps ? apps[RandomHelper.Range(0, apps.Count)] : null;

    public static void Reset() => s_ConfigHandlerList = s_ExtensionConfig = null;

    /// <summary>One promoted app. A fact that the table lacks is the empty text.</summary>
    public sealed class ConfigHandler(string identifier)
    {
        public string identifier { get; } = identifier;

        public string version => Fact("version") ?? "";

        public string name => Translated("name");

        public string desc => Translated("desc");

        public string app_id => Fact("app_id") ?? "";

        public string download_url => Fact("download_android") ?? "";

        public string icon => Fact("icon") ?? "";

        public string preview_image => Fact("preview_image") ?? "";

        private string Translated(string fact) => Fact($"{fact}_{I18Mgr.S.langugePrefix}") ?? Fact(fact) ?? "";

        private string? Fact(string fact) => GetData($"{identifier}.{fact}")?.value;
    }
}
