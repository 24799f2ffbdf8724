namespace Ostrel;

/// <summary>The builds that are under store review.</summary>
public sealed class ShopCheckInfo
{
    public List<RemoteData?> remoteDatas = [];

    public sealed record RemoteData(string? channel, string? version);
}
