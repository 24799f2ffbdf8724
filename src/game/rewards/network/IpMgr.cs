namespace Mistova.Game;

/// <summary>Holds the game server's address: one for release builds and one for tests.</summary>
public sealed class IpMgr : TSingleton<IpMgr>
{
    private const string DefaultAddress = "http://game.test:8080";

    private string m_ServerIp = DefaultAddress;
    private string m_TestServerIp = DefaultAddress;

    public bool IsTest { get; set; }

    public string ServerIp
    {
        get => IsTest ? m_TestServerIp : m_ServerIp;
        set => (IsTest ? ref m_TestServerIp : ref m_ServerIp) = value;
    }

    public override void OnSingletonInit() => IsTest = AppConfig.S.appMode != APP_MODE.ReleaseMode;

    /// <summary>Takes over the server's address, given without a scheme, if a web-socket address came with it.</summary>
    public void SetAccessInfo(string? server, string? webSocket, string? keyValueServer, bool isTracking, string? country)
    {
        if (string.IsNullOrEmpty(server) || string.IsNullOrEmpty(webSocket))
            return;
        Log.i("当前服务器地址 {0}    {1}    {2}", server, webSocket, keyValueServer);
        ServerIp = "http://" + server;
    }
}
