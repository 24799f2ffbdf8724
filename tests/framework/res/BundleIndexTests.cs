/*
 * Writes bundle index files with the game's own classes, reads them back and checks which bundle
 * an asset name leads to. WriteIndex makes a package that lists one asset, "thing", and returns
 * the path of its file; a test loads such files into m_Table, and the table answers for a package
 * after SwitchLanguage. Other tests spoil the bytes to check that a bad file is refused without an
 * exception. The last two start ResMgr on a prepared data folder or a changed build time to check
 * how a new install is told from an old one.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Ostrel.Tests;

public sealed class BundleIndexTests() : EngineTest(Fixture("bundles"))
{
    private const string IndexName = "asset_bindle_config.bin";

    private readonly AssetDataTable m_Table = new();

    [Fact]
    public void An_index_file_is_a_standard_object_stream_that_reads_back()
    {
        var path = WriteIndex("out", "ui/panel", buildTime: 5, depends: ["ui/art"]);

        // Read with the .NET decoder rather than the game's reader, so an error made alike in
        // writing and reading cannot hide. The class and member names are part of the format, and
        // renaming a field would change them.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(File.ReadAllBytes(path)));
        Assert.Equal("Ostrel.AssetDataPackage+SerializeData", root.TypeName.FullName);
        Assert.Equal(["m_Key", "m_ABUnitArray", "m_AssetDataArray", "m_BuildTime"], root.MemberNames);
        Assert.Equal(["abName", "abDepends", "md5", "buildTime", "fileSize"], MembersOfFirst("m_ABUnitArray"));
        Assert.Equal(["m_AssetName", "m_AbIndex", "m_AssetType"], MembersOfFirst("m_AssetDataArray"));

        m_Table.LoadPackageFromFile(path);
        // A loaded package does not answer until a language has been chosen.
        Assert.Null(m_Table.GetAssetData("thing"));
        m_Table.SwitchLanguage("cn");
        // Asked for in capitals: asset names are matched without regard to case.
        Assert.Equal(eResType.kABAsset, m_Table.GetAssetData("THING")?.assetType);
        // The three brackets hold the digest, the build time 5 and the file size 9 that WriteIndex
        // put in.
        Assert.Equal("ABName:ui/panel<digest>-<5>-<9B> #:ui/art", m_Table.GetABUnit("thing")?.ToString());
        // The index lies in out/ui, but the bundle name already begins with "ui", so the path is
        // built from "out".
        Assert.Equal(Data["out/ui/panel"], m_Table.GetAssetBundlePath("thing"));

        IEnumerable<string> MembersOfFirst(string array) => Assert.IsAssignableFrom<ClassRecord>(
            ((SZArrayRecord<SerializationRecord>)root.GetArrayRecord(array)!).GetArray()[0]).MemberNames;
    }

    /// <summary>
    /// Both bundles have the key "ui", so the packages compete. The higher build time wins in
    /// either order of loading, and with equal times the second replaces the first.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "ui/first")]
    [InlineData(1, 2, "ui/second")]
    [InlineData(1, 1, "ui/second")]
    public void Of_two_packages_with_one_key_the_newer_or_else_the_later_wins(long first, long second, string winner)
    {
        m_Table.LoadPackageFromFile(WriteIndex("a", "ui/first", first));
        m_Table.LoadPackageFromFile(WriteIndex("b", "ui/second", second));

        // Assert.Single also makes sure that nothing of the losing package is left in the table.
        Assert.Equal(winner, Assert.Single(m_Table.GetAllABUnit()).abName);
    }

    [Theory]
    [InlineData(false, "a/x")]
    [InlineData(true, "b/x")]
    public void After_a_language_switch_the_first_loaded_package_answers_and_after_taking_another_tables_the_last(
        bool isAnotherTable, string bundle)
    {
        // The keys "a" and "b" differ, so both packages stay, and both list "thing". Which one
        // answers depends on how the lookup was built: the first after a switch, the last when
        // another table's packages are taken over.
        m_Table.LoadPackageFromFile(WriteIndex("out", "a/x", 1));
        m_Table.LoadPackageFromFile(WriteIndex("out", "b/x", 1));
        var table = m_Table;
        if (isAnotherTable)
            (table = new AssetDataTable()).SetAllAssetDataPackages(m_Table);
        else
            table.SwitchLanguage("cn");

        Assert.Equal(bundle, table.GetAssetBundleName("thing", 0));
    }

    /// <summary>
    /// The key is the first part of the name, unless a subres or i18res folder follows; then it
    /// includes the folder below that, in brackets. The export path is the same without brackets. A
    /// package under i18res answers only if its folder is the chosen language: with "cn" chosen,
    /// the "en" one stays silent.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain", "plain", true)]
    [InlineData("ui/home/panel", "ui", "ui", true)]
    [InlineData("ui/subres/big/panel", "ui/subres/[big]", "ui/subres/big", true)]
    [InlineData("ui/i18res/cn/panel", "ui/i18res/[cn]", "ui/i18res/cn", true)]
    [InlineData("ui/i18res/en/panel", "ui/i18res/[en]", "ui/i18res/en", false)]
    public void A_bundles_name_gives_its_package_and_its_language(string bundle, string key, string folder, bool isActive)
    {
        m_Table.AddAssetBundleName(bundle, [], "", 0, 0, out var package);
        m_Table.SwitchLanguage("cn");

        // Adding a bundle also makes its own name findable, so looking up the bundle name shows
        // whether its package is active.
        Assert.Equal((key, folder, isActive), (package?.key, package?.exportPath, m_Table.GetAssetData(bundle) is not null));
    }

    [Fact]
    public void A_name_listed_twice_keeps_its_first_bundle()
    {
        foreach (var bundle in new[] { "ui/a", "ui/b" })
        {
            var index = m_Table.AddAssetBundleName(bundle, [], "", 0, 0, out _);
            // Both bundles go into package "ui". The second "thing" is logged and dropped, so the
            // name still leads to ui/a.
            m_Table.AddAssetData("ui", new AssetData("thing", eResType.kABAsset, index));
        }

        Assert.Equal("ui/a", m_Table.GetABUnit("thing")?.abName);
        // In a verbatim string \n is a backslash and an n, and the message holds those two
        // characters.
        Assert.EndsWith(@"Already Add AssetData :thing \n OldAB:ui/a      NewAB:ui/b", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Foreign_classes_huge_arrays_and_names_that_leave_the_folder_are_refused()
    {
        // Latin-1 turns each byte into one character and back, so the file can be edited as text
        // without harm to its other bytes.
        var good = Encoding.Latin1.GetString(File.ReadAllBytes(WriteIndex("out", "ui/panel", 1, depends: ["ui/art"])));
        // Finds the array of dependencies: a length of 1 as four little-endian bytes, followed by
        // the mark of a string record.
        var depends = good.LastIndexOf("\u0001\0\0\0\u0006", StringComparison.Ordinal);
        // The first four changes swap texts of equal length, so the stored lengths still fit and
        // it is the name itself that must be refused. The last gives the array a length of
        // 0x70000000, about 1.9 billion, and one record that claims as many nulls, so a few bytes
        // ask for a huge array.
        string[] bad =
        [
            good.Replace("Ostrel.ABUnit", "System.Object"),
            good.Replace("+SerializeData", "+SerializeDatb"),
            good.Replace("ui/panel", "../panel"),
            good.Replace("ui/art", "/etc/x"),
            good[..depends] + "\0\0\0\u0070\u000E\0\0\0\u0070" + good[(good.IndexOf("ui/art", StringComparison.Ordinal) + 6)..],
        ];

        foreach (var text in bad)
        {
            File.WriteAllBytes(Data["bad"], Encoding.Latin1.GetBytes(text));
            m_Table.LoadPackageFromFile(Data["bad"]);
            Assert.Contains("AssetDataTable:" + Data["bad"], TakeErrors()[^1]);
        }

        // Checked after all five: a refused file must not leave a half-read package behind.
        Assert.Empty(m_Table.allAssetDataPackages);
    }

    [Fact]
    public void No_cut_or_changed_byte_makes_the_reader_throw()
    {
        var good = File.ReadAllBytes(WriteIndex("out", "ui/panel", 1, depends: ["ui/art"]));
        // Cuts the file before each byte in turn, down to the last one, and each cut must give
        // null. Then it changes that one byte by flipping its lower seven bits, as in 0x01 to
        // 0x7E. Such a file may still load, for instance with another digest, so only the absence
        // of an exception counts, in the lookup too.
        for (var i = 0; i < good.Length; i++)
        {
            File.WriteAllBytes(Data["cut"], good[..i]);
            Assert.Null(AssetDataPackage.LoadFromFile(Data["cut"]));

            File.WriteAllBytes(Data["changed"], [.. good[..i], (byte)(good[i] ^ 0x7F), .. good[(i + 1)..]]);
            AssetDataPackage.LoadFromFile(Data["changed"])?.GetABUnit("thing");
        }

        // How many errors were logged depends on the bytes, so they are taken without a check.
        TakeErrors();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(long.MaxValue, true)]
    public void A_new_install_deletes_downloaded_bundles_unless_they_are_newer(long downloadedAt, bool isKept)
    {
        // The download has to lie in place before InitResMgr, which decides whether to keep it.
        // Build time 1 is older than the shipped bundles, long.MaxValue newer.
        WriteIndex("Res/Assets", "templates/testcard", downloadedAt);
        var bundle = Data.Write("Res/Assets/templates/testcard", "downloaded");

        ResMgr.S.InitResMgr();

        // The file and its index entry must go or stay together; an entry without its file would
        // lead to a failed load.
        Assert.Equal((isKept, isKept), (File.Exists(bundle), AssetDataTable.S.GetAssetData("thing") is not null));
    }

    [Theory]
    [InlineData(-2, true)]
    [InlineData(-1, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_stored_build_time_within_one_is_the_same_install(int difference, bool isNew)
    {
        ResMgr.S.InitResMgr();
        // InitResMgr has just stored the time of this build, so the difference is the exact
        // distance from it. One either way is the same install, two is a new one.
        Prefs.SetInt("eirv_1988520905", Prefs.GetInt("eirv_1988520905") + difference);

        Assert.Equal(isNew, ResMgr.S.CheckIsNewInstall());
    }

    /// <summary>
    /// Writes a package with one bundle and the asset "thing", and returns the path of its index
    /// file. The key is simply the first part of the bundle name, so "ui/panel" in "out" gives
    /// out/ui; names with a subres or i18res folder would need another key. The build time goes
    /// into both the package and the bundle.
    /// </summary>
    private string WriteIndex(string folder, string bundle, long buildTime, string[]? depends = null)
    {
        var key = bundle.Split('/')[0];
        var package = new AssetDataPackage(key, key, buildTime);
        var index = package.AddAssetBundleName(bundle, depends, "digest", 9, buildTime);
        package.AddAssetData(new AssetData("thing", eResType.kABAsset, index));
        package.Save(Data[folder] + "/");
        return Data[$"{folder}/{key}/{IndexName}"];
    }
}
