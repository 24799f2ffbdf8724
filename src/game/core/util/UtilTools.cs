namespace Mistova.Game;

/// <summary>Draws without replacement, and two small texts.</summary>
public sealed partial class UtilTools : TSingleton<UtilTools>
{
    /// <summary>That many different numbers from <paramref name="minNum"/> to one below <paramref name="maxNum"/>.</summary>
    public static int[] GetRandomArray(int Number, int minNum, int maxNum)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Number, (long)maxNum - minNum);
        var drawn = new List<int>(Number);
        while (drawn.Count < Number)
        {
            var value = RandomHelper.Range(minNum, maxNum);
            if (!drawn.Contains(value))
                drawn.Add(value);
        }

        return [.. drawn];
    }

    /// <summary>That many of the items; null, after an error is logged, when there are fewer.</summary>
    public static List<int>? GetRandomArray(IReadOnlyList<int> lst, int sum)
    {
        if (lst.Count >= sum)
            return Draw(lst, sum, RandomHelper.Range);
        Log.e("tempLst.Count = {0}  sum = {1}", lst.Count, sum);
        return null;
    }

    /// <summary>A shuffled copy.</summary>
    public static List<T> GetDisturbArray<T>(IReadOnlyList<T> lst) => Draw(lst, lst.Count, RandomHelper.Range);

    public static string[] GetArrStringSplit(string str) => str.Split('|');

    /// <summary>Such as "January 3rd".</summary>
    public static string GetYesterdayMonthStrDay()
    {
        var date = Clock.Today.AddDays(-1);
        var ending = date.Day switch
        {
            1 or 21 or 31 => "st",
            2 or 22 => "nd",
            3 or 23 => "rd",
            _ => "th",
        };
        return $"{date:MMMM} {date.Day}{ending}";
    }

    /// <summary>Takes up to that many items, each at the index that <paramref name="range"/> draws among those left.</summary>
    internal static List<T> Draw<T>(IEnumerable<T> items, int count, Func<int, int, int> range)
    {
        List<T> left = [.. items], drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            var index = range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }
}
