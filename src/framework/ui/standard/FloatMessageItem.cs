namespace Ostrel;

/// <summary>One message waiting to be shown.</summary>
public sealed record FloatMsg(string message);

/// <summary>One toast. Its plate is as large as its text needs; a long text wraps into lines of about one length.</summary>
public sealed class FloatMessageItem : Component
{
    [Authored] private Text m_Text = null!;
    [Authored] private Vector2 m_Margin = new(32, 22);
    [Authored] private float m_MaxTextWidth = 640;

    public string Message => m_Text.Content;

    public void SetFloatMsg(FloatMsg? msg)
    {
        if (msg is null)
            return;

        m_Text.Content = msg.message;
        var label = m_Text.Transform;
        var width = m_Text.PreferredWidth;
        var lines = MathF.Ceiling(width / m_MaxTextWidth);

        // A line may have to end a character or two early, before a bracket or a number.
        if (lines > 1)
            width = MathF.Min(width / lines + 2 * m_Text.FontSize, m_MaxTextWidth);
        label.Size = label.Size with { X = MathF.Ceiling(width) };
        label.Size = label.Size with { Y = m_Text.PreferredHeight };
        Transform.Size = label.Size + 2 * m_Margin;
    }
}
