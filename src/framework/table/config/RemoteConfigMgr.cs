using System.Globalization;

namespace Ostrel;

/// <summary>Refreshes the configuration tables from the file server, at most once in three hours.</summary>
public sealed class RemoteConfigMgr : TSingleton<RemoteConfigMgr>
{
    public const string KEY_LAST_UPDATE_TIME = "k_lpt123";

    private const string RelativePath = "config/";
    private const int RefreshSeconds = 3 * 60 * 60;
    private const int ExpectedFileSize = 1000;

    private readonly List<string> m_ExtendConfigs = [];
    private ResLoader? m_ResLoader;
    private Action? m_Listener;
    private bool m_IsDownloadRemoteSuccess = true;

    /// <summary>
    /// Refreshes the tables if that is switched on and due. The listener does not wait for them to be read again.
    /// </summary>
    public void StartChecker(Action? listener)
    {
        m_Listener = listener;
        if (AppConfig.S.isResUpdateActive)
            UpdateConfigFile();
        else
            listener?.Invoke();
        DataAnalysisMgr.S.CheckRemoteConfig();
    }

    /// <summary>Has a further table file, named with its extension, downloaded with the others.</summary>
    public void AddExtendConfig(string name) => m_ExtendConfigs.Add(name);

    /// <summary>Whether the table of apps lists a later version of this one.</summary>
    public bool CheckAppHasNewVersion() =>
        IsLaterVersion(TDAppConfigTable.GetConfigHandler(Application.Identifier)?.version, Application.Version);

    /// <summary>Compares dotted numbers part by part. False unless both are such, with at least one dot.</summary>
    public static bool IsLaterVersion(string? version, string than)
    {
        if (VersionParts(version) is not { } remote || VersionParts(than) is not { } running)
            return false;

        return Enumerable.Range(0, Math.Max(remote.Count, running.Count))
            .Select(i => remote.ElementAtOrDefault(i).CompareTo(running.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0) > 0;
    }

    /// <summary>Opens an app's download address, or its store page if it has none.</summary>
    public void OpenAppDownloadUrl(TDAppConfigTable.ConfigHandler? data)
    {
        if (data is null)
            return;

        var address = data.download_url;
        if (address.Length == 0)
            SocialMgr.S.OpenMarketDownloadPage(data.identifier);
        else if (Web.TryParseAddress(address, out _))
            Application.OpenUrl(address);
        else
            Log.w("A download address must be http or https, not '{0}'.", address);
    }

    private static List<long>? VersionParts(string? version)
    {
        var parts = new List<long>();
        foreach (var part in (version ?? "").Split('.'))
        {
            if (!long.TryParse(part.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                return null;
            parts.Add(number);
        }

        return parts.Count > 1 ? parts : null;
    }

    private static bool CheckNeedUpdateConfigFile() =>
        !long.TryParse(Prefs.GetString(KEY_LAST_UPDATE_TIME), out var ticks)
        || TimeHelper.PassSecond($"{ticks}") > RefreshSeconds;

    /// <summary>The tables steer ads and money, so nobody on the way may be able to change them.</summary>
    private static bool IsTrusted(string server) =>
        Web.TryParseAddress(server, out var address)
        && (address.Scheme == "https" || address.IsLoopback || Web.IsInProcess(address));

    private static string GetAssetUrl(string path)
    {
        var folder = $"{ResUpdateConfig.Settings.Tables.TrimEnd('/')}/{SDKConfig.S.bundleIDAndroid.Trim()}";
        return AppConfig.S.resUpdateVersion.Trim() is { Length: > 0 } version ? $"{folder}/{version}/{path}" : $"{folder}/{path}";
    }

    // Keeps an error page that came with a status of success from replacing a table.
    private static bool ConfigFileValidChecker(byte[] raw) => raw.AsSpan().StartsWith("ID"u8);

    private static void OnTableReloadFinish() => AdsMgr.S.ReInitAllAdData();

    private void UpdateConfigFile()
    {
        if (!CheckNeedUpdateConfigFile())
        {
            OnStepFinish();
        }
        else if (IsTrusted(ResUpdateConfig.Settings.Tables))
        {
            DownloadRemoteConfigFile();
        }
        else
        {
            Log.e("Tables are fetched only over https or from this machine, not from '{0}'.", ResUpdateConfig.Settings.Tables);
            OnStepFinish();
        }
    }

    private void DownloadRemoteConfigFile()
    {
        // Files still held from an earlier refresh would count as downloaded.
        m_ResLoader ??= ResLoader.Allocate("RemoteConfig");
        m_ResLoader.ReleaseAllRes();
        foreach (var name in (string[])["app_config.txt", "remote_config.txt", "ad_config.txt", .. m_ExtendConfigs])
            AddDownloadFile(m_ResLoader, name);

        m_IsDownloadRemoteSuccess = true;
        m_ResLoader.LoadAsync(OnConfigDownloadFinish);
    }

    private void AddDownloadFile(ResLoader loader, string name) => HotUpdateRes.Queue(
        loader, name, FilePath.persistentDataPath4Res + RelativePath + name, GetAssetUrl(RelativePath + name),
        ExpectedFileSize, ConfigFileValidChecker, OnConfigFileDownloadResult);

    private void OnConfigFileDownloadResult(bool ok, IRes res)
    {
        m_IsDownloadRemoteSuccess &= ok;
        if (ok)
            Log.i("Update Config Success:" + res.name);
        else
            Log.w("Update Config Error:" + res.name);
    }

    private void OnConfigDownloadFinish()
    {
        if (m_IsDownloadRemoteSuccess)
        {
            Prefs.SetString(KEY_LAST_UPDATE_TIME, $"{Clock.Now.Ticks}");
            ResMgr.S.PostIEnumerator(
                TableMgr.S.ReadAll([TDRemoteConfigTable.metaData, TDAdConfigTable.metaData], OnTableReloadFinish));
        }

        OnStepFinish();
    }

    private void OnStepFinish()
    {
        var listener = m_Listener;
        m_Listener = null;
        listener?.Invoke();
        Log.i("Config Update Finish.");
        DataAnalysisMgr.S.CheckRemoteConfig();
    }
}
