namespace Ostrel;

/// <summary>A text whose number rolls to a new value.</summary>
public sealed class NumberUpdateAnim : Component
{
    [Authored] private Text? m_ShowNumberLabel;

    private BigInteger m_Number = 0;
    private BigInteger m_TargetNumber = 0;
    private BigInteger m_StepValue = 0;
    private bool m_IsChange;
    private float m_Duration;
    private float m_Passtime;
    private string m_Unit = "";

    /// <param name="unit">Stands before the number.</param>
    public void InitLabel(BigInteger number, string unit)
    {
        m_Unit = unit;
        Show(number);
    }

    /// <summary>A roll that is under way keeps its pace and its time, and only lands elsewhere.</summary>
    public void SetTargetValue(BigInteger number, float duration)
    {
        if (m_IsChange)
            m_TargetNumber = number;
        else if (number != m_Number)
            (m_TargetNumber, m_Duration, m_StepValue, m_IsChange) = (number, duration, number - m_Number, true);
    }

    protected override void OnUpdate()
    {
        if (!m_IsChange || Clock.DeltaTime == 0f)
            return;

        m_Passtime += Clock.DeltaTime;
        if (m_Passtime < m_Duration)
        {
            var stepCount = (int)(m_Duration / Clock.DeltaTime);
            Show(m_Number + m_StepValue / Math.Max(stepCount, 1));
            return;
        }

        (m_IsChange, m_Passtime) = (false, 0f);
        Show(m_TargetNumber);
    }

    private void Show(BigInteger number)
    {
        m_Number = number;
        (m_ShowNumberLabel ??= GetComponent<Text>())?.Content = m_Unit + number;
    }
}
