/*
 * Forwards the account calls to one adapter, which Init creates; until then GetOpenUdid, Encrypt
 * and Decrypt throw InvalidOperationException.
 */
namespace Ostrel;

/// <summary>The platform's open device id, and its wrapping of request payloads.</summary>
public sealed class AccountMgr : TSingleton<AccountMgr>, IAccountAdapter
{
    private IAccountAdapter? m_Adapter;

    private IAccountAdapter Adapter => m_Adapter ?? throw new InvalidOperationException("AccountMgr has not been started.");

    public void Init() => m_Adapter = new AndroidAccountAdapter();

    public string GetOpenUdid() => Adapter.GetOpenUdid();

    public byte[]? Encrypt(string _json) => Adapter.Encrypt(_json);

    public byte[]? Decrypt(byte[] _data) => Adapter.Decrypt(_data);

    /// <summary>
    /// IAccountAdapter inherits this member and InitWithConfig, but the manager is started with
    /// Init, so both throw.
    /// </summary>
    int ISDKAdapter.GetPriorityScore() => throw new NotImplementedException();

    bool ISDKAdapter.InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig) => throw new NotImplementedException();
}
