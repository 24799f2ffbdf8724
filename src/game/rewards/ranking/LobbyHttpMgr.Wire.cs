using System.Net;
using System.Net.Sockets;
using System.Text;
using WebRequest = Ostrel.Engine.WebRequest;

namespace Mistova.Game;

public sealed partial class LobbyHttpMgr
{
    private const float TimeoutSeconds = 5f;

    private static string? s_LocalIPv4;

    /// <summary>Set by the host before the first call.</summary>
    public static RankingSettings Settings
    {
        get => field ?? throw new InvalidOperationException("The ranking settings have not been handed over.");
        set;
    }

    public static string ServerIp => Settings.Address.TrimEnd('/');

    /// <summary>What every request says of the device, in the order in which it is written.</summary>
    public static OrderedDictionary<string, object> CreateHttpHand() => new()
    {
        ["machine_id"] = Device.UniqueId,
        ["ipaddr"] = GetLocalIPv4(),
        ["model_type"] = Device.Name,
        ["version"] = Device.SystemDescription,
        ["openudid"] = DeviceID.GetOpenUdid(),
        ["app_ver"] = Application.Version,
        ["language"] = I18Mgr.S.langugePrefix ?? "",
    };

    /// <summary>Read from the interfaces: looking up the host's own name can hang, and this runs during start-up.</summary>
    public static string GetLocalIPv4() => s_LocalIPv4 ??= LocalAddresses.Of(AddressFamily.InterNetwork)
        .FirstOrDefault(address => !IPAddress.IsLoopback(address), IPAddress.Loopback).ToString();

    /// <summary>Compact JSON of texts and integers, in pure ASCII: the frame is sized by its count of characters.</summary>
    public static string WriteBody(OrderedDictionary<string, object> body)
    {
        var members = body.Select(pair => $"{Quoted(pair.Key)}:{(pair.Value is string text ? Quoted(text) : pair.Value)}");
        return "{" + string.Join(',', members) + "}";
    }

    /// <param name="handler">Gets the reply, or null on failure. If it throws on a reply, it is called again with null.</param>
    public void SendHttpRequest(string path, string json, Action<string?> handler)
    {
        // The server expects this content type, though the body is cipher text.
        var body = EncryptUtil.AESEncrypt_CBC(json, Settings.Key, Settings.Iv);
        var request = WebRequest.Post(ServerIp + path, body, "application/json");
        request.TimeoutSeconds = TimeoutSeconds;
        request.Send(_ =>
        {
            EventSystem.S.Send(EventID.OnHttpResult);
            if (!TryHandOver(request, handler))
                handler(null);
        });
    }

    /// <summary><see cref="SendHttpRequest"/> as a routine, which ends with the frame and does not wait for the reply.</summary>
    public IEnumerator<Wait> IeSendHttpRequest(string path, string json, Action<string?> handler)
    {
        SendHttpRequest(path, json, handler);
        yield return Wait.EndOfFrame;
    }

    private static bool TryHandOver(WebRequest request, Action<string?> handler)
    {
        if (request.Error is not null)
        {
            Log.e("【http异常】 Uri:{0}, message:{1}", request.Url, request.Error);
            return false;
        }

        if (request.StatusCode != (int)HttpStatusCode.OK)
        {
            Log.e("【http返回错误码】 {0}, url:{1}", request.StatusCode, request.Url);
            return false;
        }

        if (request.Bytes is [])
            return false;

        try
        {
            handler(EncryptUtil.AESDecrypt_CBC(request.Bytes, Settings.Key, Settings.Iv));
            return true;
        }
        catch (Exception exception)
        {
            Log.e("【http捕获异常】 message:{0}, Uri:{1}{2}", exception.Message, request.Url, "\n" + exception.StackTrace);
            return false;
        }
    }

    // The library's writer also escapes "+", "<" and their like, which the server takes as they are.
    private static string Quoted(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text)
        {
            quoted.Append(character switch
            {
                '"' => "\\\"",
                '\\' => @"\\",
                '\b' => @"\b",
                '\t' => @"\t",
                '\n' => @"\n",
                '\f' => @"\f",
                '\r' => @"\r",
                < ' ' or > '~' => $@"\u{(int)character:X4}",
                _ => character.ToString(),
            });
        }

        return quoted.Append('"').ToString();
    }
}
