using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Mistova.Game;

internal static class LocalAddresses
{
    /// <summary>The unicast addresses of every network interface; none where the system will not tell.</summary>
    public static List<IPAddress> Of(AddressFamily family)
    {
        try
        {
            return
            [
                .. NetworkInterface.GetAllNetworkInterfaces()
                    .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses, (_, unicast) => unicast.Address)
                    .Where(address => address.AddressFamily == family),
            ];
        }
        catch (NetworkInformationException)
        {
            return [];
        }
    }
}
