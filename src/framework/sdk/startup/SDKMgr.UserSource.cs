namespace Ostrel;

// Finds out whether the install is organic.
public sealed partial class SDKMgr
{
    public const string UserSourcePath = "/ext/api/setting/user_source/get_channel";

    private const string PublisherUserSource = "Pellory_UserSource";
    private const int MaxUserSourceQueries = 3;
    private const float SecondsBetweenQueries = 0.5f;
    private const float PublicIpTimeoutSeconds = 5;
    private const float QueryTimeoutSeconds = 15;

    private int _requestTimes;
    private bool _requestResponse;
    private Action? OnUserSourceCallBack;

    /// <summary>
    /// Set by the host before <see cref="CheckPrivacy"/>. Without it nobody can be asked, and every install is organic.
    /// </summary>
    public static UserSourceSettings? UserSource { get; set; }

    /// <summary>Kept across runs.</summary>
    public UserType UserType
    {
        get => !Prefs.HasKey(PublisherUserSource) ? UserType.Unknown : UserTypeOf(Prefs.GetInt(PublisherUserSource));
        set
        {
            if (value == UserType.Unknown)
                Prefs.DeleteKey(PublisherUserSource);
            else
                Prefs.SetInt(PublisherUserSource, (int)value);
        }
    }

    /// <summary>Runs the action once <see cref="UserType"/> is known, which may be at once.</summary>
    public void GetUserSources(Action action)
    {
        OnUserSourceCallBack = action;
        if (UserType == UserType.Unknown)
            StartRoutine(ResolveUserSource());
        else
            action();
    }

    private static UserType UserTypeOf(int source) => source == 1 ? UserType.InOrganic : UserType.Organic;

    private IEnumerator<Wait> ResolveUserSource()
    {
        if (UserSource is { } services)
        {
            var request = WebRequest.Get(services.PublicIpAddress);
            request.TimeoutSeconds = PublicIpTimeoutSeconds;
            yield return request.SendAndWait();

            // The answer ends in a line feed. The query is still worth asking without an address.
            var ip = request is { Error: null, Text: [.. var address, _] } ? address : "";
            while (!_requestResponse && _requestTimes < MaxUserSourceQueries)
            {
                _requestTimes++;
                ERunner.Run(() => QueryUserSource(services.Address, ip));
                yield return Wait.Seconds(SecondsBetweenQueries);
            }
        }

        if (!_requestResponse)
            UserType = UserType.Organic;
        OnUserSourceCallBack?.Invoke();
    }

    private void QueryUserSource(string host, string ip)
    {
        (string Key, string Value)[] query =
        [
            ("pkg_name", Application.Identifier),
            ("pivlar_did", OutsideSdk.Get<IPublisherSdk>().StatisticsDeviceId),
            ("oaid", oaid),
            ("device_ip", ip),
            ("os_version", GetVersion()),
            ("device_model", GetDeviceMode()),
        ];
        var request = WebRequest.Get(
            $"{host}{UserSourcePath}?{string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"))}");
        request.Headers["access-token"] = SDKConfig.S.attributionToken;
        request.TimeoutSeconds = QueryTimeoutSeconds;

        // The query singles out the device and its owner, so only where it goes is written down.
        Log.i("{0}{1}", host, UserSourcePath);
        request.Send(OnUserSourceAnswer);
    }

    /// <summary>The first valid answer counts. One that comes after the decision still holds for later starts.</summary>
    private void OnUserSourceAnswer(WebRequest request)
    {
        if (request.Error is { } error)
        {
            Log.w(error);
        }
        else if (!_requestResponse && RemoteJson.TryRead<UserSourcesResponseInfo>(request.Text) is { status: 0, data: { } data })
        {
            _requestResponse = true;
            UserType = UserTypeOf(data.channel);
            Log.i(request.Text);
        }
    }
}
