namespace Ostrel;

/// <summary>Shows one promoted app, with whichever of its widgets the template has.</summary>
public sealed class CrossExtensionView : Component
{
    [Authored] private NetImageView? m_IconImage;
    [Authored] private NetImageView? m_PreviewImage;
    [Authored] private Text? m_DescLabel;
    [Authored] private Text? m_NameLabel;
    [Authored] private Button? m_DownloadButton;

    /// <summary>Begin with a random app other than this one.</summary>
    [Authored] private bool m_AutoShow;

    private TDAppConfigTable.ConfigHandler? m_ConfigHandler;

    public void SetIdentifyer(string identifier) => SetIdentifyer(TDAppConfigTable.GetConfigHandler(identifier));

    /// <summary>None leaves the view as it is.</summary>
    public void SetIdentifyer(TDAppConfigTable.ConfigHandler? app)
    {
        if (app is null || app == m_ConfigHandler)
            return;
        m_ConfigHandler = app;
        m_IconImage?.imageUrl = app.icon;
        m_PreviewImage?.imageUrl = app.preview_image;
        m_DescLabel?.Content = app.desc;
        m_NameLabel?.Content = app.name;
    }

    protected override void OnAwake()
    {
        m_DownloadButton?.Clicked += OnClickDownloadButton;
        if (m_AutoShow)
            SetIdentifyer(TDAppConfigTable.GetRandomExtensionConfig());
    }

    private void OnClickDownloadButton() => RemoteConfigMgr.S.OpenAppDownloadUrl(m_ConfigHandler);
}
