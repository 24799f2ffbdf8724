/*
 * Checks that stored preferences survive on disk through typed reads, delayed writes, damaged
 * files and failed saves. The tests work on the real file in the test's data folder: they write it
 * before the first Prefs call to control what is loaded, or read it afterwards to see what was
 * saved.
 */
namespace Ostrel.Engine.Tests;

public sealed class PrefsTests : EngineTest
{
    private string FilePath => Path.Combine(Data.Path, Prefs.FileName);

    [Fact]
    public void Stored_values_are_read_by_their_type_only()
    {
        File.WriteAllText(FilePath, """{"n":{"int":0},"f":{"float":1.5},"t":{"text":"猪"}}""");
        // The stored 0 wins over the fallback 9; a key holding another type gives the fallback
        // instead.
        Assert.Equal((0, 1.5f, "猪"), (Prefs.GetInt("n", 9), Prefs.GetFloat("f"), Prefs.GetString("t")));
        Assert.Equal((9, "none"), (Prefs.GetInt("f", 9), Prefs.GetString("n", "none")));
        Assert.True(Prefs.HasKey("n"));
        Prefs.DeleteKey("n");
        Assert.False(Prefs.HasKey("n"));
    }

    [Fact]
    public void Changes_reach_the_disk_within_a_second_even_while_they_keep_coming_and_at_quit()
    {
        // A change in every frame would hold off forever a save that waited for a quiet moment.
        for (var i = 0; i < Clock.StepsPerSecond; i++)
        {
            Prefs.SetInt("frame", i);
            StepFrames();
        }

        Assert.Contains("frame", File.ReadAllText(FilePath));
        Prefs.SetString("last", "word");
        EngineHost.Shutdown();
        Assert.Contains("word", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"n\":{\"int\":")]
    [InlineData("{\"n\":3}")]
    public void A_damaged_file_is_set_aside_beside_earlier_ones(string damaged)
    {
        // The first name is taken, so the damaged file must go to ".damaged2" and leave the
        // earlier one untouched.
        File.WriteAllText(FilePath + ".damaged", "earlier");
        File.WriteAllText(FilePath, damaged);
        Prefs.SetInt("n", 1);
        Prefs.Save();
        Assert.Equal(("earlier", damaged), (File.ReadAllText(FilePath + ".damaged"), File.ReadAllText(FilePath + ".damaged2")));
        Assert.Single(Warnings);
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_is_made_good_by_the_next()
    {
        Prefs.SetString("n", "old");
        Prefs.Save();
        // A directory at the temporary path makes the write fail before the old file is replaced.
        Directory.CreateDirectory(FilePath + ".tmp");
        Prefs.SetString("n", "new");
        Prefs.Save();
        Assert.Single(TakeErrors());
        Assert.Contains("old", File.ReadAllText(FilePath));

        Directory.Delete(FilePath + ".tmp");
        // Nothing has been set since the failure, so the values must still count as unsaved.
        Prefs.Save();
        Assert.Contains("new", File.ReadAllText(FilePath));
    }
}
