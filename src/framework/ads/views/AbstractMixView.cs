namespace Ostrel;

/// <summary>Shows a placement's mixed view at a point of the screen. The layout that holds it binds it and shows it.</summary>
/// <typeparam name="TInterface">The kind of interface that the placement must have.</typeparam>
public abstract class AbstractMixView<TInterface> : Component, IAdInterfaceEventListener
    where TInterface : AdInterface, IMixViewInterface
{
    /// <summary>Active while the ad is shown.</summary>
    [Authored] private SceneObject? m_ObjViewbg;

    private AdPlacement? m_AdPlacement;

    protected TInterface? m_AdInterface;

    public string adPlacementID { get; private set; } = "";

    public virtual void BindAdInterface(string placementID)
    {
        adPlacementID = placementID;
        m_AdPlacement = AdsMgr.S.GetAdPlacement(placementID);
        if (placementID.Length > 0)
            m_AdInterface = AdsMgr.S.GetAdInterfaceByPlacementID(placementID) as TInterface;
        ShowBackground(false);
    }

    public bool IsAdTimeShowable() => m_AdPlacement?.IsTimeShowAble() ?? false;

    /// <summary>
    /// Shows the ad that far from an anchor: <paramref name="x"/> in pixels, <paramref name="y"/> in canvas units.
    /// </summary>
    public void ShowAd(int x, int y, AdPosition pos = AdPosition.Absolute)
    {
        if (Aim(x, y, pos) is { } adInterface)
            Show(adInterface);
    }

    /// <summary>Moves the ad that is shown.</summary>
    public void SetMixViewAdPosY(int x, int y, AdPosition pos = AdPosition.Absolute) => Aim(x, y, pos)?.SyncAdPosition();

    public virtual void HideAd()
    {
        m_AdInterface?.HideAd();
        ShowBackground(false);
    }

    protected abstract void Show(TInterface adInterface);

    protected void ShowBackground(bool isShown) => m_ObjViewbg?.SetActive(isShown);

    protected void RecordShowTime() => m_AdPlacement?.RecordShowTime();

    private static int ToScreenY(int y)
    {
        var root = UIMgr.S.uiRoot;

        // On a very tall screen the panels begin below the notch.
        if (Screen.Size.Y / Screen.Size.X > 2)
            y -= (int)root.panelRoot.OffsetMax.Y;
        var reference = root.rootCanvas.GetComponent<CanvasScaler>()?.ReferenceResolution ?? Screen.Size;
        return (int)(y * Screen.Size.X / reference.X);
    }

    private TInterface? Aim(int x, int y, AdPosition pos)
    {
        m_AdInterface?.View.adMixPos = pos;
        m_AdInterface?.adCustomGrid = new(DisplayMetricsUtil.PixelToDp(x), DisplayMetricsUtil.PixelToDp(ToScreenY(y)));
        return m_AdInterface;
    }
}

/// <summary>The view of a mixed ad that begins to load when it is shown.</summary>
public sealed class AdMixViewLazyView : AbstractMixView<AdLazyMixAdInterface>
{
    protected override void Show(AdLazyMixAdInterface adInterface)
    {
        ShowBackground(true);
        adInterface.ShowAd("");
        RecordShowTime();
    }

    // A destroyed view is disabled first. An ad that came after the view had gone would lie over whatever is there now.
    protected override void OnDisable()
    {
        if (m_AdInterface is { isWaitingForAd: true })
            HideAd();
    }
}
