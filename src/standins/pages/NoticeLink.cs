namespace Calvorn.StandIns;

/// <summary>Makes a button open a <see cref="NoticePage"/>.</summary>
public sealed class NoticeLink : Component
{
    [Authored] private Button m_Button = null!;
    [Authored] private SceneObject m_Page = null!;

    protected override void OnAwake() => m_Button.Clicked += () => StandInPage.Open<NoticePage>(m_Page);
}
