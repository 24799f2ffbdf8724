namespace Mistova.Game;

/// <summary>The tag that hangs on today's cell until the goal is met.</summary>
public sealed class ClockProgress : Component
{
    [Authored] private Text m_TxtProgress = null!;

    public void Init(int cur, int target) => m_TxtProgress.Content = $"进度：{Math.Min(cur, target)}/{target}";
}
