namespace Mistova.Game;

/// <summary>One pig's card in the album: its picture and name, or only its shadow while it is still to be found.</summary>
public sealed class PigMapItem : Component
{
    [Authored] private Image m_ImgIcon = null!;
    [Authored] private Text m_TxtName = null!;
    [Authored] private SceneObject m_ObjRight = null!;
    [Authored] private SceneObject m_ObjLocked = null!;

    /// <param name="pigName">The name of its sprite, and the key of its name in the language table.</param>
    public void Init(int pigId, string pigName, int unlockMaxId, AbstractPage page)
    {
        var isCollected = pigId <= unlockMaxId;
        m_ImgIcon.Sprite = page.FindSprite(pigName, global: true);
        m_ImgIcon.SetNativeSize();
        m_ImgIcon.Color = isCollected ? Color.White : Color.Black;
        m_TxtName.Content = isCollected ? TDLanguageTable.Get(pigName) : "未收集";
        m_ObjRight.SetActive(isCollected);
        m_ObjLocked.SetActive(!isCollected);
    }
}
