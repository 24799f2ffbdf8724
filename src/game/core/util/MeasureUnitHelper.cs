namespace Mistova.Game;

/// <summary>An amount that is never negative, kept in the preferences as billions, millions, thousands and units.</summary>
public static class MeasureUnitHelper
{
    private const int Base = 1000;
    private const int Billions = 0, Millions = 1, Thousands = 2, Units = 3;

    private static readonly string[] s_Keys = ["Bill_count_key", "mill_count_key", "thousand_count_key", "normal_count_key"];

    private static int[] s_Places = new int[s_Keys.Length];

    public static void Init() => s_Places = Array.ConvertAll(s_Keys, key => Prefs.GetInt(key));

    public static void Save()
    {
        foreach (var (key, count) in s_Keys.Zip(s_Places))
            Prefs.SetInt(key, count);
    }

    /// <summary>
    /// Adds place by place from the units up; below the billions, each amount lies from -1000 to 1000.
    /// False, with nothing stored, when a place has nothing to borrow from.
    /// </summary>
    public static bool AddCount(int BCount, int MCount, int KCount, int normal)
    {
        if (MCount is < -Base or > Base || KCount is < -Base or > Base || normal is < -Base or > Base)
            throw new ArgumentOutOfRangeException(null, "A place takes an amount from -1000 to 1000.");

        Init();
        var fits = Add(Units, normal) && Add(Thousands, KCount) && Add(Millions, MCount) && Add(Billions, BCount);
        if (fits)
            Save();
        else
            Init();
        return fits;
    }

    /// <summary>Whether the stored amount is at least the one given.</summary>
    public static bool CompareToTotal(int BCount, int MCount, int KCount, int normal)
    {
        Init();
        return s_Places.AsSpan().SequenceCompareTo([BCount, MCount, KCount, normal]) >= 0;
    }

    /// <summary>The highest place that holds anything, with the next as its decimals: "2.005B".</summary>
    public static string GetTotalCount()
    {
        Init();
        return Describe(Billions, "B") ?? GetNoBillCount();
    }

    public static string GetNoBillCount() => Describe(Millions, "M") ?? GetNoMillCount();

    public static string GetNoMillCount() => Describe(Thousands, "K") ?? GetNoKillCount();

    public static string GetNoKillCount() => $"{s_Places[Units]}";

    private static string? Describe(int place, string letter) =>
        s_Places[place] == 0 ? null : $"{s_Places[place] + s_Places[place + 1] / (decimal)Base:0.###}{letter}";

    private static bool Add(int place, int amount)
    {
        var sum = s_Places[place] + amount;
        if (place == Billions)
            return (s_Places[place] = sum) >= 0;

        var carry = sum < 0 ? -1 : sum / Base;
        s_Places[place] = sum - carry * Base;
        return Add(place - 1, carry);
    }
}
