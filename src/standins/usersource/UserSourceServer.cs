/*
 * Answers one GET path with a JSON verdict on the install: 0 for organic, 1 for one that came
 * through an ad. Checks run in order: method and path, then access token, then query keys. The
 * first two fail with a plain HTTP reply, while a missing key is reported by a code inside the
 * JSON.
 */
using System.Net;
using System.Text.Json;

namespace Calvorn.StandIns;

/// <summary>The publisher's service that says whether an install came through an ad.</summary>
public sealed class UserSourceServer(string accessToken, bool isOrganic) : StandInServer("userSource")
{
    private const int BadQuery = 400;

    private static readonly string[] s_QueryKeys = ["pkg_name", "pivlar_did", "oaid", "device_ip", "os_version", "device_model"];

    public override ServerReply Answer(ServerRequest request)
    {
        if (request.Method != HttpMethod.Get || request.Path != SDKMgr.UserSourcePath)
            return ServerReply.NotFound;
        if (request.Headers.GetValueOrDefault("access-token") != accessToken)
            return ServerReply.Empty((int)HttpStatusCode.Unauthorized);

        // Only the first missing key is named, in the order of s_QueryKeys.
        return Array.Find(s_QueryKeys, key => request.Query(key) is null) is { } missing
            ? Reply(new(BadQuery, $"{missing} is missing", null))
            : Reply(new(0, "success", new(isOrganic ? 0 : 1)));
    }

    public override ServerReply AnswerWithCode(ServerRequest request, int code) => Reply(new(code, "failure", null));

    private static ServerReply Reply(UserSourcesResponseInfo answer) => ServerReply.Json(JsonSerializer.Serialize(answer));
}
