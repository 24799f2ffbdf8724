/*
 * Checks how files are found and read when a packed archive and a folder of downloaded files both
 * may hold them. FileTests runs against the "res" fixture package and MissingPackageTests against
 * a package path that does not exist. Both write files through Data, ask FileMgr or FilePath for
 * them, and then take the logged errors, so a lookup is judged by its result and by what it
 * reports.
 */
using System.Text;

namespace Ostrel.Tests;

public sealed class FileTests() : EngineTest(Fixture("res"))
{
    private const string Table = "config/language.txt";

    [Fact]
    public void A_downloaded_copy_takes_the_place_of_the_packed_file()
    {
        Assert.Contains("packed", Read("Config/LANGUAGE.txt"));
        // The packed text is readable under this differently cased name, yet this query still
        // answers false, and FindFilePath gives null because no loose file exists yet.
        Assert.False(FileMgr.S.FindResInAppInternal("Config/LANGUAGE.txt"));
        Assert.Null(FileMgr.S.FindFilePath(Table));
        Assert.Equal(FilePath.streamingAssetsPath + Table, FilePath.GetResPathInPersistentOrStream(Table));

        var copy = Data.Write("Res/" + Table, "downloaded");
        Assert.Equal("downloaded", Read(Table));
        Assert.Equal(copy, FilePath.GetResPathInPersistentOrStream(Table));
    }

    [Fact]
    public void A_listed_entry_can_be_opened_and_a_missing_one_is_reported()
    {
        var paths = new List<string>();
        FileMgr.S.GetFileInInner("/language.txt", paths);
        var path = Assert.Single(paths);
        Assert.Contains("packed", new StreamReader(FileMgr.S.OpenReadStream(path)!).ReadToEnd());

        Assert.Null(FileMgr.S.OpenReadStream(path + "x"));
        Assert.Null(FileMgr.S.OpenReadStream(Data["missing"]));
        Assert.Null(FileMgr.S.ReadSync("missing"));
        // Three opens or reads returned null before the list is taken, plus one that adds no
        // entry: the absolute path under Data fails silently.
        Assert.Equal([$"Can't Find File {path}x", "Can't Find File missing"], TakeErrors());
    }

    [Theory]
    [InlineData("../cache/secret.txt")]
    [InlineData("../../../../../../../../etc/passwd")]
    public void A_name_that_leaves_its_folder_finds_nothing_and_is_reported(string name)
    {
        Data.Write("cache/secret.txt", "secret");

        Assert.Null(FileMgr.S.ReadSync(name));
        Assert.Null(FileMgr.S.ReadSyncExtenal(name));
        Assert.False(FileMgr.S.FileExists(name));
        Assert.Null(FileMgr.S.FindFilePath(name));
        Assert.Null(FileMgr.S.FindFilePathInternal(name));
        Assert.Equal(FilePath.streamingAssetsPath + name, FilePath.GetResPathInPersistentOrStream(name));
        // Six lookups were made above, and a refused name is logged once by each, even where a
        // path or false is still returned.
        Assert.Equal(Enumerable.Repeat("Refused File Name " + name, 6), TakeErrors());
    }

    [Fact]
    public void A_folders_own_files_are_found_before_those_below_it()
    {
        string[] expected = [Data.Write("top/x.bin", ""), Data.Write("top/a/b/x.bin", "")];
        // The name ax.bin also ends in "x.bin", so a plain suffix match would wrongly add it.
        Data.Write("top/a/ax.bin", "");

        var found = new List<string>();
        FilePath.GetFileInFolder(Data["top"], "x.bin", found);
        Assert.Equal(expected, found);
    }

    /// <summary>
    /// Only the last extension is cut, so a.b.c gives a.b. A leading dot or leading slash does not
    /// count as a separator, which keeps the name from becoming empty or losing its first
    /// character.
    /// </summary>
    [Theory]
    [InlineData("UI/Panels/Home.template", "Home")]
    [InlineData("a.b.c", "a.b")]
    [InlineData(".hidden", ".hidden")]
    [InlineData("/Home", "/Home")]
    public void A_path_gives_its_bare_name(string path, string name) => Assert.Equal(name, PathHelper.FullAssetPath2Name(path));

    private static string Read(string name) => Encoding.UTF8.GetString(FileMgr.S.ReadSync(name)!);
}

public sealed class MissingPackageTests() : EngineTest(options => options with { PackagePath = "missing.zip" })
{
    [Fact]
    public void Without_a_package_only_downloaded_files_can_be_read()
    {
        Data.Write("Res/here", "!");

        Assert.Equal("!"u8.ToArray(), FileMgr.S.ReadSync("here"));
        Assert.False(FileMgr.S.FileExists("config/const.txt"));
        Assert.Null(FileMgr.S.ReadSync("config/const.txt"));
        // Exactly two errors in this order: the failed lookups after them add none.
        Assert.Collection(
            TakeErrors(),
            error => Assert.StartsWith("FileMgr OnSingletonInit==》", error),
            error => Assert.Equal("can't open apk", error));
    }
}
