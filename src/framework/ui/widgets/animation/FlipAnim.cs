namespace Ostrel;

/// <summary>Turns a two-sided card over.</summary>
public sealed class FlipAnim : Component
{
    [Authored] private Transform m_FrontPage = null!;
    [Authored] private Transform m_BackPage = null!;

    /// <param name="duration">The seconds of each half of the turn.</param>
    public void FlipPage(Ease easeType = Ease.Linear, float duration = 0.3f)
    {
        m_FrontPage.StopTweens();
        m_BackPage.StopTweens();
        m_FrontPage.LocalScale = Vector3.One;
        m_BackPage.LocalScale = new Vector3(0, 1, 1);
        m_FrontPage.TweenScaleX(0f, duration).WithEase(easeType);
        m_BackPage.TweenScaleX(1f, duration).WithEase(easeType).WithDelay(duration);
        (m_FrontPage, m_BackPage) = (m_BackPage, m_FrontPage);
    }
}
