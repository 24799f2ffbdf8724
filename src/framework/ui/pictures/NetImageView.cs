namespace Ostrel;

/// <summary>Shows a picture from an address in a raw image.</summary>
public sealed class NetImageView : Component
{
    [Authored] private RawImage? m_Image;
    [Authored] private string? m_Url;

    /// <summary>Off keeps the old picture up until the new one has arrived.</summary>
    [Authored] private bool m_HideWhenLoading = true;

    [Authored] private bool m_HideWhenNullUrl = true;

    private IRes? m_Res;
    private IRes? m_PreRes;
    private Action? m_ShowCallback;
    private bool m_IsAwake;

    /// <summary>Put before the address to make the resource name, which decides the kind of resource.</summary>
    [Authored]
    public string prefixKey { get; set; } = "NetImage:";

    public string? imageUrl
    {
        get => m_Url;
        set
        {
            if (m_Url == value)
                return;
            m_Url = value;

            // One that sleeps asks when it wakes; it might never hear of its destruction and let go.
            if (m_IsAwake)
                Request();
        }
    }

    /// <summary>Called whenever a picture has been put up.</summary>
    public void RegisterShowCallback(Action? callback) => m_ShowCallback = callback;

    protected override void OnAwake()
    {
        m_IsAwake = true;
        m_Image ??= GetComponent<RawImage>();
        Request();
    }

    protected override void OnDestroy()
    {
        Release(ref m_Res);
        Release(ref m_PreRes);
    }

    private void Request()
    {
        // A picture that never arrived does not displace the one still on show.
        if (!m_HideWhenLoading && m_Res?.resState == eResState.kReady)
        {
            Release(ref m_PreRes);
            (m_PreRes, m_Res) = (m_Res, null);
        }

        Release(ref m_Res);
        if (m_PreRes is null && m_HideWhenNullUrl)
            m_Image?.Enabled = false;
        if (string.IsNullOrEmpty(m_Url) || ResMgr.S.GetRes(prefixKey + m_Url, createNew: true) is not { } res)
            return;

        m_Res = res;
        res.AddRef();
        res.RegisteResListener(OnResLoadFinish);
        res.LoadAsync();
    }

    private void OnResLoadFinish(bool success, IRes res)
    {
        Release(ref m_PreRes);
        if (!success || m_Image is null)
            return;
        m_Image.Enabled = true;
        m_Image.Texture = res.asset as Texture;
        m_ShowCallback?.Invoke();
    }

    private void Release(ref IRes? res)
    {
        if (res is null)
            return;
        res.UnRegisteResListener(OnResLoadFinish);
        res.SubRef();
        res = null;
        ResMgr.S?.SetResMapDirty();
    }
}
