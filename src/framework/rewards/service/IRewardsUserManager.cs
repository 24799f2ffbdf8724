using System.Text.Json.Serialization;

namespace Ostrel;

/// <summary>Signing in and out.</summary>
public interface IRewardsUserManager
{
    void GetUserInfo(IRewardsResult<RewardsUser> answer);

    void RegisterVisitor(IRewardsResult<RewardsUser> answer);

    void RegisterWithWechat(string wxAppId, string wxCode, IRewardsResult<RewardsUser> answer);

    void StartBindAccount(string type, string appId, string codeOrToken, IRewardsResult<RewardsUser> answer);

    void Logout(IRewardsResult<bool> answer);
}

/// <summary>The account itself.</summary>
public interface IRewardsUserModule
{
    void GetUserToken(IRewardsResult<RewardsUserToken> answer);

    void GetSpecificUsersInfo(List<string> userIds, IRewardsResult<List<RewardsUserSummary>> answer);

    /// <summary>Cancels the account for good.</summary>
    void Logout(IRewardsResult<bool> answer);
}

/// <summary>
/// A user of the service. Neither its text nor its JSON holds the ids or the invitation code, which the service also
/// takes for the player, so that no log does.
/// </summary>
public sealed record RewardsUser
{
    [JsonIgnore] public string m_Id { get; init; } = "";

    /// <summary>Outside text: never show it as markup.</summary>
    public string m_Name { get; init; } = "";

    /// <summary>The address of the head picture, or empty.</summary>
    public string m_Avatar { get; init; } = "";

    /// <summary>Shown to the player to hand on; an inviter is found by it as by the id.</summary>
    [JsonIgnore] public string m_InvitationCode { get; init; } = "";

    [JsonIgnore] public string m_DeviceId { get; init; } = "";

    public bool IsNew { get; init; }

    public RewardsWechatInfo? WechatInfoCurrent { get; init; }

    /// <summary>There is a wallet to pay withdrawals into.</summary>
    public bool IsWechatBound => WechatInfoCurrent is { m_WXAppId.Length: > 0 };

    public override string ToString() => m_Name;
}

/// <summary>A bound WeChat account. Neither its text nor its JSON holds the ids, so that no log does.</summary>
public sealed record RewardsWechatInfo(
    string m_WXAppId,
    string m_NickName,
    string m_Avatar,
    [property: JsonIgnore] string m_OpenId,
    [property: JsonIgnore] string m_UnionId)
{
    public override string ToString() => m_WXAppId;
}

public sealed record RewardsUserToken([property: JsonIgnore] string Token)
{
    public override string ToString() => nameof(RewardsUserToken);
}

/// <summary>What one user may know of another.</summary>
public sealed record RewardsUserSummary(string Uid, string Name, string Avatar);
