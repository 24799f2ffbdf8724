namespace Ostrel;

/// <summary>Gives a sprite renderer a sprite that it loads by name.</summary>
public sealed class AsyncSpriteRenderer : Component
{
    [Authored] private SpriteRenderer? m_SpriteRenderer;
    [Authored] private string m_SpriteName = "";
    [Authored] private bool m_IsAsync = false;

    private ResLoader? m_Loader;

    public void Load(string? sprite)
    {
        if (m_SpriteRenderer is null || string.IsNullOrEmpty(sprite))
            return;

        m_Loader ??= ResLoader.Allocate("AsyncSpriteRenderer");
        m_Loader.ReleaseAllRes();
        m_Loader.Add2Load(m_SpriteName = sprite, OnResLoadFinish);
        if (m_IsAsync)
            m_Loader.LoadAsync();
        else
            m_Loader.LoadSync();
    }

    protected override void OnAwake()
    {
        m_SpriteRenderer ??= GetComponent<SpriteRenderer>();
        Load(m_SpriteName);
    }

    protected override void OnDestroy()
    {
        m_Loader?.Recycle2Cache();
        m_Loader = null;
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        if (result)
            m_SpriteRenderer?.Sprite = res.asset as Sprite;
    }
}
