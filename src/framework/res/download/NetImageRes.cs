namespace Ostrel;

/// <summary>The picture at a web address, as a <see cref="Texture"/>.</summary>
public sealed class NetImageRes : WebRes
{
    public const string PREFIX_KEY = "NetImage:";

    public static NetImageRes Allocate(string name) => Allocate<NetImageRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<NetImageRes>.S.Recycle(this);

    protected override string? Decode(byte[] bytes) => (m_Asset = Texture.Decode(bytes, url)) is null ? "Not a picture" : null;
}
