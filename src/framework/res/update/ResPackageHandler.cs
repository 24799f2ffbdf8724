using System.Security.Cryptography;

namespace Ostrel;

/// <summary>
/// Brings one package up to date: compares its index with the server's, then fetches what differs. One step at a time.
/// </summary>
public sealed class ResPackageHandler(ResPackage package)
{
    private const int MaxPasses = 3;
    private const int UnknownSize = 1000;

    private readonly ResUpdateRecord m_Record = new(package);
    private List<ABUnit> m_NeedUpdateFileList = [];
    private ResLoader? m_Loader;
    private Action<ResPackageHandler>? m_UpdateListener;

    public ResPackage package { get; } = package;

    /// <summary>Whether the last update, download or extraction went through.</summary>
    public bool updateResult { get; private set; }

    public bool needUpdate => m_NeedUpdateFileList.Count > 0;

    public float needUpdateFileSize { get; private set; }

    public int needUpdateFileCount { get; private set; }

    public float alreadyUpdateFileSize { get; private set; }

    public int alreadyUpdateFileCount { get; private set; }

    public string currentUpdateFile => WWWDownloader.S.targetFile;

    private string DownloadedIndex => FilePath.persistentDownloadCachePath + package.configFile;

    private string DownloadedArchive =>
        FilePath.persistentDownloadCachePath + package.relativeLocalParentFolder + package.zipFileName;

    /// <summary>The resource name under which a file is downloaded.</summary>
    public static string AssetName2ResName(string assetName) => HotUpdateRes.PREFIX_KEY + assetName;

    /// <summary>The local bundles that the remote index no longer has. Null unless there are two indexes to compare.</summary>
    public static List<ABUnit>? CalculateDeleteList(AssetDataTable? local, AssetDataTable? remote)
    {
        if (local is null || remote?.GetAllABUnit() is not { Count: > 0 } kept)
            return null;
        return [.. local.GetAllABUnit().ExceptBy(kept.Select(unit => unit.abName), unit => unit.abName)];
    }

    /// <summary>Fetches the server's index and works out <see cref="needUpdate"/>.</summary>
    public void CheckUpdateList(Action<ResPackageHandler>? callBack)
    {
        if (IsWorking())
            return;

        ApplyUpdateRecord();
        DownloadFile(package.configFile, DownloadedIndex, package.GetAssetUrl(package.configFile), success =>
        {
            if (!success)
                Log.e("Download remote abConfig File Failed.");
            m_NeedUpdateFileList = success ? ListLateBundles() : [];
            needUpdateFileCount = m_NeedUpdateFileList.Count;
            needUpdateFileSize = m_NeedUpdateFileList.Sum(unit => (long)unit.fileSize);
            callBack?.Invoke(this);
        });
    }

    /// <summary>
    /// Fetches what the check found. The new index takes effect, at the next start, only if every bundle arrived.
    /// </summary>
    public void StartUpdate(Action<ResPackageHandler>? callBack)
    {
        if (IsWorking())
            return;

        if (!needUpdate)
        {
            Log.i("No Update List For Update");
            callBack?.Invoke(this);
            return;
        }

        (alreadyUpdateFileSize, alreadyUpdateFileCount) = (0, 0);
        m_UpdateListener = callBack;
        RunPass(1);
    }

    /// <summary>Fetches the whole package as one archive, for <see cref="UnZipPackage"/>.</summary>
    public void DownloadPackage(Action<ResPackageHandler>? callback)
    {
        if (!IsWorking())
            DownloadFile(package.zipFileName, DownloadedArchive, package.zipUrl, success => Report(success, callback));
    }

    public void UnZipPackage(Action<ResPackageHandler>? callback)
    {
        if (IsWorking())
            return;

        ZipMgr.S.UnZip(
            DownloadedArchive, FilePath.persistentDataPath4Res + package.relativeLocalParentFolder,
            finished: _ => Report(true, callback),
            error: (archive, message) =>
            {
                Log.e("{0} could not be extracted: {1}", archive, message);
                Report(false, callback);
            });
    }

    public void Dump()
    {
        if (needUpdate)
            Log.i("#Package:" + package.packageName + string.Concat(m_NeedUpdateFileList.Select(unit => "\n    :" + unit)));
        else
            Log.i("Not Need 2 Update");
    }

    /// <summary>Abandons the running step, whose callback is then never called.</summary>
    public void ClearLoader()
    {
        m_Loader?.Recycle2Cache();
        m_Loader = null;
        m_Record.Close();
    }

    private static bool IsIntact(ABUnit unit, byte[] bytes) =>
        bytes.Length == unit.fileSize
        && Convert.ToHexString(MD5.HashData(bytes)).Equals(unit.md5, StringComparison.OrdinalIgnoreCase);

    private bool IsWorking()
    {
        if (m_Loader is not null)
            Log.w("Package Handler is Working.");
        return m_Loader is not null;
    }

    private ResLoader BeginStep() => m_Loader = ResLoader.Allocate("ResPackageHolder");

    private void Report(bool success, Action<ResPackageHandler>? callback)
    {
        updateResult = success;
        callback?.Invoke(this);
    }

    private void ApplyUpdateRecord()
    {
        m_Record.Load();
        m_Record.ModifyAssetDataTable(AssetDataTable.S);
        m_Record.Close();
    }

    private void DownloadFile(string name, string localPath, string url, Action<bool> onDone)
    {
        var loader = BeginStep();
        HotUpdateRes.Queue(loader, name, localPath, url, UnknownSize);
        loader.LoadAsync(() =>
        {
            var success = loader.IsAllResLoadSuccess();
            ClearLoader();
            onDone(success);
        });
    }

    private List<ABUnit> ListLateBundles()
    {
        // An index with a bundle name that would leave its folder is refused as a whole by the reader.
        var remote = new AssetDataTable();
        remote.LoadPackageFromFile(DownloadedIndex);
        var late = ABUnitHelper.CalculateLateList(AssetDataTable.S, remote, addNew: true);
        return [.. late.ExceptBy(package.updateBlackList, unit => unit.abName)];
    }

    private void RunPass(int pass)
    {
        var loader = BeginStep();
        foreach (var unit in m_NeedUpdateFileList.ToArray())
        {
            HotUpdateRes.Queue(
                loader, unit.abName, FilePath.persistentDataPath4Res + package.GetABLocalRelativePath(unit.abName),
                package.GetAssetUrl(unit.abName), unit.fileSize, bytes => IsIntact(unit, bytes),
                (success, res) => OnResUpdateFinish(success, res, unit));
        }

        loader.LoadAsync(() =>
        {
            ClearLoader();
            if (needUpdate && pass < MaxPasses)
                OnFailedStartTimeReach(pass);
            else
                Report(!needUpdate && MoveABConfig2Use(), m_UpdateListener);
        });
    }

    /// <summary>Queues the failed bundles again, after <paramref name="count"/> passes.</summary>
    private void OnFailedStartTimeReach(int count)
    {
        Log.w("## Try Start Update Failed Res.");
        RunPass(count + 1);
    }

    private void OnResUpdateFinish(bool success, IRes res, ABUnit unit)
    {
        if (!success)
        {
            Log.e("Update Res Failed:" + res.name);
            return;
        }

        m_NeedUpdateFileList.Remove(unit);
        alreadyUpdateFileSize += unit.fileSize;
        alreadyUpdateFileCount++;
        m_Record.AddRecord(unit.abName, unit.md5, unit.fileSize, unit.buildTime);
    }

    private bool MoveABConfig2Use()
    {
        try
        {
            AtomicFile.Replace(FilePath.persistentDataPath4Res + package.configFile, File.ReadAllBytes(DownloadedIndex));
            File.Delete(DownloadedIndex);

            // Or a second check in this run would offer the same bundles again.
            m_Record.ModifyAssetDataTable(AssetDataTable.S);
            m_Record.Delete();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.e(exception);
            return false;
        }
    }
}
