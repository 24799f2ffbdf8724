/*
 * A list row that drives one ad handler by hand: its buttons preload and show, and its state text
 * is polled every frame, so it stays empty until DoInit supplies the handler.
 */
namespace Ostrel;

/// <summary>One unit in the <see cref="ADVideoPanel"/>, with its live state.</summary>
public sealed class VideoItem : IUListItemView
{
    [Authored] private Button m_RequestButton = null!;
    [Authored] private Button m_ShowButton = null!;
    [Authored] private Text m_Platform = null!;
    [Authored] private Text m_State = null!;

    private AdHandler? m_Handler;
    private ADVideoPanel? m_Panel;

    private string Platform => m_Handler?.adAdapter?.adPlatform ?? "";

    public void DoInit(AdHandler handler, ADVideoPanel panel)
    {
        (m_Handler, m_Panel) = (handler, panel);
        // Platform reads m_Handler, so the fields have to be set first. A handler without an
        // adapter gives an empty text.
        m_Platform.Content = Platform;
        handler.PreLoadAd();
    }

    protected override void OnAwake()
    {
        m_RequestButton.Clicked += DoRequestAdButton;
        m_ShowButton.Clicked += DoShowAdButton;
    }

    protected override void OnUpdate() => m_State.Content = m_Handler switch
    {
        null => "",
        { adState: AdState.Loading } => "AD Loading",
        { adState: AdState.Failed } => "AD Load Failed",
        _ => m_Handler.isAdReady.ToString(),
    };

    private void DoRequestAdButton() => m_Handler?.PreLoadAd();

    private void DoShowAdButton()
    {
        // Without a handler the result is null, not true, so the panel is told only of a show that
        // returned true.
        if (m_Handler?.ShowAd() == true)
            m_Panel?.OnValueUpdate(Platform);
    }
}
