/*
 * Exercises the update of a bundle package from end to end: comparing the loaded index with a
 * published one, fetching what differs, unpacking a zipped package and taking in test values as
 * JSON. The constructor points the settings at the loopback server and fills the shared
 * AssetDataTable with three "old" bundles. A test then publishes files together with an index and
 * drives ResUpdateMgr through Run, CheckUpdate before StartUpdate. Results are read from the
 * manager's counters, the files under Res, the server's request log and the logged errors.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Ostrel.Tests;

public sealed class PackageUpdateTests : LoopbackTest
{
    private const string Index = "Assets/ui/asset_bindle_config.bin";
    /// <summary>
    /// Lists the bundles already fetched while an update is unfinished; it must be gone once the
    /// new index is in place.
    /// </summary>
    private const string Record = "Res/Assets/ui/update_config.bin";

    private readonly ResPackage m_Package = new("ui", "Assets/");
    private readonly AssetDataTable m_Remote = new();

    public PackageUpdateTests()
    {
        ResUpdateConfig.Settings = new UpdateSettings("", Server.Address, Server.Address);
        Install();
        ResUpdateMgr.S.AddPackage(m_Package);
    }

    /// <summary>
    /// Leaves out the index and sorts the rest, so the order of the downloads does not matter.
    /// Repeats are kept: a bundle requested twice shows up twice.
    /// </summary>
    private string[] FetchedBundles => [.. Server.Requests.Select(request => request.Path).Where(path => path != Index).Order()];

    [Fact]
    public void Changed_and_new_bundles_are_fetched_and_the_new_index_takes_over()
    {
        m_Package.updateBlackList = ["ui/pinned"];
        // "ui/same" keeps its digest and "ui/pinned" is blacklisted, which leaves "new!" with 4
        // bytes and "new" with 3: two files, 7 bytes.
        Publish(("ui/same", "old"), ("ui/changed", "new!"), ("ui/added", "new"), ("ui/pinned", "new"));

        Assert.True(Run(ResUpdateMgr.S.CheckUpdate));
        Assert.Equal((2, 7f), (ResUpdateMgr.S.needUpdateFileCount, ResUpdateMgr.S.needUpdateFileSize));
        // StartUpdate answers true when something failed, so false is the success here.
        Assert.False(Run(ResUpdateMgr.S.StartUpdate));

        Assert.Equal(["ui/added", "ui/changed"], FetchedBundles);
        Assert.Equal((2, 7f), (ResUpdateMgr.S.alreadyUpdateFileCount, ResUpdateMgr.S.alreadyUpdateFileSize));
        Assert.Equal("new!", File.ReadAllText(ProjectPathConfig.AssetBundleName2Url("ui/changed")));
        Assert.Equal((true, false), (File.Exists(Data["Res/" + Index]), File.Exists(Data[Record])));
        Assert.False(Run(ResUpdateMgr.S.CheckUpdate));
    }

    [Fact]
    public void A_bundle_that_fails_its_digest_is_not_kept_and_the_next_run_fetches_only_that()
    {
        Publish(("ui/changed", "new"), ("ui/added", "new"));
        // Replaces the file after the index was written. "bad" is as long as "new", so only the
        // digest can tell them apart.
        Data.Write("server/ui/added", "bad");
        Run(ResUpdateMgr.S.CheckUpdate);

        Assert.True(Run(ResUpdateMgr.S.StartUpdate));
        Assert.Equal(Enumerable.Repeat("Update Res Failed:HotUpdateRes:ui/added", 3), TakeErrors());
        Assert.Equal((false, false), (File.Exists(Data["Res/Assets/ui/added"]), File.Exists(Data["Res/" + Index])));
        // A line holds name, digest, size and version. The good bundle is recorded although the
        // run failed, which spares it the next time.
        Assert.Equal($"ui/changed:{Digest("new")}:3:2\n", File.ReadAllText(Data[Record]));

        // The run ended in the middle of a line.
        File.AppendAllText(Data[Record], $"ui/added:{Digest("new")}:3:");
        // Puts the old index back in memory, so that only the record on disk can tell that
        // "ui/changed" has arrived. The cut line for "ui/added" must not count as an arrival.
        Install();
        Data.Write("server/ui/added", "new");
        Server.Requests.Clear();
        Assert.True(Run(ResUpdateMgr.S.CheckUpdate));
        Assert.False(Run(ResUpdateMgr.S.StartUpdate));
        Assert.Equal(["ui/added"], FetchedBundles);
    }

    [Theory]
    [InlineData(null, "Download remote abConfig File Failed.")]
    [InlineData("ui/../../../escaped", "Failed Load AssetDataTable:")]
    public void A_missing_or_treacherous_index_offers_nothing(string? bundle, string error)
    {
        if (bundle is not null)
        {
            // The index can be fetched, but its bundle's path climbs out of the folder, so loading
            // has to refuse it. Publish without arguments only saves the table.
            m_Remote.AddAssetBundleName(bundle, null, Digest("new"), 3, 2, out _);
            Publish();
        }

        Assert.False(Run(ResUpdateMgr.S.CheckUpdate));
        Assert.StartsWith(error, Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData("ui/deep/panel", true)]
    [InlineData("../escaped", false)]
    [InlineData("../AssetsNextDoor/escaped", false)]
    [InlineData("/escaped", false)]
    public void An_archive_is_extracted_unless_an_entry_would_leave_the_folder(string entry, bool isExtracted)
    {
        Directory.CreateDirectory(Data["server"]);
        using (var archive = ZipFile.Open(Data["server/ui.zip"], ZipArchiveMode.Create))
        {
            // The harmless entry comes first, so refusing the second must also leave nothing of
            // "ui/first" behind: 0 files, not 1.
            archive.CreateEntryFromFile(Data.Write("source", "contents"), "ui/first");
            archive.CreateEntryFromFile(Data["source"], entry);
        }

        var handler = new ResPackageHandler(m_Package);
        Assert.True(Run(done => handler.DownloadPackage(_ => done(handler.updateResult))));
        Assert.Equal(isExtracted, Run(done => handler.UnZipPackage(_ => done(handler.updateResult))));

        Assert.Equal(isExtracted ? 2 : 0, Directory.GetFiles(Data["Res"], "*", SearchOption.AllDirectories).Length);
        Assert.Equal(isExtracted ? 0 : 1, TakeErrors().Count);
        // Both entries hold the same text, so this shows that the bytes of a single entry come
        // back, but not which one.
        Assert.Equal("contents"u8.ToArray(), ZipMgr.S.UnZipData(File.ReadAllBytes(Data["server/ui.zip"])));
    }

    [Fact]
    public void Test_values_answer_once_they_have_arrived()
    {
        var (values, fetches) = (RemoteABConfMgr.S, 0);
        values.RegisterABFetchCallback((_, _) => fetches++);
        Assert.Equal("none", values.GetABConf("group", "none"));

        values.AcceptABConfs("""{"group": "b", "blank": ""}""");
        // Text that is no JSON logs one error; it neither drops the values of the call before nor
        // runs the callback, so fetches stays at 1. A blank value counts as absent.
        values.AcceptABConfs("[");
        Assert.Equal(("b", "none", 1), (values.GetABConf("group", "none"), values.GetABConf("blank", "none"), fetches));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void An_archive_or_values_that_cannot_be_read_are_logged_and_refused()
    {
        var zipped = new MemoryStream();
        // The archive has to be closed before ToArray, because closing writes the zip directory.
        using (var archive = new ZipArchive(zipped, ZipArchiveMode.Create, leaveOpen: true))
            archive.CreateEntry("ui/a\0b");
        Assert.False(ZipMgr.S.UnZipData(zipped.ToArray(), Data["Res"]));
        Assert.StartsWith("Unzip Data error: ", Assert.Single(TakeErrors()));

        var (values, fetches) = (RemoteABConfMgr.S, 0);
        values.RegisterABFetchCallback((_, _) => fetches++);
        // A repeated key spoils the text as a whole: neither "a" nor "b" is taken and the callback
        // stays silent.
        values.AcceptABConfs("""{"group": "a", "group": "b"}""");
        Assert.Equal(("none", 0), (values.GetABConf("group", "none"), fetches));
        Assert.Single(TakeErrors());
    }

    [Theory]
    [InlineData(true)]    // the SDK throws
    [InlineData(false)]   // the host has provided none
    public void Test_values_stay_as_they_were_when_the_statistics_sdk_fails(bool isProvided)
    {
        OutsideSdk.Provide<IMediationChannel>(new Mediation("norvask"));
        if (isProvided)
            OutsideSdk.Provide<IGameStatsSdk>(new FailingStats());
        var (values, fetches) = (RemoteABConfMgr.S, 0);
        // Comes before the callback is registered, so that fetches counts only what FetchABConfs
        // does.
        values.AcceptABConfs("""{"group": "b"}""");
        values.RegisterABFetchCallback((_, _) => fetches++);

        values.FetchABConfs();
        Assert.Equal(("b", 0), (values.GetABConf("group", "none"), fetches));
        Assert.Single(TakeErrors());
    }

    private static string Digest(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Makes the loaded index what a fresh start would find.</summary>
    private static void Install()
    {
        // The table is shared, and a test may call Install again after an update run, so it is
        // emptied first.
        AssetDataTable.S.Reset();
        foreach (var name in new[] { "ui/same", "ui/changed", "ui/pinned" })
            AssetDataTable.S.AddAssetBundleName(name, null, Digest("old"), 3, 1, out _);
    }

    /// <summary>
    /// Starts a step and pumps until its callback has come. Null means unanswered, so an answer of
    /// false also ends the wait. What true means depends on the step: updates to fetch for
    /// CheckUpdate, a failure for StartUpdate.
    /// </summary>
    private static bool Run(Action<Action<bool>> step)
    {
        bool? answer = null;
        step(result => answer = result);
        PumpUntil(() => answer is not null);
        return answer == true;
    }

    /// <summary>
    /// Bundles add up in m_Remote over several calls. The size is counted in characters, which
    /// equals the file's bytes only while the contents are ASCII.
    /// </summary>
    private void Publish(params (string Name, string Contents)[] bundles)
    {
        foreach (var (name, contents) in bundles)
        {
            Data.Write("server/" + name, contents);
            m_Remote.AddAssetBundleName(name, null, Digest(contents), contents.Length, 2, out _);
        }

        m_Remote.Save(Data["server/Assets/"]);
    }

    private sealed record Mediation(string Channel) : IMediationChannel
    {
        public void SetSegment(string channel)
        {
        }
    }

    /// <summary>A statistics SDK that fails at every call.</summary>
    private sealed class FailingStats : IGameStatsSdk
    {
        public string GetPresetProperties() => throw new InvalidOperationException("The statistics SDK is down.");

        public void SetUpApplication() => throw new InvalidOperationException();

        public void Start() => throw new InvalidOperationException();

        public void Event(string name, Dictionary<string, string>? texts, int? value = null) => throw new InvalidOperationException();

        public void EventObject(string name, Dictionary<string, object?>? values) => throw new InvalidOperationException();

        public void StartLevel(string level) => throw new InvalidOperationException();

        public void FinishLevel(string level) => throw new InvalidOperationException();

        public void FailLevel(string level) => throw new InvalidOperationException();

        public void Pay(double cash, int source, double coin) => throw new InvalidOperationException();

        public void SetUserLevel(int level) => throw new InvalidOperationException();
    }
}
