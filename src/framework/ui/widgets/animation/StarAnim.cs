/*
 * Fades the alpha of its images. With auto play, awake gives each star its own endless fade out
 * and in; ShowOnce and ShowLoop instead go through Flash, which replaces whatever a star is
 * playing with one rise and fall.
 */
namespace Ostrel;

/// <summary>Makes images twinkle, each at its own random pace.</summary>
public sealed class StarAnim : Component
{
    /// <summary>Every image below it, when none are set.</summary>
    [Authored] private Image[] m_Stars = [];

    [Authored] private bool m_IsAutoPlay = true;

    public void ShowOnce() => Flash(delay: 1f, longestRise: 0.5f, longestFall: 1f);

    public void ShowLoop() => StartRoutine(FlashForever());

    protected override void OnAwake()
    {
        if (m_Stars.Length == 0)
            m_Stars = [.. GetComponentsInChildren<Image>()];
        if (!m_IsAutoPlay)
            return;

        foreach (var star in m_Stars)
        {
            new Sequence()
                .Append(star.TweenAlpha(0f, RandomHelper.Range(1f, 2f)))
                .Append(star.TweenAlpha(1f, RandomHelper.Range(0.5f, 2f)))
                .WithDelay(RandomHelper.Range(1f, 4f)).WithLoops(Tween.Forever);
        }
    }

    private IEnumerator<Wait> FlashForever()
    {
        while (true)
        {
            Flash(delay: 0.8f, longestRise: 0.3f, longestFall: 0.6f);
            // Longer than the slowest flash, 0.8 + 0.3 + 0.6 = 1.7 seconds, so each star has faded
            // out before the next Flash stops its tweens.
            yield return Wait.Seconds(1.8f);
        }
    }

    private void Flash(float delay, float longestRise, float longestFall)
    {
        foreach (var star in m_Stars)
        {
            // Otherwise an endless auto-play loop would go on changing the same alpha.
            star.StopTweens();
            new Sequence()
                .Append(star.TweenAlpha(1f, RandomHelper.Range(0.2f, longestRise)))
                .Append(star.TweenAlpha(0f, RandomHelper.Range(0.5f, longestFall)))
                .WithDelay(delay);
        }
    }
}
