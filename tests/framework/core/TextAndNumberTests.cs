/*
 * Checks how numbers, configuration texts, colours, paths and angles are converted, and how the
 * random generator draws. The constructor puts a comma locale in place before each test, so a
 * conversion that followed the current culture would show a wrong result. Most tests compare
 * several inputs at once as lists or tuples, and bad input is expected to give a fallback value,
 * in some helpers with a logged error.
 */
using System.Globalization;

namespace Ostrel.Tests;

/// <summary>Under a locale with a decimal comma, of which nothing here may take notice.</summary>
public sealed class TextAndNumberTests : EngineTest
{
    public TextAndNumberTests()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        // Proves that the locale is really in force; otherwise the tests could pass without
        // testing it.
        Assert.Equal("0,5", $"{0.5}");
    }

    /// <summary>
    /// Digits are cut, not rounded, and on the decimal text: 0.29 times 100 is slightly below 29 in
    /// binary, yet 0.29 has to stay. A negative amount cut to nothing shows no minus sign. The
    /// float overload has to agree with the double one.
    /// </summary>
    [Theory]
    [InlineData(0.29, false, "0.29")]
    [InlineData(1.239, false, "1.23")]
    [InlineData(-1.239, false, "-1.23")]
    [InlineData(0.999, true, "0.999")]
    [InlineData(2.5, false, "2.5")]
    [InlineData(10.0, false, "10")]
    [InlineData(-0.001, false, "0")]
    [InlineData(12345.678, false, "12345.67")]
    [InlineData(1.9999999, false, "1.99")]
    [InlineData(double.NaN, false, "NaN")]
    public void Amounts_are_cut_in_decimal(double value, bool three, string shown) =>
        Assert.Equal((shown, shown), (value.ToStringNormal(three), ((float)value).ToStringNormal(three)));

    [Fact]
    public void A_float_cent_widened_to_a_double_is_less_than_a_cent() =>
        Assert.Equal("0", 0.009999999776482582.ToStringNormal());

    [Fact]
    public void Stored_floats_and_days_do_not_follow_the_locale()
    {
        DataRecord.S.SetFloat("third", 1 / 3f);
        DataRecord.S.SetFloat("large", 12345678);
        DataRecord.S.Save();
        CustomExtensions.CheckIsNewDay("day");

        // Floats are stored with seven significant digits, so 12345678 loses its last one.
        Assert.Equal("|third:0.3333333|large:1.234568E+07", Prefs.GetString("DataRecord"));
        Assert.Equal(0.3333333f, DataRecord.S.GetFloat("third"));
        // The German form of a day has dots instead of slashes. The second check on the same day
        // returns 0.
        Assert.Equal(("01/04/2027", 0), (Prefs.GetString("day"), CustomExtensions.CheckIsNewDay("day")));
    }

    [Fact]
    public void Configuration_texts_are_read_leniently()
    {
        // A positive number or a trimmed "True" counts as true; -1 and "yes" do not.
        Assert.Equal([true, false, true, false], Helper.String2ListBool("5;-1; True ;yes"));
        Assert.Equal([1.5f, 0, 300], Helper.String2ListFloat("1.5;x;3e2"));
        // The second argument is a set of separator characters, and the empty cell between two of
        // them is kept.
        Assert.Equal(["a", "", "b"], Helper.String2ListString("a||b", "|;"));
        Assert.Empty(Helper.String2ListInt(""));
        // Unlike the list version above, the array version turns an empty text into a single 0.
        Assert.Equal([0], Helper.String2IntArray(""));
        Assert.Equal(new Vector3(1, 2.5f, 0), Helper.String2Vector3("1,2.5"));
        Assert.Equal([false, true, true], new[] { "NULL", "nUll", "0" }.Select(Helper.IsConfigStringValid));
        // A part is kept if it has exactly one equals sign, so b and c=2=3 are dropped.
        Assert.Equal(new() { ["a"] = "1" }, Helper.GetUrlParmDict("a=1&b&c=2=3"));
        Assert.Equal("b a", Helper.SafeFormat("{1} {0}", "a;b"));
    }

    [Fact]
    public void A_format_that_cannot_be_filled_is_logged_and_given_back()
    {
        Assert.Equal(
            ["{1}", "{0}", ""],
            [Helper.SafeFormat("{1}", 1), Helper.SafeFormat("{0}", (object?[])null!), Helper.SafeFormat(null!, 1)]);
        Assert.Equal(3, TakeErrors().Count);
    }

    /// <summary>
    /// Blanks around the number, a sign and an exponent are accepted. A comma is refused even as a
    /// group separator, so "1,000.5" gives 0 and not 1000.5. 1e39 is too large for a float but fits
    /// a double, whereas 1e400 overflows both and gives 0 twice.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f, 1.5)]
    [InlineData(" -2.5e1 ", -25f, -25.0)]
    [InlineData(" 2.5 ", 2.5f, 2.5)]
    [InlineData("-1.5e2", -150f, -150.0)]
    [InlineData("+.5", 0.5f, 0.5)]
    [InlineData("0,5", 0f, 0.0)]
    [InlineData("1,5", 0f, 0.0)]
    [InlineData("1,000.5", 0f, 0.0)]
    [InlineData("1 000", 0f, 0.0)]
    [InlineData("NaN", 0f, 0.0)]
    [InlineData("Infinity", 0f, 0.0)]
    [InlineData("-Infinity", 0f, 0.0)]
    [InlineData("1e39", 0f, 1e39)]
    [InlineData("1e400", 0f, 0.0)]
    [InlineData("0x10", 0f, 0.0)]
    [InlineData("", 0f, 0.0)]
    [InlineData(null, 0f, 0.0)]
    public void Float_cells_read_a_point_and_an_exponent_and_nothing_else(string? cell, float single, double number) =>
        Assert.Equal((single, number), (Helper.String2Float(cell), Helper.String2Double(cell)));

    /// <summary>
    /// Names must match in case and without blanks, and lists are refused. A number picks the
    /// member by value: 3 is Wednesday because Sunday is 0.
    /// </summary>
    [Theory]
    [InlineData("Monday", "Monday")]
    [InlineData("3", "Wednesday")]
    [InlineData("monday", "none")]
    [InlineData(" Monday", "none")]
    [InlineData("Monday, Tuesday", "none")]
    public void Enumeration_values_are_named_exactly_or_by_number(string text, string found)
    {
        Assert.Equal(found, Found());

        string Found()
        {
            try
            {
                return $"{text.GetStringEnum<DayOfWeek>()}";
            }
            catch (ArgumentException)
            {
                return "none";
            }
        }
    }

    [Fact]
    public void Colours_are_read_from_channels_and_hex()
    {
        // A missing blue channel counts as 0.
        Assert.Equal(new Color(1, 0, 0), Helper.String2Color("255,0", ','));
        Assert.Equal(Color.FromBytes(15, 0, 0), Helper.String2ColorHex("F"));
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), Helper.String2ColorHex("FF000080"));
        // HexToColor ignores the digits after the sixth, so the alpha of 80 that String2ColorHex
        // reads is dropped here. StringToColor below skips the first two digits instead.
        Assert.Equal(Color.FromBytes(255, 0, 0), "FF000080".HexToColor());
        Assert.Equal(Color.FromBytes(255, 128, 0), "12FF8000".StringToColor());
        Assert.Equal(Color.White, Helper.String2ColorHex("GG"));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void Texts_and_paths_are_taken_apart()
    {
        Assert.Equal(["9999", "10K", "123K"], new long[] { 9999, 10000, 123456 }.Select(Helper.FormatAmount));
        // Both kinds of slash separate folders. A name without an extension gives an empty text,
        // even if a folder has a dot.
        Assert.Equal(["c", ""], new[] { @"a/b\c.txt", "a.d/readme" }.Select(Helper.GetFileNameFromPath));
        Assert.Equal(["Icon.png", "Icon", ""], new[] { "Icon_#3.png", "Icon_#3", "Icon" }.Select(Helper.GetClassName));
        Assert.Equal(["Open", "1", "2"], [Helper.GetFuncName("Open (1, 2)"), .. Helper.GetFuncParams("Open (1, 2)")]);
        // BackDir goes up two levels, and TrimHeadChar takes zeros from the front but leaves the
        // last one.
        Assert.Equal(
            ("a", "abc\ndef\ng", "120"),
            (Helper.BackDir("a/b/c", 2), "abcdefg".StringForMultiLine(3), "00120".TrimHeadChar("0")));

        var placeholders = new RegexHelper();
        placeholders.RegisterKeyProcess("<name>", () => "Bo");
        Assert.Equal("Hi Bo, Bo! <x>", placeholders.ProcessString("Hi <name>, <name>! <x>"));
    }

    /// <summary>
    /// AngleFit wraps by full turns: 225 - 360 is -135, and 540 - 720 is -180. A direction still
    /// holds at 30 degrees and changes by 30.5.
    /// </summary>
    [Theory]
    [InlineData(30f, 30f, eMovingDir.kRight)]
    [InlineData(30.5f, 30.5f, eMovingDir.kUp_Right)]
    [InlineData(-45.5f, -45.5f, eMovingDir.kDown_Right)]
    [InlineData(225f, -135f, eMovingDir.kDown_Left)]
    [InlineData(540f, -180f, eMovingDir.kLeft)]
    [InlineData(-190f, 170f, eMovingDir.kLeft)]
    public void Angles_wrap_and_name_a_direction(float angle, float fitted, eMovingDir direction) =>
        Assert.Equal((fitted, direction), (Helper.AngleFit(angle), MathHelper.Angle2AnimDir(fitted)));

    [Fact]
    public void The_generator_advances_on_every_draw_but_a_seeded_one()
    {
        RandomHelper.seed = 0;
        // The draw given a seed of 0 repeats the 8 but leaves the stored seed alone. The tuple is
        // evaluated from left to right, so seed is read after both draws.
        Assert.Equal((8, 8, 2531011), (RandomHelper.Range(0, 10), RandomHelper.Range(0, 10, 0), RandomHelper.seed));
        // An empty range returns its bound and still advances the seed.
        Assert.Equal((5, RandomHelper.CalSeed(2531011)), (RandomHelper.Range(5, 5), RandomHelper.seed));

        // Searches for a seed whose next state has its upper 16 bits set, which draws exactly 1.
        // The upper bound can thus be reached for floats, while for integers it is left out.
        var top = Enumerable.Range(0, 1 << 20).First(seed => RandomHelper.CalSeed(seed) >>> 16 == ushort.MaxValue);
        Assert.Equal(1f, RandomHelper.Range(0f, 1f, top));
        Assert.Equal([-2, -1, 0], Enumerable.Range(0, 200).Select(_ => RandomHelper.Range(-2, 1)).Distinct().Order());
    }
}
