namespace Ostrel;

/// <summary>Banners, of which the most valuable ready one is shown.</summary>
public sealed class AdBannerInterface : AdInterface
{
    private AdHandler? m_CurrentHandler;
    private bool m_IsBannerShow;

    public override bool isLogEnable => false;

    public override bool ShowAd(string? rewardID)
    {
        if (m_IsBannerShow)
            return false;
        SelectAd2Show();
        return m_IsBannerShow;
    }

    public override void PreLoadAd()
    {
        foreach (var handler in GetHandlerList())
            handler.PreLoadAd();
    }

    public override void SyncAdPosition() => m_CurrentHandler?.SyncAdPosition();

    public override void HideAd()
    {
        if (!m_IsBannerShow)
            return;
        m_IsBannerShow = false;
        m_CurrentHandler?.HideAd();
        m_CurrentHandler = null;
    }

    public override void OnAdLoadFailed()
    {
        base.OnAdLoadFailed();
        if (m_IsBannerShow)
            SelectAd2Show();
    }

    private void SelectAd2Show()
    {
        // Only the current banner can be hidden later, so it either stays current or goes now.
        var best = ReadyHandler;
        if (m_IsBannerShow && best == m_CurrentHandler)
            return;
        HideAd();

        m_CurrentHandler = best;
        best?.SyncAdPosition();
        m_IsBannerShow = best?.ShowAd() ?? false;
    }
}
