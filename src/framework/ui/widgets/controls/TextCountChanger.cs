namespace Ostrel;

/// <summary>A count that pops when it changes.</summary>
public sealed class TextCountChanger : Component
{
    [Authored] private Text? m_Label;

    private int m_Count = -1;
    private Tween? m_Tweener;

    /// <summary>It pops only when the count was above 0 before.</summary>
    public void SetCount(int count, bool anim)
    {
        if (m_Count > 0 && anim)
        {
            m_Tweener?.Stop();
            m_Tweener = new Sequence().Append(Transform.TweenScale(1.2f, 0.3f)).Append(Transform.TweenScale(1f, 0.2f));
        }

        m_Count = count;
        (m_Label ??= GetComponent<Text>())?.Content = count.ToString();
    }
}
