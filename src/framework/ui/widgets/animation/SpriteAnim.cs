/*
 * Loads the named sprites synchronously and shows them in turn from a repeating timer. Awake and
 * each assignment of the names both go through UpdateSprites, which drops the previous loader and
 * timer before starting again, so at most one of each is held.
 */
namespace Ostrel;

/// <summary>Shows sprites, loaded by name, one after the other on a sprite renderer.</summary>
public sealed class SpriteAnim : Component
{
    /// <summary>Its own, unless set.</summary>
    [Authored] private SpriteRenderer? m_TargetImage;

    [Authored] private string[] m_SpritesNames = [];

    /// <summary>The seconds of one frame.</summary>
    [Authored] private float m_Duration = 1f;

    private Sprite?[] m_SpritesArray = [];
    private int m_TimerID;
    private int m_CurrentIndex;
    private ResLoader? m_ResLoader;

    public string[] spriteNames
    {
        get => m_SpritesNames;
        set
        {
            m_SpritesNames = value;
            UpdateSprites();
        }
    }

    public void UpdateSprites()
    {
        ReleaseSprites();
        // Stopping here starts no timer, so ShowNext does not meet an empty array and divide by
        // zero.
        if ((m_TargetImage ??= GetComponent<SpriteRenderer>()) is null || m_SpritesNames.Length == 0)
            return;

        m_ResLoader = ResLoader.Allocate(nameof(SpriteAnim));
        m_ResLoader.Add2Load(m_SpritesNames);
        m_ResLoader.LoadSync();
        m_SpritesArray = Array.ConvertAll(m_SpritesNames, ResMgr.S.GetAsset<Sprite>);

        ShowNext(0);
        m_TimerID = Timer.S.Post2Scale(ShowNext, m_Duration, repeat: -1);
    }

    protected override void OnAwake() => UpdateSprites();

    protected override void OnDestroy()
    {
        if (!MonoSingleton.isApplicationQuit)
            ReleaseSprites();
    }

    private void ShowNext(int count)
    {
        // The index outlives a change of names, and the remainder brings it back into range: from
        // 4, with three new names, it goes to 2.
        m_CurrentIndex = (m_CurrentIndex + 1) % m_SpritesArray.Length;
        m_TargetImage?.Sprite = m_SpritesArray[m_CurrentIndex];
    }

    private void ReleaseSprites()
    {
        m_ResLoader?.Recycle2Cache();
        if (m_TimerID >= 1)
            Timer.S?.Cancel(m_TimerID);
        (m_ResLoader, m_TimerID) = (null, 0);
    }
}
