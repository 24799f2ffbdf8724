/*
 * Shows a page with two buttons that do the same thing: both, like the back key, end in Dismiss.
 */
namespace Calvorn.StandIns;

/// <summary>A page that only tells something. Its words are in its template.</summary>
public sealed class NoticePage : StandInPage
{
    [Authored] private Button m_BtnOk = null!;
    [Authored] private Button m_BtnClose = null!;

    private Action? m_OnClosed;

    protected override bool HoldsGame => true;

    public static void Show(string template, Action? onClosed = null) =>
        Open<NoticePage>(Assets.Load<SceneObject>(template)).m_OnClosed = onClosed;

    protected override void OnAwake()
    {
        m_BtnOk.Clicked += Dismiss;
        m_BtnClose.Clicked += Dismiss;
    }

    protected override void OnBackKey() => Dismiss();

    private void Dismiss()
    {
        // Closing first lets go of the clock and the keys, so the callback runs with this page
        // already gone and may open another.
        Close();
        m_OnClosed?.Invoke();
    }
}
