/*
 * Sends one request for each row and compares status and body text exactly, so the field order and
 * escaping of the answers count too. The config entries come from PlatformTest, and the access
 * token from SDKConfig unless a row names another.
 */
namespace Calvorn.StandIns.Tests;

public sealed class PlatformServerTests : PlatformTest
{
    private const string UserSource = "http://publisher.test/ext/api/setting/user_source/get_channel";
    private const string Query = "?pkg_name=a&pivlar_did=b&oaid=&device_ip=c&os_version=d&device_model=e";
    private const string NoKey = """{"success":false,"msg":"key not found","data":null}""";

    /// <summary>
    /// A missing key is an ordinary 200 with success false, and so is game_params, whose value is
    /// JSON null; a path without its namespace part gives 404. The user source reports a missing
    /// parameter as status 400 inside a 200 answer, but a wrong token as a real 401.
    /// </summary>
    [Theory]
    [InlineData("http://config.test/v1/kv/calvorn/all/greeting", 200,
        """{"success":true,"msg":"","data":{"app":"calvorn","k":"greeting","ns":"all","v":"{\"text\":\"你好\"}"}}""")]
    [InlineData("http://config.test/v1/kv/calvorn/all/unknown", 200, NoKey)]
    [InlineData("http://config.test/v1/kv/calvorn/all/game_params", 200, NoKey)]
    [InlineData("http://config.test/v1/kv/other/all/greeting", 200, NoKey)]
    [InlineData("http://config.test/v1/kv/calvorn/greeting", 404, "")]
    [InlineData("http://address.test", 200, "203.0.113.7\n")]
    [InlineData(UserSource + Query, 200, """{"status":0,"message":"success","data":{"channel":0}}""")]
    [InlineData(UserSource + "?pkg_name=a", 200, """{"status":400,"message":"pivlar_did is missing","data":null}""")]
    [InlineData(UserSource + Query, 401, "", "a wrong token")]
    public void The_services_answer_in_their_wire_format(string address, int status, string body, string? token = null)
    {
        var request = WebRequest.Get(address);
        request.Headers["access-token"] = token ?? SDKConfig.S.attributionToken;
        request.Send();
        StepUntil(() => request.IsDone);
        Assert.Equal((status, body), (request.StatusCode, request.Text));
    }
}
