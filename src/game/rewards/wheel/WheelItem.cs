namespace Mistova.Game;

/// <summary>One cell of the wheel.</summary>
public sealed class WheelItem : Component
{
    [Authored] private SceneObject m_Mask = null!;
    [Authored] private Text m_TextNum = null!;

    /// <summary>Marks it as won today.</summary>
    public void ShowMask() => m_Mask.SetActive(true);

    /// <summary>The amount printed on it. What is paid is up to the cell's mission.</summary>
    public string GetCurRed() => m_TextNum.Content;
}
