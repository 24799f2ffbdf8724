using System.Text;

namespace Ostrel;

/// <summary>The text at a web address, as a string in <see cref="IRes.rawAsset"/>.</summary>
public sealed class NetTextRes : WebRes
{
    public const string PREFIX_KEY = "NetText:";

    public static NetTextRes Allocate(string name) => Allocate<NetTextRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<NetTextRes>.S.Recycle(this);

    protected override string? Decode(byte[] bytes)
    {
        m_RawAsset = Encoding.UTF8.GetString(bytes);
        return null;
    }
}
