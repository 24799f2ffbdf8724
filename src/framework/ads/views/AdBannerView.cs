/*
 * Binds a placement to its ad interface, shows the banner through AdsMgr and listens for loads in
 * order to fit its rectangle again. ShowAd binds on demand, and m_IsShowingAd keeps a repeated
 * call from showing the banner twice. Positions go from world to screen pixels, then to dp, with y
 * flipped because the screen's y runs upward while the banner's is measured from the top.
 */
namespace Ostrel;

/// <summary>Puts a placement's banner over its own rectangle, and keeps that rectangle the size of the banner.</summary>
public sealed class AdBannerView : Component, IAdInterfaceEventListener
{
    [Authored] private string m_AdPlacementName = "";

    /// <summary>Move the banner with the view, every frame.</summary>
    [Authored] private bool m_IsDynamicPosition;

    [Authored] private bool m_AutoShowOnEnable = true;

    /// <summary>The banner is centred on this instead of on the view.</summary>
    [Authored] private Transform? m_CenterRoot;

    private bool m_IsShowingAd;
    private AdInterface? m_AdInterface;

    [Authored]
    public AdSize adSize { get; set; } = AdSize.MediumRectangle;

    public string adPlacementID => m_AdPlacementName;

    public static float DP2Pixel(float dp) => CustomExtensions.DP2Pixel(dp);

    public static float Pixel2DP(float px) => CustomExtensions.Pixel2DP(px);

    public static Vector3 Position2ScreenPosition(Vector3 p) => UIMgr.S.uiRoot.uiCamera.WorldToScreenPoint(p);

    public static Vector3 ScreenPosition2Position(Vector3 p) => UIMgr.S.uiRoot.uiCamera.ScreenToWorldPoint(p);

    public static void DeleteZPosition(Transform t) => t.LocalPosition = t.LocalPosition with { Z = 0 };

    /// <param name="name">A placement; empty for the one that it has.</param>
    public void ShowAd(string name = "")
    {
        // Binding hides the old banner and so clears m_IsShowingAd, which lets the new placement
        // pass the check below.
        if (name.Length > 0 && name != m_AdPlacementName)
            BindAdInterface(name);
        else if (m_AdInterface is null)
            BindAdInterface(m_AdPlacementName);

        if (m_IsShowingAd || m_AdInterface is null)
            return;
        m_IsShowingAd = true;
        var (x, y) = BannerCorner();
        AdsMgr.S.ShowBannerAd(m_AdPlacementName, adSize, AdPosition.CustomDefine, x, y);
        Resize();
    }

    public void HideAd()
    {
        m_AdInterface?.HideAd();
        m_IsShowingAd = false;
    }

    public void OnAdLoadEvent()
    {
        if (m_IsShowingAd)
            Resize();
    }

    protected override void OnEnable()
    {
        if (m_AutoShowOnEnable)
            ShowAd();
    }

    protected override void OnUpdate()
    {
        if (!m_IsDynamicPosition || !m_IsShowingAd)
            return;
        var (x, y) = BannerCorner();
        AdsMgr.S.SetBannerPosition(m_AdPlacementName, AdPosition.CustomDefine, x, y);
    }

    protected override void OnDisable() => HideAd();

    protected override void OnDestroy() => HideAd();

    private void BindAdInterface(string placementName)
    {
        // This has to come before m_AdInterface is replaced, or the old banner would stay up with
        // nothing here to hide it.
        HideAd();
        m_AdInterface?.adEventListener = null;
        m_AdPlacementName = placementName;
        // Only the placement's adInterface0 is used. An unknown placement leaves null, so ShowAd
        // does nothing and tries to bind again at its next call.
        m_AdInterface = TDAdPlacementTable.GetData(placementName) is { } row ? AdsMgr.S.GetAdInterface(row.adInterface0) : null;
        m_AdInterface?.adEventListener = this;
    }

    /// <summary>The banner's top left corner, in dp from the screen's.</summary>
    private Vector2Int BannerCorner()
    {
        var centre = Position2ScreenPosition((m_CenterRoot ?? Transform).Position);
        // The centre less half the size: a banner 300 dp wide centred at 200 dp starts at 50.
        return new((int)(Pixel2DP(centre.X) - adSize.width / 2f), (int)(Pixel2DP(Screen.Height - centre.Y) - adSize.height / 2f));
    }

    private void Resize()
    {
        // From the centre to the top left corner in screen pixels, where up is positive.
        var toCorner = new Vector3(-DP2Pixel(adSize.width / 2), DP2Pixel(adSize.height / 2), 0);
        var corner = ScreenPosition2Position(Position2ScreenPosition(Transform.Position) + toCorner);
        // The corner in local units is half the size on each axis, signs aside: (-150, 125)
        // becomes 300 by 250.
        Transform.Size = Vector2.Abs(Transform.InverseTransformPoint(corner).XY()) * 2;
    }
}
