/*
 * Brings together a wish to be seen and a loaded ad, which may come in either order. Show and
 * OnLoaded both lead to Present, which swaps the card and reports an impression. Hide drops the
 * wish and the card but keeps the ad, so a later Show needs no new load.
 */
namespace Calvorn.StandIns;

/// <summary>A banner or a mixed view: a card over the game, which keeps its ad until a new one has loaded.</summary>
internal sealed class SimulatedAdView(MediationStandIn sdk, MediationAdKind kind, string unitId)
    : SimulatedAd(sdk, kind, unitId), IMixViewAd
{
    private AdSize m_Size = kind == MediationAdKind.Banner ? AdSize.Banner : AdSize.MediumRectangle;
    private AdPosition m_Anchor = AdPosition.Bottom;
    private Vector2 m_Offset;
    /// <summary>
    /// A banner appears with its first load without any Show; a mixed view waits to be asked.
    /// </summary>
    private bool m_IsWanted = kind == MediationAdKind.Banner;
    private string m_SceneId = "";
    private LineItem? m_Ad;
    private AdCard? m_Card;

    /// <summary>
    /// Takes effect when the card is next placed; one already open keeps its size until then.
    /// </summary>
    public void SetAndroidWidth(int width) => m_Size = m_Size with { width = width };

    public void SetAndroidHeight(int height) => m_Size = m_Size with { height = height };

    public void SetPosition(int x, int y) => SetPosition(AdPosition.TopLeft, x, y);

    public void SetPosition(AdPosition anchor, int x = 0, int y = 0)
    {
        (m_Anchor, m_Offset) = (anchor, new Vector2(x, y));
        m_Card?.Place(m_Size, m_Anchor, m_Offset);
    }

    public override void Show(string sceneId = "")
    {
        (m_IsWanted, m_SceneId) = (true, sceneId);
        Present();
    }

    public void Hide()
    {
        m_IsWanted = false;
        RemoveCard();
    }

    public void Destroy()
    {
        // Ends a banner's retries as well, which Hide alone would leave running.
        StopLoading();
        Hide();
    }

    protected override void OnLoaded()
    {
        if (m_IsWanted)
            Present();
    }

    private void Present()
    {
        // A fresh ad replaces the kept one, and without one the last is shown again. It is kept
        // even if showing is faulted, and the old card then stays.
        if ((m_Ad = TakeAd() ?? m_Ad) is not { } ad || !Sdk.CanShow)
            return;

        RemoveCard();
        m_Card = AdCard.Open(Kind == MediationAdKind.Banner ? AdCard.Banner : AdCard.Native, Sdk.NextCreative());
        m_Card.Place(m_Size, m_Anchor, m_Offset);
        // The local ad ties clicks to the item this card was opened with, even after m_Ad changes.
        // Root, used when no layout is set, matches every area.
        m_Card.ListenForClicks(Layout?.InteractiveAreas ?? NativeArea.Root, () => ReportClick(ad));
        ReportShown(ad, m_SceneId);
    }

    private void RemoveCard()
    {
        m_Card?.Close();
        m_Card = null;
    }
}
