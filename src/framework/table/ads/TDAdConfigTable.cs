namespace Ostrel;

/// <summary>One ad unit of the mediation layer.</summary>
public sealed class TDAdConfig : TableRow<TDAdConfig>
{
    private DateTime? m_BirthdayTime;

    [Column("Id")] public string id { get; set; } = "";
    [Column("AdType")] public int adType { get; set; }
    [Column("AdInterface")] public string adInterface { get; set; } = "";

    /// <summary>The network's name, in lower case.</summary>
    [Column("AdPlatform")] public string adPlatform { get; set; } = "";

    [Column("Ecpm")] public int ecpm { get; set; }
    [Column("Keyword")] public string keyword { get; private set; } = "";
    [Column("Gender")] public int gender { get; private set; }

    /// <summary>As year_month_day.</summary>
    [Column("Birthday")] public string birthday { get; private set; } = "";

    [Column("ForFamilies")] public bool forFamilies { get; private set; }
    [Column("ForChild")] public bool forChild { get; private set; }
    [Column("UnitIDAndroid")] public string unitIDAndroid { get; private set; } = "";
    [Column("UnitIDIos")] public string unitIDIos { get; private set; } = "";

    /// <summary>The unit's id on this platform. Setting it sets the id on both.</summary>
    public string unitID
    {
        get => unitIDAndroid;
        set => unitIDAndroid = unitIDIos = value;
    }

    public bool isBirthDayConfiged => m_BirthdayTime is not null;

    public DateTime GetBirthDayTime() => m_BirthdayTime ?? default;

    public override void Reset()
    {
        adPlatform = adPlatform.ToLowerInvariant();
        if (Helper.String2IntArray(birthday, "_") is not [var year, var month, var day, ..])
            return;

        if (year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month))
            m_BirthdayTime = new DateTime(year, month, day);
        else
            Log.w("The birthday '{0}' of the ad unit {1} is no date.", birthday, id);
    }
}

public sealed class TDAdConfigTable() : DataTable<TDAdConfigTable, TDAdConfig, string>("ad_config", row => row.id)
{
    protected override string Title => "TDConfigTable";

    public static List<TDAdConfig> GetAdDataByInterface(string interfaceName) =>
        [.. dataList.Where(unit => unit.adInterface == interfaceName)];

    /// <summary>Ignores case and surrounding blanks.</summary>
    public static List<TDAdConfig> GetAdDataByPlatform(string platform) =>
        [.. dataList.Where(unit => unit.adPlatform.Trim().Equals(platform.Trim(), StringComparison.OrdinalIgnoreCase))];

    /// <summary>Replaces all units. Of two with one id the first wins.</summary>
    public static void RefreshDataList(IEnumerable<AdsUnitConfig> units) => ReplaceRows(units.Select(unit => new TDAdConfig
    {
        id = unit.Id,
        adType = unit.AdType,
        adInterface = unit.AdInterface,
        adPlatform = unit.AdPlatform ?? "",
        ecpm = unit.Ecpm,
        unitID = unit.UnitIDAndroid,
    }));
}
