namespace Ostrel;

/// <summary>The view of a mixed ad that is held in stock. A show that finds none is tried again a few times.</summary>
public sealed class AdMixViewView : AbstractMixView<AdMixAdInterface>
{
    private int m_RetryTimer = TimerId.None;
    private int m_RetryDuration = 2;
    private int m_RetryCount = 2;

    /// <param name="dur">Seconds of game time between tries; 0 turns retrying off.</param>
    /// <param name="count">How many tries follow the first; 0 turns retrying off too.</param>
    public void SetRetryParams(int dur, int count) => (m_RetryDuration, m_RetryCount) = (dur, count);

    public override void BindAdInterface(string placementID)
    {
        base.BindAdInterface(placementID);
        if (placementID.Length > 0)
            m_AdInterface?.adSceneId = placementID;
    }

    public override void HideAd()
    {
        TimerId.Cancel(ref m_RetryTimer);
        base.HideAd();
    }

    protected override void Show(AdMixAdInterface adInterface)
    {
        TimerId.Cancel(ref m_RetryTimer);
        var isShown = TryShow(adInterface);
        ShowBackground(isShown);
        // A timer asked for no repeats still fires once, so a count of 0 posts none.
        if (!isShown && m_RetryDuration > 0 && m_RetryCount != 0)
            m_RetryTimer = Timer.S.Post2Scale(_ => TryShow(adInterface), m_RetryDuration, m_RetryCount);
    }

    // An ad that came after the view had gone could never be hidden.
    protected override void OnDestroy() => TimerId.Cancel(ref m_RetryTimer);

    private bool TryShow(AdMixAdInterface adInterface)
    {
        if (!adInterface.ShowAd(""))
            return false;
        TimerId.Cancel(ref m_RetryTimer);
        EventSystem.S.Send(SDKEventID.OnMixViewViewShowed);
        RecordShowTime();
        return true;
    }
}
