namespace Calvorn.StandIns;

/// <summary>The service that tells a caller its public address. It gives one from the range reserved for documentation.</summary>
public sealed class PublicAddressServer() : StandInServer("publicAddress")
{
    public const string Address = "203.0.113.7";

    public override ServerReply Answer(ServerRequest request) => ServerReply.Text(Address + "\n");
}
