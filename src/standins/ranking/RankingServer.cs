/*
 * Serves two kinds of request: plain GETs for level files, and encrypted POST calls under
 * CallPrefix. A call's body is decrypted by Open into a Caller, and its answer goes back encrypted
 * through Reply with the same key and iv. Reported pigs are kept in a state file and added to the
 * fixed province counts whenever the ranking is asked for.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Calvorn.StandIns;

/// <summary>Stands in for the game's own server: the province ranking, and the level files, which are the packed ones.</summary>
public sealed partial class RankingServer(StandInContext context, string key, string iv) : StandInServer("ranking")
{
    public const string Host = "ranking.test";

    private const string CallPrefix = "/api/v1/rank/";
    private const int BadRequestCode = 400;

    private readonly StateFile<State> m_State = context.OpenState<State>("ranking");

    /// <summary>
    /// At most four digits, so the number always fits an int, and [0-9] keeps out digits of other
    /// scripts, which int.Parse would reject.
    /// </summary>
    [GeneratedRegex(@"^/levels/\w+/config_level([0-9]{1,4})\.json$")]
    private static partial Regex LevelPath { get; }

    public override ServerReply Answer(ServerRequest request)
    {
        if (request.Method == HttpMethod.Get && LevelPath.Match(request.Path) is { Success: true } level)
        {
            // Level 7 reads "level07" and level 123 reads "level123". The folder in the path plays
            // no part in the choice.
            var layout = Assets.ReadShippedText($"level{int.Parse(level.Groups[1].Value):D2}");
            return layout is null ? ServerReply.NotFound : ServerReply.Json(layout);
        }

        if (request.Method != HttpMethod.Post || !IsCall(request))
            return ServerReply.NotFound;
        // A body that cannot be opened, or one without a machine_id, gets a bare HTTP 400, unlike
        // the encrypted refusals made by Reply.
        if (Open(request.Body) is not { machine_id.Length: > 0 } caller)
            return ServerReply.Empty((int)HttpStatusCode.BadRequest);

        return request.Path[CallPrefix.Length..] switch
        {
            "level_info" => Success(new { tag = "A", conf_path = new Uri(request.Address, "/levels/").AbsoluteUri }),
            "region_name" => Success(new { region = Provinces.Of(caller.machine_id) }),
            "regions_rank" => Success(new { rank = m_State.Read(Ranking) }),
            "pig_come" => AddPigs(caller),
            _ => ServerReply.NotFound,
        };
    }

    /// <summary>
    /// All requests outside the calls share one name, so a single fault covers every level.
    /// </summary>
    public override string OperationOf(ServerRequest request) => IsCall(request) ? base.OperationOf(request) : "level_file";

    /// <summary>
    /// A call carries the code inside an encrypted reply with HTTP status 200; for a level file the
    /// code is the HTTP status itself.
    /// </summary>
    public override ServerReply AnswerWithCode(ServerRequest request, int code) =>
        IsCall(request) ? Reply(code, "refused", null) : base.AnswerWithCode(request, code);

    private static bool IsCall(ServerRequest request) => request.Path.StartsWith(CallPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Macau's 1975 with 30 reported pigs gives 2005. Equal counts keep their order from
    /// Provinces.All, as the sort is stable.
    /// </summary>
    private static Row[] Ranking(State state) =>
    [
        .. Provinces.All
            .Select(province => new Row(province.Pigs + state.Reported.GetValueOrDefault(province.Name), province.Name))
            .OrderByDescending(row => row.pig_count),
    ];

    private ServerReply AddPigs(Caller caller)
    {
        if (caller.pig_count <= 0)
            return Reply(BadRequestCode, "pig_count must be positive", null);

        var province = Provinces.Of(caller.machine_id);
        // The sum is read and written inside one Change, so two reports at once cannot lose each
        // other's pigs.
        m_State.Change(state => state.Reported[province] = state.Reported.GetValueOrDefault(province) + caller.pig_count);
        return Success(new { });
    }

    private Caller? Open(byte[] body)
    {
        try
        {
            return RemoteJson.TryRead<Caller>(EncryptUtil.AESDecrypt_CBC(body, key, iv));
        }
        catch (Exception exception) when (exception is CryptographicException or InvalidDataException)
        {
            return null;
        }
    }

    private ServerReply Success(object data) => Reply(0, "success", data);

    private ServerReply Reply(int code, string message, object? data) =>
        new((int)HttpStatusCode.OK, EncryptUtil.AESEncrypt_CBC(JsonSerializer.Serialize(new { code, message, data }), key, iv));

    private sealed record Caller(string machine_id, int pig_count);

    /// <summary>
    /// The property names go into the JSON as they are spelled here, so renaming one changes what
    /// the client receives.
    /// </summary>
    private sealed record Row(long pig_count, string region);

    private sealed class State
    {
        /// <summary>The pigs that players have reported, by province.</summary>
        public Dictionary<string, long> Reported { get; init; } = [];
    }
}
