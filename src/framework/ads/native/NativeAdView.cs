/*
 * Connects the handler found for an ad's name with a set of widgets. ShowAd releases the previous
 * handler, binds the new one, draws what it already holds and may start a load; the handler's
 * callbacks then fill in texts, icon and cover as they arrive. With auto show set, enabling shows
 * the ad and starts a repeating timer. Disabling hides the parts and stops the timer, but the
 * handler stays bound until the next ShowAd or OnDestroy.
 */
namespace Ostrel;

/// <summary>
/// Draws a native ad with the game's own widgets, any of which it may go without, and asks for a new one on a timer.
/// </summary>
public sealed class NativeAdView : Component
{
    [Authored] private string m_AdName = "";
    [Authored] private bool m_AutoShowOnEnable = true;
    [Authored] private Text? m_TitleLabel;
    [Authored] private Text? m_SocialContextLabel;
    [Authored] private Text? m_CallToActionLabel;
    [Authored] private Image? m_CoverImage;
    [Authored] private Image? m_IconImage;
    [Authored] private SceneObject? m_Root;
    [Authored] private Button? m_ActionButton;
    [Authored] private SceneObject? m_LoadingAnim;
    [Authored] private float m_RefreshTime = 30;

    private int m_Timer = TimerId.None;
    private INativeAdHandler? m_AdHandler;

    public string adName => m_AdName;

    /// <summary>Finds the handler of an ad's name.</summary>
    public Func<string, INativeAdHandler?> HandlerSource { get; set; } =
        static name => AdsMgr.S.GetNativeAdHandler(name);

    /// <summary>
    /// Binds the handler of that name and shows what it has; with <paramref name="load"/> it loads a new ad too.
    /// </summary>
    public void ShowAd(string? name, bool load = true)
    {
        if (string.IsNullOrEmpty(name))
            return;

        // Needed even when the name is unchanged: without it, each tick of the timer would bind
        // the same callbacks once more.
        UnbindHandler();
        m_AdName = name;
        if ((m_AdHandler = HandlerSource(name)) is not { } handler)
        {
            Log.w("Not Find AdHandler:{0}", name);
            return;
        }

        handler.Bind(OnTextLoaded, FillIcon, FillCover);
        // Drawn before LoadAd sets the state to Loading, which would hide the parts. An ad that is
        // already loaded thus stays on the widgets until the new one's parts replace it.
        UpdateView(handler);
        if (load)
            handler.LoadAd();
        RegisterForImpression(handler);
    }

    protected override void OnAwake() => m_LoadingAnim?.Transform.SpinWhileLoading();

    protected override void OnEnable()
    {
        if (!m_AutoShowOnEnable)
            return;
        ShowAd(m_AdName);
        // The callback reads m_AdName at each tick, so it follows the last name given to ShowAd.
        m_Timer = Timer.S.Post2Really(_ => ShowAd(m_AdName), m_RefreshTime, -1);
    }

    protected override void OnDisable()
    {
        HideAdParts();
        TimerId.Cancel(ref m_Timer);
    }

    protected override void OnDestroy() => UnbindHandler();

    private static void Fill(Text? label, string content)
    {
        label?.Content = content;
        label?.Enabled = true;
    }

    private static void Fill(Image? image, Sprite? picture)
    {
        image?.Sprite = picture;
        // A null picture turns the image off, as when the text has arrived before the icon.
        image?.Enabled = picture is not null;
    }

    private void UpdateView(INativeAdHandler handler)
    {
        // Failed fits neither branch, so the widgets then stay as they are.
        if (handler.adState is AdState.NONE or AdState.Loading)
        {
            HideAdParts();
            m_LoadingAnim?.SetActive(true);
        }
        else if (handler.adState != AdState.Failed)
        {
            FillTexts(handler);
            FillIcon(handler);
            FillCover(handler);
        }
    }

    private void OnTextLoaded(INativeAdHandler handler)
    {
        FillTexts(handler);
        // Registers again, because the registration in ShowAd may have come before the new ad
        // arrived.
        RegisterForImpression(handler);
    }

    private void FillTexts(INativeAdHandler handler)
    {
        Fill(m_TitleLabel, handler.adTitle);
        Fill(m_SocialContextLabel, handler.socialContext);
        Fill(m_CallToActionLabel, handler.callToAction);
        // HideAdParts switched the button off; it comes back only if there is a label to carry its
        // call to action.
        if (m_CallToActionLabel is not null)
            m_ActionButton?.SceneObject.SetActive(true);
        m_LoadingAnim?.SetActive(false);
    }

    private void FillIcon(INativeAdHandler handler) => Fill(m_IconImage, handler.iconSprite);

    private void FillCover(INativeAdHandler handler) => Fill(m_CoverImage, handler.coverImage);

    private void HideAdParts()
    {
        Graphic?[] parts = [m_TitleLabel, m_SocialContextLabel, m_CallToActionLabel, m_CoverImage, m_IconImage];
        foreach (var part in parts)
            part?.Enabled = false;
        m_ActionButton?.SceneObject.SetActive(false);
    }

    private void RegisterForImpression(INativeAdHandler handler)
    {
        if (m_ActionButton is not null)
            handler.RegisterSceneObjectForImpression(m_Root, [m_ActionButton]);
    }

    private void UnbindHandler()
    {
        // Mirrors RegisterForImpression, which registers only when there is a button.
        if (m_ActionButton is not null)
            m_AdHandler?.UnRegisterSceneObjectForImpression();
        m_AdHandler?.UnBind(OnTextLoaded, FillIcon, FillCover);
        m_AdHandler = null;
    }
}
