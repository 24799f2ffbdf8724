namespace Ostrel;

/// <summary>A unit of banners or lazily shown mixed views. It keeps track of showing apart from its load state.</summary>
public class AdBannerHandler : AdHandler
{
    protected bool m_IsShowing;

    public override int failedWaitDuration => 30;

    public override int failedWaitAddOffset => 10;

    public override bool ShowAd()
    {
        if (m_IsShowing)
            return false;
        if (DoShowAd())
            m_IsShowing = true;
        return m_IsShowing;
    }

    public override bool PreLoadAd() => DoPreLoadAd();

    public override void RefreshAd()
    {
        if (m_IsShowing)
            DoRefreshAd();
    }

    public override void HideAd()
    {
        if (!m_IsShowing)
            return;
        m_IsShowing = false;
        DoHideAd();
    }

    protected virtual bool DoRefreshAd() => false;

    protected virtual bool DoShowAd() => false;

    protected virtual void DoHideAd()
    {
    }

    protected virtual bool DoPreLoadAd() => false;
}
