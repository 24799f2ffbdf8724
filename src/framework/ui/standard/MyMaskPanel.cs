/*
 * Fades a background image between clear and 0.8 opacity, with both directions going through
 * FadeTo so that they share one tween.
 */
namespace Ostrel;

/// <summary>A mask like <see cref="MaskPanel"/> that fades in.</summary>
public sealed class MyMaskPanel : AbstractPanel
{
    private const float FadeSeconds = 0.4f;

    [Authored] private RawImage m_BgImage = null!;

    private Tween? m_Fade;

    protected override void OnOpen()
    {
        m_BgImage.Color = m_BgImage.Color with { A = 0 };
        FadeTo(0.8f);
    }

    protected override void OnClose() => FadeTo(0);

    private void FadeTo(float alpha)
    {
        // A running fade is stopped first, or two tweens would write the same alpha.
        m_Fade?.Stop();
        m_Fade = m_BgImage.TweenAlpha(alpha, FadeSeconds);
    }
}
