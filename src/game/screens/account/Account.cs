namespace Mistova.Game;

/// <summary>The player's account with the rewards service, as the screens need it.</summary>
internal static class Account
{
    public static bool IsSignedIn => RewardsSaveDataHandler.UserId.Length > 0;

    public static string Name => RewardsMgr.S.userInfo.m_Name is { Length: > 0 } name ? name : "游客";

    /// <summary>Says who is paid, in markup.</summary>
    public static string PayeeLine => "<color=#727272>收款账户：</color>" + Text.Escape(Name);
}
