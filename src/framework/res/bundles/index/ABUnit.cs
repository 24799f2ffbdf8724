namespace Ostrel;

/// <summary>One bundle, as the index lists it. The fields' names and order are the index's file format.</summary>
public sealed class ABUnit(string abName, string[]? abDepends, string md5, int fileSize, long buildTime)
{
    public readonly string abName = abName;
    public readonly string[]? abDepends = abDepends is [] ? null : abDepends;
    public string md5 = md5;
    public long buildTime = buildTime;
    public int fileSize = fileSize;

    public override string ToString() =>
        $"ABName:{abName}<{md5}>-<{buildTime}>-<{fileSize}B>" + string.Concat((abDepends ?? []).Select(depend => $" #:{depend}"));
}

public static class ABUnitHelper
{
    /// <summary>The bundles of <paramref name="newData"/> that differ from the old ones and are newer.</summary>
    /// <param name="addNew">Also those that <paramref name="oldData"/> lacks.</param>
    public static List<ABUnit> CalculateLateList(AssetDataTable oldData, AssetDataTable newData, bool addNew) =>
    [
        .. Enumerable.Reverse(newData.GetAllABUnit()).Where(unit =>
            oldData.GetABUnit(unit.abName) is { } old ? old.md5 != unit.md5 && old.buildTime < unit.buildTime : addNew),
    ];
}
