/*
 * Holds the rules of the economy as records read from JSON, and works out what a withdrawal costs.
 * ReadText fetches the text on the main thread, and Parse turns it into records when a request
 * first needs them, on whatever thread that is. The modules then look up rules and rates here,
 * while ToConfig copies them into the types that the game reads.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Calvorn.StandIns;

/// <summary>The rewards service's economy, as content/resources/StandIns/RewardsStrategy.json gives and explains it.</summary>
internal sealed record StrategyFile(
    int Id,
    string Name,
    string PayRemark,
    List<AssetRule> Assets,
    List<MissionRule> Missions,
    List<WithdrawRule> Withdrawals,
    List<RewardsExchangeTask> Exchanges,
    PiggyBankRule PiggyBank,
    SeededInviter Inviter,
    List<RewardsInviteAward> InviteAwards)
{
    private const string Resource = "StandIns/RewardsStrategy";

    /// <summary>
    /// A misspelt or missing member fails the parse with a JsonException instead of quietly
    /// becoming a default. Enums may be written by name.
    /// </summary>
    private static readonly JsonSerializerOptions s_Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>For the main thread. The text can then be parsed on any other.</summary>
    public static string ReadText() => Ostrel.Engine.Assets.LoadResource(Resource) is TextAsset file
        ? file.Text
        : throw new FileNotFoundException($"The package has no {Resource}.");

    public static StrategyFile Parse(string text) =>
        JsonSerializer.Deserialize<StrategyFile>(text, s_Format) ?? throw new JsonException($"{Resource} is empty.");

    /// <summary>
    /// A missing asset is a mistake in the file, not a Refusal, so RewardsServer.Run also logs it
    /// before it answers Unavailable.
    /// </summary>
    public long RateOf(string asset) =>
        Assets.Find(rule => rule.Name == asset)?.Rate ?? throw new JsonException($"{Resource} has no asset '{asset}'.");

    /// <summary>
    /// Rounds up, so a fraction of an asset is charged as a whole one: 0.5 yuan at a rate of 3 is
    /// 1.5, and costs 2.
    /// </summary>
    public long CostOf(WithdrawRule rule, decimal cash) => rule.IsGift ? 0 : (long)Math.Ceiling(cash * RateOf(rule.Asset));

    /// <summary>The part that the game is shown.</summary>
    public RewardsStrategyConfig ToConfig(string appId) => new()
    {
        StrategyId = Id,
        StrategyName = Name,
        AppId = appId,
        PayRemark = PayRemark,
        MissionTaskInfo = new RewardsMissionInfo(
            [.. Assets.Select(asset => new RewardsAsset(asset.Name, asset.Rate))], [.. Exchanges], [.. Missions.Select(ToTask)]),
        NormalWithdrawTaskList = [.. Withdrawals.Select(ToTask)],
    };

    private static RewardsMissionTask ToTask(MissionRule rule) => new()
    {
        Id = rule.Id,
        Name = rule.Name,
        AssetName = rule.Asset,
        Frequency = rule.Limit,
        FrequencyType = (int)rule.Per,
        PrizeAmount = rule.Prize,
        PrizeType = (int)rule.Kind,
    };

    /// <summary>
    /// Without a MaxCash the task is "fixed" and both bounds equal Cash. With one, the cost shown
    /// is that of the least amount.
    /// </summary>
    private RewardsWithdrawTask ToTask(WithdrawRule rule) => new()
    {
        Id = rule.Id,
        Name = rule.Name,
        AssetName = rule.Asset,
        Frequency = rule.Limit,
        FrequencyType = (int)rule.Per,
        IsExtreme = true,
        RewardAmount = (double)rule.Cash,
        CostAssetsAmount = CostOf(rule, rule.Cash),
        WithdrawType = rule.MaxCash is null ? "fixed" : "general",
        MinCash = (double)rule.Cash,
        MaxCash = (double)(rule.MaxCash ?? rule.Cash),
    };
}

/// <summary>
/// The members take the SDK's own values, because ToTask casts them straight to the number that the
/// game is given.
/// </summary>
internal enum Period
{
    Total = RewardsFrequency.Total,
    Day = RewardsFrequency.Daily,
    Week = RewardsFrequency.Weekly,
}

/// <summary>
/// StrategyModule.Pay refuses a mission whose kind is not the one its caller serves. ToTask sends
/// the number as PrizeType, so a change of order changes what the game reads.
/// </summary>
internal enum MissionKind
{
    Fixed,
    Variable,
    Drawn,
    Ad,
}

internal sealed record AssetRule(string Name, long Rate);

/// <summary>Something that a user may do <see cref="Limit"/> times in a period.</summary>
internal abstract record LimitedRule
{
    public required string Id { get; init; }
    public required string Name { get; init; }
    public required string Asset { get; init; }
    public int Limit { get; init; } = int.MaxValue;
    public Period Per { get; init; }
}

/// <summary>
/// Prize is the exact amount for Fixed and Ad, and the upper bound for Variable and Drawn. Least
/// matters to Drawn alone.
/// </summary>
internal sealed record MissionRule(long Prize, MissionKind Kind = MissionKind.Fixed, long Least = 0, bool InYuan = false)
    : LimitedRule;

internal sealed record WithdrawRule(decimal Cash, decimal? MaxCash = null, bool IsGift = false) : LimitedRule;

internal sealed record PiggyBankRule(int Id, string Name, string Asset, int PerMission);

internal sealed record SeededInviter(string Name, string Code);
