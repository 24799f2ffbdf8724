using System.Security.Cryptography;
using System.Text;

namespace Calvorn.StandIns;

/// <summary>The made-up WeChat account behind an authorization code.</summary>
public sealed record WechatIdentity(string OpenId, string UnionId, string NickName)
{
    private const char Separator = '.';

    /// <summary>Every sign-in gives a new code, and all the codes of one account give the same identity.</summary>
    public static WechatIdentity Of(string code)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(code.Split(Separator)[0]));
        return new WechatIdentity(
            "o" + Convert.ToHexStringLower(digest, 0, 12),
            "u" + Convert.ToHexStringLower(digest, 12, 12),
            $"农场主{BitConverter.ToUInt16(digest, 24) % 9000 + 1000}");
    }

    internal static string CodeFor(string account, int signIn) => $"{account}{Separator}{signIn}";
}
