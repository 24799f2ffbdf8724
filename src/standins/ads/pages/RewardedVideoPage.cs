/*
 * Compares the real time since Play with two limits on each update, first to complete the video
 * and then to end the page.
 */
namespace Calvorn.StandIns;

/// <summary>Counts down, grants the reward, and closes a moment later. Leaving before that grants nothing.</summary>
public sealed class RewardedVideoPage : AdPage
{
    private const float Seconds = 5;
    private const float CheerSeconds = 0.7f;

    [Authored] private Text m_Countdown = null!;
    [Authored] private Text m_CloseLabel = null!;
    [Authored] private Image m_Progress = null!;
    [Authored] private SceneObject m_Cheer = null!;

    /// <summary>
    /// Lets Complete run once; later updates then reach the closing check.
    /// </summary>
    private bool m_IsComplete;

    protected override void OnUpdate()
    {
        var left = Seconds - Elapsed;
        m_Progress.FillAmount = Math.Min(1, Elapsed / Seconds);
        // After 1.2 seconds 3.8 are left and the label says 4; the page ends once 5.7 have passed.
        if (left > 0)
            m_Countdown.Content = $"再看 {MathF.Ceiling(left)} 秒可得奖励";
        else if (!m_IsComplete)
            Reward();
        else if (left < -CheerSeconds)
            End();
    }

    private void Reward()
    {
        m_IsComplete = true;
        m_Countdown.Content = "奖励到手啦！";
        m_CloseLabel.Content = "关闭";
        m_Cheer.SetActive(true);
        Complete();
    }
}
