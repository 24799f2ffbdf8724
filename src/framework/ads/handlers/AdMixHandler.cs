namespace Ostrel;

/// <summary>A unit of mixed views: native ads that the SDK draws over the game.</summary>
public class AdMixHandler : AdHandler
{
    /// <summary>Kept by the subclass.</summary>
    protected bool m_IsShowing;

    public override bool ShowAd() => ShowIfReady(DoShowAd);

    public override bool PreLoadAd() => LoadIfIdle(DoPreLoadAd);

    public override void RefreshAd()
    {
        if (m_IsShowing)
            DoRefreshAd();
    }

    public override void HideAd() => DoHideAd();

    protected virtual bool DoShowAd() => false;

    protected virtual void DoHideAd()
    {
    }

    protected virtual bool DoPreLoadAd() => false;

    protected virtual bool DoRefreshAd() => false;
}
