namespace Ostrel;

/// <summary>A text that counts seconds of game time, down or up.</summary>
public sealed class TimeLabel : Component
{
    /// <summary>Runs once when the time has fallen below 0.</summary>
    public Run? OnTimeReach;

    public TimeFormater? CustomFormater;

    [Authored] private Text? m_TimeLabel;

    private bool m_HasTimeReach = true;

    public delegate string TimeFormater(long seconds);

    public enum TimeMode
    {
        /// <summary>Counts up.</summary>
        Normal,
        CoundDown,
    }

    /// <summary>Shows 0 for a negative time.</summary>
    [Authored]
    public bool zeroPretect { get; set; }

    [Authored]
    public TimeMode timeMode { get; set; } = TimeMode.CoundDown;

    public bool isRunning { get; set; } = true;

    public Text? textLabel => m_TimeLabel;

    public int time { get; private set; } = -1;

    /// <summary>It ticks at once, so a countdown from 10 shows 9.</summary>
    public void SetTime(int seconds)
    {
        if (seconds != time)
            m_HasTimeReach = false;
        time = seconds;
        ShowTime();
    }

    protected override void OnAwake()
    {
        m_TimeLabel ??= GetComponent<Text>();
        this.InvokeRepeating(ShowTime, delay: 1f, interval: 1f);
        ShowTime();
    }

    private void ShowTime()
    {
        if (!isRunning || m_TimeLabel is null)
            return;

        time += timeMode == TimeMode.CoundDown ? -1 : 1;
        var shown = zeroPretect ? Math.Max(time, 0) : time;
        m_TimeLabel.Content = CustomFormater is null ? DateFormatHelper.FormatMaxUnitTimeOutTwo(shown) : CustomFormater(shown);

        if (m_HasTimeReach || OnTimeReach is null || time >= 0)
            return;
        m_HasTimeReach = true;
        OnTimeReach();
    }
}
