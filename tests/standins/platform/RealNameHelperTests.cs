/*
 * Checks the validation of identity card numbers, the age band read from them and the holiday
 * calendar. The age tests depend on a fixed current date, which decides where one band ends and
 * the next begins.
 */
using static Ostrel.RealNameHelper;

namespace Calvorn.StandIns.Tests;

public sealed class RealNameHelperTests : AnalyticsTest
{
    /// <summary>
    /// A number has 18 characters with a full birth date, or 15 digits with a two-digit year and no
    /// check character. In the first row the weighted digit sum is 167, which leaves 2 modulo 11
    /// and so calls for X.
    /// </summary>
    [Theory]
    [InlineData("11010519491231002X", true)]
    [InlineData("11010519491231002x", true)]
    [InlineData("110105194912310021", false)]   // the check character
    [InlineData("1101051949123100x2", false)]
    [InlineData("11010519491231002", false)]
    [InlineData("910105491231002", true)]
    [InlineData("920105491231002", false)]      // the province
    [InlineData("110105490230002", false)]
    [InlineData("110105000229002", false)]      // 1900 was no leap year
    [InlineData("1x0105491231002", false)]
    public void A_number_needs_a_province_a_real_date_and_its_check_character(string number, bool isValid) =>
        Assert.Equal(isValid, ValidIDCard(number));

    // Today is 4 January 2027.
    [Theory]
    [InlineData("20200101", RealNameAgeType.Age0to8, "0_8")]
    [InlineData("20191301", RealNameAgeType.Age0to8, "0_8")]
    [InlineData("20191231", RealNameAgeType.Age8to16, "8_16")]
    [InlineData("20110201", RealNameAgeType.Age8to16, "8_16")]
    [InlineData("20110131", RealNameAgeType.Age16to18, "16_18")]
    [InlineData("20090201", RealNameAgeType.Age16to18, "16_18")]
    [InlineData("20090131", RealNameAgeType.Over18, "18plus")]
    public void The_band_goes_by_the_month_of_birth_and_is_reported(string birth, RealNameAgeType band, string label)
    {
        Consent();
        // Months count and the day doesn't: January 2011 to January 2027 is 192 months, or 16
        // years, even for the 31st, while February 2011 gives 191.
        Assert.Equal(band, ValidAge18($"110105{birth}0020"));
        Assert.Equal([$"RealName_SuccessAges label='{label}'"], Events());
    }

    /// <summary>
    /// The digits 200101 mean 1 January 1920, not 2020.
    /// </summary>
    [Fact]
    public void A_short_number_was_born_in_the_last_century() =>
        Assert.Equal(RealNameAgeType.Over18, ValidAge18("110105200101002"));

    /// <summary>
    /// The count runs over 365 days, so 31 December of the leap year 2020 isn't looked at.
    /// </summary>
    [Theory]
    [InlineData(2020, 30)]
    [InlineData(2021, 27)]
    [InlineData(2022, 10)]
    public void Two_years_have_holidays_of_their_own(int year, int holidays) =>
        Assert.Equal(holidays, Enumerable.Range(0, 365).Count(day => IsHoliday(new DateTime(year, 1, 1).AddDays(day))));
}
