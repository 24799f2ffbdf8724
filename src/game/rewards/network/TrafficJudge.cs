using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Mistova.Game;

/// <summary>Reports the installation to an ad network, once. The signed body and the device id are never logged.</summary>
public sealed class TrafficJudge : TMonoSingleton<TrafficJudge>
{
    public const string POST_URI = "https://adnetwork.test/api/ad/union/activate_event";

    private const string TimeSite = "https://time.test/";
    private const string ReportedKey = "traffic_judge_key";

    private static readonly string[] s_Channels = ["norvask", "kuaishou", "oppo", "vivo", "ysdk", "xiaomi", "m4399", "taptap"];

    private Routine? m_IpLookup;

    private static TrafficConfig Config => SDKConfig.S.dataAnalysisConfig.trafficConfig;

    public static string Sha1Sign(string text, Encoding encoding) =>
        Convert.ToHexStringLower(SHA1.HashData(encoding.GetBytes(text)));

    /// <summary>Seconds since 1970, by the network's clock when that can be read.</summary>
    public static long GetTimeStamp()
    {
        if (!DateTimeOffset.TryParse(GetNetDateTime(), CultureInfo.InvariantCulture, out var date))
            return (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

        // The network takes local time to be Beijing's.
        var local = TimeZoneInfo.ConvertTime(date, Clock.Zone).DateTime;
        return (long)(local.AddHours(-8) - DateTime.UnixEpoch).TotalSeconds - 3;
    }

    /// <summary>The "Date" header of a public site, or empty. It blocks for up to three seconds.</summary>
    public static string GetNetDateTime()
    {
        try
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(3));
            using var request = new HttpRequestMessage(HttpMethod.Get, TimeSite);
            using var response = Web.Client.Send(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            return response.Headers.Date?.ToString("R") ?? "";
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return "";
        }
    }

    /// <summary>The telephony service's device id; null when it cannot be read.</summary>
    public static string? GetIemi()
    {
        try
        {
            var id = JavaBridge.CurrentActivity.Call<JavaObject>("getSystemService", "phone")?.Call<string>("getDeviceId");
            Log.i("Imei1 :{0}", id is null ? "missing" : "received");
            return id;
        }
        catch (JavaException exception)
        {
            Log.i("{0}\n{1}", exception.Message, exception.StackTrace);
            return null;
        }
    }

    /// <summary>The network's number for the channel; one past the known ones stands for any other.</summary>
    public static int GetChannelID() =>
        (Array.IndexOf(s_Channels, CustomExtensions.GetSDKChannel()) is >= 0 and var index ? index : s_Channels.Length) + 1;

    public override void OnSingletonInit() => Log.i("TrafficJudge OnSingletonInit");

    /// <summary>Only the installation's first call does anything, even if its report fails.</summary>
    public void Init()
    {
        if (Prefs.GetInt(ReportedKey, -1) != -1)
            return;
        Prefs.SetInt(ReportedKey, 100);

        if (Config.user_id == 0)
            Log.i("PLZ CheckAllConfigRight");
        else
            PostData();
    }

    public void PostData() => StartRoutine(Post(GetPOSTData()));

    /// <summary>The device's "ip" is added later, when its look-up ends.</summary>
    public Dictionary<string, object?> GetPOSTData()
    {
        var timestamp = GetTimeStamp();
        var nonce = RandomHelper.Range(0, 256);
        var device = new Dictionary<string, object?>
        {
            ["os"] = 1,
            ["imei"] = GetIemi(),
            ["ua"] = DefineUA.UAANDROID[RandomHelper.Range(0, DefineUA.UAANDROID.Count)],
        };
        m_IpLookup = StartRoutine(IPManager.GetIp(device));

        return new Dictionary<string, object?>
        {
            ["user_id"] = Config.user_id,
            ["sign"] = Sha1Sign($"{Config.secure_key}{timestamp}{nonce}", Encoding.ASCII),
            ["nonce"] = nonce,
            ["app_id"] = Config.appid_Android,
            ["device"] = device,
            ["timestamp"] = timestamp,
            ["channel"] = GetChannelID(),
        };
    }

    private IEnumerator<Wait> Post(Dictionary<string, object?> report)
    {
        if (m_IpLookup is not null)
            yield return Wait.For(m_IpLookup);

        var body = JsonSerializer.SerializeToUtf8Bytes(report);
        Log.i("Post RH BodyString: {0} bytes", body.Length);
        var request = WebRequest.Post(POST_URI, body, "application/json");
        request.TimeoutSeconds = 10;
        yield return request.SendAndWait();
        Log.i("PostDataCallBack{0}", request.Error ?? request.Text);
    }
}
