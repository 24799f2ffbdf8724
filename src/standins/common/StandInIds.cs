using System.Security.Cryptography;
using System.Text;

namespace Calvorn.StandIns;

public static class StandInIds
{
    /// <summary>Hexadecimal digits that stay the same for as long as the data folder does, and differ for each purpose.</summary>
    public static string For(string purpose, int length = 32) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{purpose} {Device.UniqueId}")))[..length];
}
