/*
 * Passes a native ad from its loader to the views bound to it. LoadAd drops the current ad, sets
 * Loading and calls LoadAdInner, which a subclass overrides. As the parts arrive, the subclass
 * calls the three finish methods; each raises its own event with this handler, and the views then
 * read the texts and sprites from its properties.
 */
namespace Ostrel;

/// <summary>The base of one network's native ad. A subclass loads it and says when each part has arrived.</summary>
public class NativeAdHandler : Component, INativeAdHandler
{
    [Authored] protected string m_AdUnitID = "";

    private event Action<INativeAdHandler>? On_AdTextLoadFinish;

    private event Action<INativeAdHandler>? On_AdIconLoadFinish;

    private event Action<INativeAdHandler>? On_AdCoverImageLoadFinsh;

    public string adName { get; private set; } = "";

    public AdState adState { get; protected set; }

    /// <summary>How many views are bound to it.</summary>
    public int m_RefCount { get; private set; }

    public virtual string adTitle => "";

    public virtual string socialContext => "";

    public virtual string callToAction => "";

    public virtual Sprite? iconSprite => null;

    public virtual Sprite? coverImage => null;

    public void SetAdName(string name) => adName = name;

    public void LoadAd()
    {
        CleanCurrentAD();
        adState = AdState.Loading;
        LoadAdInner();
    }

    public void Bind(Action<INativeAdHandler> onText, Action<INativeAdHandler> onIcon, Action<INativeAdHandler> onCover)
    {
        m_RefCount++;
        On_AdTextLoadFinish += onText;
        On_AdIconLoadFinish += onIcon;
        On_AdCoverImageLoadFinsh += onCover;
    }

    public void UnBind(Action<INativeAdHandler> onText, Action<INativeAdHandler> onIcon, Action<INativeAdHandler> onCover)
    {
        // Call this once for each Bind, with the same callbacks: the count falls whether or not
        // they are found.
        m_RefCount--;
        On_AdTextLoadFinish -= onText;
        On_AdIconLoadFinish -= onIcon;
        On_AdCoverImageLoadFinsh -= onCover;
    }

    public virtual void RegisterSceneObjectForImpression(SceneObject? root, IReadOnlyList<Button> buttons)
    {
    }

    public virtual void UnRegisterSceneObjectForImpression()
    {
    }

    /// <summary>
    /// Runs before each load and on destruction, so an override must cope with there being no ad
    /// yet.
    /// </summary>
    protected virtual void CleanCurrentAD()
    {
    }

    protected virtual void LoadAdInner()
    {
    }

    protected void OnTextLoadFinish()
    {
        // The text alone makes the ad Loaded, so the icon and cover may still be null at this
        // point.
        adState = AdState.Loaded;
        On_AdTextLoadFinish?.Invoke(this);
    }

    protected void OnIconLoadFinish() => On_AdIconLoadFinish?.Invoke(this);

    protected void OnCoverImageLoadFinish() => On_AdCoverImageLoadFinsh?.Invoke(this);

    protected override void OnDestroy() => CleanCurrentAD();
}
