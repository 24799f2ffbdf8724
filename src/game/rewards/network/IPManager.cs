using System.Net;
using System.Net.Sockets;
using WebRequest = Ostrel.Engine.WebRequest;

namespace Mistova.Game;

public enum ADDRESSFAM
{
    IPv4,
    IPv6,
}

/// <summary>Finds the device's address, as the world sees it or as its own interfaces have it.</summary>
public static class IPManager
{
    private const float TimeoutSeconds = 10f;

    /// <summary>A service that answers with the caller's public address as plain text.</summary>
    private static string m_IpUrl => SDKMgr.UserSource?.PublicIpAddress ?? "";

    /// <summary>The last local address of that family: empty when there is none, null when the system lacks the family.</summary>
    public static string? GetIP(ADDRESSFAM family)
    {
        if (family == ADDRESSFAM.IPv6 && !Socket.OSSupportsIPv6)
            return null;

        var found = "";
        var kind = family == ADDRESSFAM.IPv4 ? AddressFamily.InterNetwork : AddressFamily.InterNetworkV6;
        foreach (var address in LocalAddresses.Of(kind))
        {
            if (!address.Equals(IPAddress.Loopback))
                found = address.ToString();
        }

        return found;
    }

    /// <summary>Writes the public address into the table's "ip", or a local one when the service cannot be asked.</summary>
    public static IEnumerator<Wait> GetIp(IDictionary<string, object?> device)
    {
        var request = WebRequest.Get(m_IpUrl);
        request.TimeoutSeconds = TimeoutSeconds;
        yield return request.SendAndWait();

        // An address can single out a device, so none is written to the log.
        if (request.Error is null)
        {
            device["ip"] = request.Text.Trim();
        }
        else
        {
            device["ip"] = GetIP(ADDRESSFAM.IPv4) is { Length: > 0 } local ? local : GetIP(ADDRESSFAM.IPv6);
            Log.e("ipgeterror: {0}", request.Error);
        }
    }
}
