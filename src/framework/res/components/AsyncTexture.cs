namespace Ostrel;

/// <summary>Shows the texture of a resource name, a downloaded picture for example, in a raw image.</summary>
public sealed class AsyncTexture : Component
{
    [Authored] private RawImage? m_RawImage;
    [Authored] private string? m_TexturePath;
    [Authored] private bool m_AutoHide = false;

    private ResLoader? m_ResLoader;

    public string? texturePath
    {
        get => m_TexturePath;
        set
        {
            if (value != m_TexturePath)
                LoadTexture(value);
        }
    }

    /// <summary>Shows a sprite's whole texture instead; none hides the image.</summary>
    public Sprite? sprite
    {
        set
        {
            m_RawImage?.Texture = value?.Texture;
            m_RawImage?.Enabled = value is not null;
        }
    }

    public void LoadTexture(string? path)
    {
        if (m_RawImage is null)
            return;

        m_RawImage.Texture = null;
        if (m_AutoHide)
            m_RawImage.Enabled = false;
        m_ResLoader?.ReleaseAllRes();
        m_TexturePath = path;
        if (string.IsNullOrEmpty(path))
            return;

        m_ResLoader ??= ResLoader.Allocate("AyncTexture");
        m_ResLoader.Add2Load(path, OnResLoadFinish);
        m_ResLoader.LoadAsync();
    }

    protected override void OnAwake()
    {
        m_RawImage ??= GetComponent<RawImage>();
        LoadTexture(m_TexturePath);
    }

    protected override void OnDestroy()
    {
        m_ResLoader?.Recycle2Cache();
        m_ResLoader = null;
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        if (!result || res.name != m_TexturePath || res.asset is null || m_RawImage is null)
            return;

        // Packed art arrives as a sprite, a download as a texture.
        m_RawImage.Texture = res.asset is Sprite packed ? packed.Texture : res.asset as Texture;
        m_RawImage.Enabled = true;
    }
}
