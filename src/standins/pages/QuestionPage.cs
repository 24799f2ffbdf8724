namespace Calvorn.StandIns;

/// <summary>A page with two answers. Its words are in its template.</summary>
public sealed class QuestionPage : StandInPage
{
    [Authored] private Button m_BtnYes = null!;
    [Authored] private Button m_BtnNo = null!;

    /// <summary>Off where "no" is too grave an answer to give by accident.</summary>
    [Authored] private bool m_BackKeyRefuses;
    [Authored] private bool m_HoldsGame;

    private Action<bool>? m_OnAnswer;

    protected override bool HoldsGame => m_HoldsGame;

    /// <param name="onAnswer">Runs after the page has closed.</param>
    public static QuestionPage Ask(string template, Action<bool> onAnswer)
    {
        var page = Open<QuestionPage>(Assets.Load<SceneObject>(template));
        page.m_OnAnswer = onAnswer;
        return page;
    }

    protected override void OnAwake()
    {
        m_BtnYes.Clicked += () => Answer(true);
        m_BtnNo.Clicked += () => Answer(false);
    }

    protected override void OnBackKey()
    {
        if (m_BackKeyRefuses)
            Answer(false);
    }

    private void Answer(bool isYes)
    {
        Close();
        m_OnAnswer?.Invoke(isYes);
    }
}
