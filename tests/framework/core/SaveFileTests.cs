/*
 * Tests how a record is saved as encrypted JSON, loaded back, kept safe from damage and saved
 * automatically, and covers XML files and the preferences record as well. The nested Purse is the
 * sample record, and the static members of Handler load and save it at one path. Tests plant a
 * file with WriteSave, call Handler.Load, and then inspect Handler.data or the file. WriteSave
 * encrypts with the settings in SerializeHelper.SaveFiles, so it has to run while those are set.
 */
using System.ComponentModel.DataAnnotations;

namespace Ostrel.Tests;

public sealed class SaveFileTests : EngineTest
{
    private static string SavePath => Handler.dataFilePath;

    /// <summary>
    /// The hash stops at a null character, which is why "abc\0def" and "abc" give the same number.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("abc\0def", 1099313834)]
    public void File_names_hash_the_same_in_every_run(string name, int hash) => Assert.Equal(hash, StableHash.Of(name));

    [Fact]
    public void The_file_holds_the_public_members_encrypted_under_the_hash_of_the_full_name()
    {
        Handler.Load();
        Handler.data.items.AddItemCount(4, 2);
        Handler.Save();

        // The file name comes from the full type name, in which a nested class is joined to its
        // outer class by a plus sign.
        var text = File.ReadAllText(Data[$"cache/{StableHash.Of("Ostrel.Tests.SaveFileTests+Purse")}"]);
        Assert.Equal(
            """{"Name":"新","coins":5,"marks":[1],"items":{"a":[{"a":4,"b":2}]}}""",
            EncryptUtil.UnAesStr(text, Cipher.Key, Cipher.Iv));
    }

    [Fact]
    public void Loading_keeps_defaults_replaces_lists_skips_strangers_and_links_sub_records()
    {
        // The file lacks coins and Name, so they keep 5 and "". Name is not "新" because
        // InitWithEmptyData does not run when a file was loaded. The stored marks replace the
        // default [1] instead of being added to it.
        WriteSave("""{"marks":[7,8],"gone":true,"items":{"a":[{"a":4,"b":2}]}}""");
        Handler.Load();

        Assert.Equal((5, "", false), (Handler.data.coins, Handler.data.Name, Handler.data.GetIsDataDirty()));
        Assert.Equal([7, 8], Handler.data.marks);
        // The loaded 2 plus 1 gives 3. The record turns dirty because OnDataLoadFinish handed its
        // recorder to items.
        Handler.data.items.AddItemCount(4, 1);
        Assert.Equal((3, true), (Handler.data.items.GetItemCount(4), Handler.data.GetIsDataDirty()));
    }

    /// <summary>
    /// The first two cases are written raw and fail before there is any JSON. The last two are
    /// encrypted properly, so it is their JSON that fails: one is cut short, the other has null for
    /// an int.
    /// </summary>
    [Theory]
    [InlineData("not base64", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("""{"coins":""", true)]
    [InlineData("""{"coins":null}""", true)]
    public void An_unusable_file_is_kept_aside_and_the_record_starts_afresh(string content, bool encrypt)
    {
        if (encrypt)
            WriteSave(content);
        else
            File.WriteAllText(SavePath, content);
        // Read before Load, because afterwards this content is expected under the ".damaged" name
        // and a fresh record at the old path.
        var damaged = File.ReadAllText(SavePath);

        Handler.Load();
        Handler.Save();

        Assert.Single(TakeErrors());
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged"));
        Assert.Equal("新", SerializeHelper.DeserializeJson<Purse>(SavePath, true)?.Name);
    }

    [Fact]
    public void An_impossible_value_keeps_its_default_and_costs_nothing_else()
    {
        // Three values are refused with one warning each: -1 lies outside the range 0 to 99, marks
        // is null, and the item list holds a null. Name is still taken from the file.
        WriteSave("""{"Name":"旧","coins":-1,"marks":null,"items":{"a":[null]}}""");
        Handler.Load();

        var purse = Handler.data;
        Assert.Equal(("旧", 5, 1, 0), (purse.Name, purse.coins, purse.marks[0], purse.items.GetItemCount(4)));
        Assert.Equal(3, Warnings.Length);
    }

    [Fact]
    public void A_host_without_a_key_fails_and_leaves_the_file_alone()
    {
        // Has to come before SaveFiles is cleared, since WriteSave takes its key from there.
        WriteSave("{}");
        SerializeHelper.SaveFiles = null;

        Assert.Throws<InvalidOperationException>(Handler.Load);
        Assert.True(File.Exists(SavePath));
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_and_is_tried_again()
    {
        WriteSave("""{"coins":1}""");
        Handler.Load();
        Handler.data.coins = 2;
        Handler.data.SetDataDirty();

        // A directory at the ".tmp" path makes the save fail. The old file still reads 1, and the
        // record stays dirty, so the second Save writes 2 without another SetDataDirty.
        Directory.CreateDirectory(SavePath + ".tmp");
        Handler.Save();
        Assert.Single(TakeErrors());
        Assert.Equal(1, SerializeHelper.DeserializeJson<Purse>(SavePath, true)?.coins);

        Directory.Delete(SavePath + ".tmp");
        Handler.Save();
        Assert.Equal(2, SerializeHelper.DeserializeJson<Purse>(SavePath, true)?.coins);
    }

    [Fact]
    public void Autosave_writes_a_changed_record_on_pause_on_quit_and_every_three_minutes()
    {
        Handler.Load();
        var handler = new Handler { autoSave = true };

        Assert.False(Saves(() => EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, false)));
        Assert.True(Saves(() => EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, true)));
        Assert.True(Saves(() => EventSystem.S.Send(EngineEventID.OnApplicationQuit)));
        // 179 seconds fall short of the 180-second interval, and two more pass it. An unchanged
        // record is skipped even then, unless the save is forced.
        Assert.False(Saves(() => Step(179)));
        Assert.True(Saves(() => Step(2)));
        Assert.False(Saves(() => Step(181), changed: false));
        Assert.True(Saves(() => Handler.Save(force: true), changed: false));

        handler.DisableAutoSave();
        Assert.False(Saves(() => Step(181)));
        handler.EnableAutoSave();
        Assert.True(Saves(() => Step(181)));
    }

    [Fact]
    public void Xml_round_trips_and_a_damaged_file_gives_nothing()
    {
        Assert.True(SerializeHelper.SerializeXML(Data["pair.xml"], new ItemPair { a = 1, b = 2 }));
        Assert.Equal(2, SerializeHelper.DeserializeXML<ItemPair>(Data["pair.xml"])?.b);
        Assert.Null(SerializeHelper.DeserializeXML<ItemPair>(Data.Write("pair.xml", "<ItemPair")));
    }

    [Fact]
    public void The_key_value_record_reads_and_writes_one_preferences_entry()
    {
        // A value runs from the first colon to the next bar, so a is "1:2". An empty value reads
        // as 0, while a missing key or an unreadable number gives the default. "true" is no stored
        // form of a bool and reads as false, because SetBool writes 1.
        Prefs.SetString("DataRecord", "||a:1:2|flag:true|junk|empty:|ratio:1,5|");
        var record = DataRecord.S;
        Assert.Equal(
            ("1:2", false, 0, 7),
            (record.GetString("a"), record.GetBool("flag", true), record.GetInt("empty", 7), record.GetInt("b", 7)));
        Assert.Equal((3, 2f), (record.GetInt("flag", 3), record.GetFloat("ratio", 2)));
        Assert.Throws<ArgumentException>(() => record.SetString("b", "x|y"));

        record.Reset();
        record.AddInt("n", -3);
        record.SetBool("a", true);
        record.AddInt("n", 1);
        // The changes stay in memory until Save, so the preferences still hold the old text here.
        Assert.StartsWith("||a", Prefs.GetString("DataRecord"));
        record.Save();
        Assert.Equal("|n:-2|a:1", Prefs.GetString("DataRecord"));
        Assert.Contains("|n:-2|a:1", File.ReadAllText(Data[Prefs.FileName]));
    }

    private static SaveFileSettings Cipher => Assert.IsType<SaveFileSettings>(SerializeHelper.SaveFiles);

    private static void WriteSave(string json) => File.WriteAllText(SavePath, EncryptUtil.AesStr(json, Cipher.Key, Cipher.Iv));

    /// <summary>
    /// Deletes the file first, so that its existence after the action proves a write. With changed
    /// set, the record is marked dirty beforehand.
    /// </summary>
    private static bool Saves(Action act, bool changed = true)
    {
        File.Delete(SavePath);
        if (changed)
            Handler.data.SetDataDirty();
        act();
        return File.Exists(SavePath);
    }

    private sealed class Handler : DataClassHandler<Purse>;

    public sealed class Purse : IDataClass
    {
        [Range(0, 99)] public int coins = 5;
        public List<int> marks = [1];
        public ItemPairHandler items = new();

        public Purse() => m_Recorder = new DataDirtyRecorder();

        public string Name { get; set; } = "";

        public override void InitWithEmptyData() => Name = "新";

        /// <summary>
        /// Runs after loading, when items may be a new object from the file, and links it to this
        /// record's recorder.
        /// </summary>
        public override void OnDataLoadFinish() => items.SetDirtyRecorder(m_Recorder);
    }
}
