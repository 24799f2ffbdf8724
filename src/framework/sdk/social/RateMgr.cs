namespace Ostrel;

/// <summary>Asks the player for a store review, in the one store where that is allowed.</summary>
public sealed class RateMgr : TMonoSingleton<RateMgr>
{
    private int m_RateCount;

    private RateHandler m_Handler = new();

    public override void OnSingletonInit()
    {
        if (CustomExtensions.MediationChannel == "xiaomi")
            m_Handler = new RateHandler_Android();
    }

    public string iOS_App_ID() => SDKConfig.S.iosAppID;

    public string Android_App_ID() => SDKConfig.S.bundleIDAndroid;

    /// <summary>Asks on every <paramref name="frequency"/>-th call of this run, and says whether it did.</summary>
    public bool RequestReviewCount(int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        if (++m_RateCount % frequency != 0)
            return false;

        RequestReview();
        return true;
    }

    public void RequestReview() => m_Handler.RequestReview();

    public void OpenRatingPage() => m_Handler.OpenRatingPage();

    public bool IsInSandbox() => m_Handler.IsInSandbox();
}
