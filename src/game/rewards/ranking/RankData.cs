namespace Mistova.Game;

/// <summary>A province and its pigs, as shown.</summary>
public readonly record struct RankItemData(int pigCount, string region);

/// <summary>The server's last ranking, kept in the player record. Every public field is a key of the save file.</summary>
public sealed class RankData : DataDirtyHandler
{
    private const int MostShown = 999999;

    /// <summary>Most pigs first.</summary>
    public List<RankItemData> lstItems = [];

    /// <summary>The player's province as the server names it; none until it has answered.</summary>
    public string? curProvince;

    public void InitWithEmptyData()
    {
        (lstItems, curProvince) = ([], null);
        SetDataDirty();
    }

    public void OnDataLoadFinish() { }

    /// <summary>An empty ranking leaves the old one in place.</summary>
    public void ResetRankInfo(IReadOnlyList<RankItemInfo>? rows)
    {
        if (rows is null or [])
            return;

        var items = rows.Select(row => new RankItemData(Shown(row.pig_count), row.region));
        lstItems = [.. items.OrderByDescending(item => item.pigCount)];
        SetDataDirty();
        EventSystem.S.Send(EventID.OnRankDataUpdate);
    }

    /// <summary>The place of the player's province, from 1; 0 when it has none.</summary>
    public int GitCurRank() => curProvince is null ? 0 : lstItems.FindIndex(item => item.region == curProvince) + 1;

    public void SetCurProvince(string province)
    {
        curProvince = province;
        SetDataDirty();
    }

    public List<RankItemData> GetRankItemData() => lstItems;

    // Small counts are raised, so that no province looks deserted.
    private static int Shown(long count) => (int)Math.Clamp(count, int.MinValue, MostShown) switch
    {
        < 20000 and var few => few + 18888,
        < 40000 and var some => some + 8888,
        var many => many,
    };
}
