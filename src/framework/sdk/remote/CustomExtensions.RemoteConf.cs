namespace Ostrel;

public static partial class CustomExtensions
{
    private const int RemoteConfRetries = 3;
    private const float RemoteConfRetrySeconds = 5;
    private const float RemoteConfTimeoutSeconds = 15;

    /// <summary>
    /// Asks the key-value service for one value. Exactly one of the callbacks runs later, on the main thread;
    /// what it throws is logged.
    /// </summary>
    public static void FetchRemoteConfParams(
        string appName, string key, Action<string>? responseCallback, Action? failedCallback, string channelId, string baseUrl,
        Dictionary<string, string>? headers)
    {
        Attempt(RemoteConfRetries);

        void Attempt(int retriesLeft) => GetRequestHelper_GetRemoteConf(appName, key, channelId, baseUrl, headers).Send(request =>
        {
            if (request.Error is not null && retriesLeft > 0 && Web.TryParseAddress(request.Url, out _))
                Timer.S?.Post2Really(_ => Attempt(retriesLeft - 1), RemoteConfRetrySeconds);
            else
                DeliverRemoteConf(request, responseCallback, failedCallback);
        });
    }

    /// <summary>The request of one attempt.</summary>
    public static WebRequest GetRequestHelper_GetRemoteConf(
        string appName, string key, string channelId, string baseUrl, Dictionary<string, string>? headers)
    {
        var request = WebRequest.Get($"{baseUrl}/v1/kv/{PathSegment(appName)}/{PathSegment(channelId)}/{PathSegment(key)}");
        request.TimeoutSeconds = RemoteConfTimeoutSeconds;
        request.Headers["Content-Type"] = "application/json";
        foreach (var (name, value) in headers ?? [])
            request.Headers[name] = value;
        return request;
    }

    // A dot segment climbs the path even when it is escaped, so it is escaped twice and then names nothing.
    private static string PathSegment(string text) => Uri.EscapeDataString(text is "." or ".." ? text.Replace(".", "%2E") : text);

    private static void DeliverRemoteConf(WebRequest request, Action<string>? responseCallback, Action? failedCallback)
    {
        var isOk = request is { StatusCode: 200, Error: null };
        try
        {
            if (isOk && RemoteJson.TryRead<RemoteConfAnswer>(request.Text) is { success: true, data.v: { Length: > 0 } value })
                responseCallback?.Invoke(value);
            else
                failedCallback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.e("remote conf :{0}\n{1}", exception.StackTrace, exception.Message);
        }

        if (!isOk)
            Log.e(request.Error ?? $"{request.StatusCode} >>> ");
    }

    // The part of a RemoteConfResponse that is read. What else the service sends may have any form.
    private sealed record RemoteConfAnswer(bool success, RemoteConfValue? data);

    private sealed record RemoteConfValue(string? v);
}
