namespace Mistova.Game;

// What the ranking server answers. The property names are the JSON keys.

/// <summary>The envelope of every reply.</summary>
public abstract class RankReply<TData> where TData : class
{
    /// <summary>0 for success.</summary>
    public int code { get; init; }

    public string? message { get; init; }

    public TData? data { get; init; }
}

public sealed class GetLevelResponse : RankReply<LevelInfo>;

public sealed class GetRankRegion : RankReply<RankRegion>;

public sealed class GetRankResponse : RankReply<RankDataInfo>;

public sealed class LevelInfo
{
    public string? tag { get; init; }

    /// <summary>The base address of the level files.</summary>
    public required string conf_path { get; init; }
}

public sealed class RankRegion
{
    public required string region { get; init; }
}

public sealed class RankDataInfo
{
    public List<RankItemInfo>? rank { get; init; }
}

public sealed record RankItemInfo(long pig_count, string region = "");
