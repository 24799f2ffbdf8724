/*
 * Checks the lookups that the static TD tables offer once they are filled. Each test parses a few
 * in-memory rows, or hands remote ad units to RefreshDataList, then queries by enumeration, key,
 * platform or owner. Misses and bad cells are judged by the returned fallback as well as by the
 * errors and warnings logged.
 */
namespace Ostrel.Tests;

public sealed class TableQueryTests : EngineTest
{
    private enum Constant
    {
        Cost,
        /// <summary>
        /// Leaves a gap at 1 and makes Missing 3, so the values cannot be mistaken for row numbers.
        /// </summary>
        Sound = 2,
        Missing,
    }

    [Fact]
    public void Constants_are_found_by_the_names_of_an_enumeration()
    {
        TDConstTable.Parse(TableText.Bytes("Id,Key,Value", "0,Sound,Click", "1,Cost,12"));
        // Ties enumeration values to rows by name and needs the parsed rows first. Cost is 0 here
        // but has Id 1 in the table, and is still found.
        TDConstTable.InitArrays(typeof(Constant));

        Assert.Equal((12, 12f), (TDConstTable.QueryInt(Constant.Cost, 5), TDConstTable.QueryFloat(Constant.Cost, 5)));
        // The fallback is for missing rows only: "Click" exists but is no number, so it reads as 0
        // and not 5.
        Assert.Equal(("Click", 0), (TDConstTable.QueryString(Constant.Sound), TDConstTable.QueryInt(Constant.Sound, 5)));
        // Both give the fallback, but only 4, which is no member of the enumeration, is logged as
        // an error.
        Assert.Equal((5, 5), (TDConstTable.QueryInt(Constant.Missing, 5), TDConstTable.QueryInt((Constant)4, 5)));
        Assert.Equal(["Can't find key 4 in TDConst"], TakeErrors());
    }

    [Theory]
    [InlineData("two", "a\nb", 0)]
    [InlineData("absent", "absent", 1)]
    [InlineData("null", "", 0)]
    public void A_text_is_found_by_its_key_or_is_the_key(string key, string text, int warnings)
    {
        // The verbatim string puts a backslash and an n in the cell, and the lookup returns them
        // as a real line feed.
        TDLanguageTable.Parse(TableText.Bytes("Key,Text,Note", "one,1,x", @"two,a\nb,x"));
        Assert.Equal((text, warnings), (TDLanguageTable.Get(key), Warnings.Length));
    }

    [Fact]
    public void A_text_with_a_broken_placeholder_is_logged_and_shown_as_it_stands()
    {
        TDLanguageTable.Parse(TableText.Bytes("Id,Value", "good,{0} pigs", "bad,{0 pigs"));

        // The unclosed brace makes formatting fail. The caller gets the raw text instead of an
        // exception, and one error is logged.
        Assert.Equal(("3 pigs", "{0 pigs"), (TDLanguageTable.GetFormat("good", 3), TDLanguageTable.GetFormat("bad", 3)));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void Promoted_apps_are_those_of_this_platform_with_their_names_in_the_language()
    {
        I18Mgr.S.SetLang("zh_Hans");
        TDAppConfigTable.Parse(TableText.Bytes(
            "Id,Value", $"{Application.Identifier},Android", "farm,Universal", "pond,iOS",
            "farm.name,Farm", "farm.name_zh,农场", "farm.desc,Pigs"));

        var app = TDAppConfigTable.GetRandomExtensionConfig();
        // Only "farm" is left to draw, so the random choice is certain: the first row is this app
        // itself and "pond" is for iOS. The name comes from the "_zh" row, the description falls
        // back to the row without a suffix, and the missing icon is empty.
        Assert.Equal(("农场", "Pigs", ""), (app?.name, app?.desc, app?.icon));
        Assert.Equal((2, 1), (TDAppConfigTable.GetConfigHandlerList().Count, TDAppConfigTable.GetExtensionConfigList().Count));
    }

    [Fact]
    public void Tuning_values_fall_back_to_their_defaults()
    {
        // Asked before anything is parsed, so the default passed in comes back.
        Assert.Equal(-99, TDRemoteConfigTable.QueryInt("times", -99));
        TDRemoteConfigTable.Parse(TableText.Bytes("Id,Value", "times,3#0#x"));
        // The cell is split at "#", and the unreadable "x" becomes 0 without shortening the list.
        Assert.Equal([3, 0, 0], TDRemoteConfigTable.QueryIntList("times"));
    }

    [Fact]
    public void An_impossible_birthday_costs_no_ad_unit()
    {
        TDAdConfigTable.Parse(TableText.Bytes(
            "Id,AdInterface,AdPlatform,Birthday", "a,Video, NET ,2000_2_30", "b,Banner,net,2000_5", "c,Video,other,2000_5_20"));

        // 30 February does not exist and "2000_5" lacks a day. Both rows stay in the table and are
        // merely marked as having no birthday.
        Assert.Equal([false, false, true], TDAdConfigTable.dataList.Select(unit => unit.isBirthDayConfiged));
        Assert.Equal(new DateTime(2000, 5, 20), TDAdConfigTable.GetData("c")?.GetBirthDayTime());
        Assert.Equal(["a", "c"], TDAdConfigTable.GetAdDataByInterface("Video").Select(unit => unit.id));
        // Platforms are stored in lower case with their spaces kept, yet the query finds " net "
        // and "net" alike, whatever its own case.
        Assert.Equal([" net ", "net"], TDAdConfigTable.GetAdDataByPlatform("Net").Select(unit => unit.adPlatform));
    }

    [Fact]
    public void Remote_ad_units_replace_the_tables_own()
    {
        TDAdConfigTable.Parse(TableText.Bytes("Id", "old"));
        // The parsed row "old" is dropped. Of the two units with Id "a" the first is kept and the
        // second is logged, as with rows from a file.
        TDAdConfigTable.RefreshDataList([new() { Id = "a", AdPlatform = "NET", UnitIDAndroid = "unit" }, new() { Id = "a" }]);

        var unit = Assert.Single(TDAdConfigTable.dataList);
        Assert.Equal(("net", "unit"), (unit.adPlatform, unit.unitID));
        Assert.Equal(["Invaild,  TDConfigTable Id already exists a"], TakeErrors());
    }

    [Fact]
    public void A_remote_ad_unit_without_a_platform_keeps_none()
    {
        TDAdConfigTable.RefreshDataList([new() { Id = "a", AdPlatform = null!, UnitIDAndroid = "unit" }]);

        // A null platform is stored as an empty string, which a query for "net" does not match.
        Assert.Equal("", Assert.Single(TDAdConfigTable.dataList).adPlatform);
        Assert.Empty(TDAdConfigTable.GetAdDataByPlatform("net"));
    }

    [Fact]
    public void A_guides_steps_keep_their_order_among_those_of_others()
    {
        TDGuideStepTable.Parse(TableText.Bytes("Id,GuideID", "101,1", "201,2", "102,1", "202,2"));

        Assert.Equal([101, 102], TDGuideStepTable.GetDataAsGuideID(1).Select(step => step.id));
        // First and last are taken within one guide, so 201 is first for guide 2 although 101
        // heads the table. An unknown guide gives null.
        Assert.Equal((201, 102), (TDGuideStepTable.GetGuideFirstStep(2)?.id, TDGuideStepTable.GetGuideLastStep(1)?.id));
        Assert.Null(TDGuideStepTable.GetGuideFirstStep(9));
    }

    [Fact]
    public void Products_are_found_by_their_store_keys()
    {
        TDPurchaseTable.Parse(TableText.Bytes("Id,AndroidKey,PurchaseState", "x,a1,0", "y,b2,3"));

        Assert.Equal("""["a1","b2"]""", TDPurchaseTable.GetAllKeyJson());
        Assert.Equal(PurchaseState.SOLDOUT, TDPurchaseTable.GetPurchaseDataByKey("b2")?.GetPurchaseState());
        // Store keys are compared with regard to case, unlike ad platforms.
        Assert.Null(TDPurchaseTable.GetPurchaseDataByKey("B2"));
    }
}
