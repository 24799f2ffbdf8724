namespace Ostrel;

/// <summary>A transition that fades to a colour and back.</summary>
public sealed class ColorFadeTransition : TransitionPanel
{
    [Authored] private RawImage m_FadeImage = null!;
    [Authored] private float m_FadeInDuration = 0.5f;
    [Authored] private float m_FadeOutDelayTime;
    [Authored] private float m_FadeOutDuration = 1f;

    public override void TransitionIn(AbstractPanel? panel)
    {
        // A transition that this one replaces must not go on reporting.
        m_FadeImage.StopTweens();
        m_FadeImage.Color = m_FadeImage.Color with { A = 0 };
        m_FadeImage.TweenAlpha(1, m_FadeInDuration).WithEase(Ease.Linear).OnComplete(OnTransitionInFinish);
    }

    public override void TransitionOut(AbstractPanel? panel) =>
        m_FadeImage.TweenAlpha(0, m_FadeOutDuration).WithDelay(m_FadeOutDelayTime).WithEase(Ease.Linear)
            .OnComplete(OnTransitionOutFinish);
}
