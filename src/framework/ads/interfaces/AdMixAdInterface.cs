namespace Ostrel;

/// <summary>Mixed ads that are kept in stock as full-screen ads are, and can also be moved and hidden.</summary>
public sealed class AdMixAdInterface : AdFullScreenInterface, IMixViewInterface
{
    public MixViewLayout View { get; } = new();

    public override void SyncAdPosition()
    {
        if (!m_IsShowing)
            return;
        foreach (var handler in GetHandlerList())
            handler.SyncAdPosition();
    }

    public override void HideAd()
    {
        m_IsShowing = false;
        foreach (var handler in GetHandlerList())
        {
            handler.HideAd();
            CheckAdState();
        }
    }

    protected override void InitInterfaceView() => View.Read(adInterfaceName);
}
