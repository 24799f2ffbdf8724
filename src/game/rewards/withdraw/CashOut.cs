namespace Mistova.Game;

/// <summary>The steps that every way of cashing out has in common.</summary>
internal static class CashOut
{
    /// <summary>Passing this level opens the first cash-out.</summary>
    public const int FirstLevel = 2;

    public const string FailedMessage = "提现失败，请稍后再试";

    /// <summary>True if there is a wallet to pay into; otherwise it starts the WeChat sign-in, which binds one.</summary>
    public static bool RequireWallet()
    {
        if (RewardsMgr.S.userInfo.IsWechatBound)
            return true;
        WechatMgr.S.WechatLogin();
        return false;
    }

    /// <summary>The callback for a withdrawal that is sent now: the player waits, and is told of a refusal.</summary>
    public static Action<RewardsCallback<List<RewardsAssetStock>>.Respond> Await(Action paid) =>
        WaitingPanel.Until<RewardsCallback<List<RewardsAssetStock>>.Respond>(answer =>
        {
            if (answer.success)
                paid();
            else
                FloatMessage.S.ShowMsg(RefusalMessage(answer.code));
        });

    public static string RefusalMessage(int code) => IsOutOfBudget(code) ? "本日预算不足，请明天再来哦。" : FailedMessage;

    private static bool IsOutOfBudget(int code) => code is (>= 5404 and <= 5412) or 5423 or 5425 or (>= 5431 and <= 5433);
}
