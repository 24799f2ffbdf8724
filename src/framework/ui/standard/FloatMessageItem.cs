namespace Ostrel;

/// <summary>One message waiting to be shown.</summary>
public sealed record FloatMsg(string message);

/// <summary>One toast. Its plate is as large as its text needs; a text too long for one line wraps.</summary>
public sealed class FloatMessageItem : Component
{
    [Authored] private Text m_Text = null!;
    [Authored] private Vector2 m_Margin = new(32, 22);
    [Authored] private float m_MaxTextWidth = 640;

    public void SetFloatMsg(FloatMsg? msg)
    {
        if (msg is null)
            return;

        m_Text.Content = msg.message;
        var label = m_Text.Transform;
        label.Size = label.Size with { X = m_MaxTextWidth };
        label.Size = label.Size with { Y = m_Text.PreferredHeight };
        Transform.Size = m_Text.Bounds.Size + 2 * m_Margin;
    }
}
