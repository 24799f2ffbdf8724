/*
 * Shows the field's text in its label, scrolled so that the caret stays in sight, and turns a
 * click back into a place in the text. Show has to run after a change of text, caret or focus: it
 * finds the stretch that fits by trial in the label, then places the caret. IndexAt relies on the
 * m_FirstShown that the last Show left.
 */
using System.Globalization;

namespace Ostrel.Engine;

public sealed partial class InputField
{
    private const float CaretWidth = 3f;
    private const double BlinkSeconds = 0.53;

    private Image? m_CaretImage;
    private double m_ShownAt;

    /// <summary>Where the part of the text that the label has room for begins.</summary>
    private int m_FirstShown;

    /// <summary>Shows the text; the field takes it over.</summary>
    [Authored]
    public Text? Label { get; set; }

    /// <summary>Shows while the text is empty.</summary>
    [Authored]
    public Graphic? Placeholder { get; set; }

    public Rect ScreenRect => GetComponentInParent<Canvas>()?.ScreenRectOf(Transform) ?? default;

    protected override void OnUpdate()
    {
        if (Focused == this && !IsInteractable)
            Unfocus();
        // Counted from the last Show, so an edit starts with a visible caret: on until 0.53
        // seconds, off until 1.06.
        m_CaretImage?.Enabled = (int)((Clock.RealTime - m_ShownAt) / BlinkSeconds) % 2 == 0;
    }

    private void Show()
    {
        Placeholder?.Enabled = m_Text == "";
        if (Label is not { } label)
            return;

        // The label shows as much as fits, and always the caret.
        (label.RichText, label.Wrap) = (false, false);
        var caret = Focused == this ? m_Caret : 0;
        // Before gives the last character start below its argument. That keeps the old start, or,
        // with the caret at or left of it, steps to the character before the caret: a start of 8
        // and a caret at 5 give 4.
        m_FirstShown = Fits(label, 0, m_Text.Length) ? 0 : Before(Math.Min(m_FirstShown + 1, caret));
        while (m_FirstShown < caret && !Fits(label, m_FirstShown, caret))
            m_FirstShown = After(m_FirstShown);
        var end = caret;
        while (end < m_Text.Length && Fits(label, m_FirstShown, After(end)))
            end = After(end);
        label.Content = m_Text[m_FirstShown..end];

        ShowCaret(label);
    }

    private void ShowCaret(Text label)
    {
        if (Focused != this)
        {
            m_CaretImage?.SceneObject.Destroy();
            m_CaretImage = null;
            return;
        }

        m_CaretImage ??= new SceneObject("Caret", label.Transform).AddComponent<Image>();
        (m_CaretImage.Color, m_CaretImage.RaycastTarget) = (label.Color, false);
        m_CaretImage.Transform.Size = new Vector2(CaretWidth, label.FontSize * 1.1f);
        m_CaretImage.Transform.LocalPosition = label.CaretAt(m_Caret - m_FirstShown).Center.WithZ(0);
        m_ShownAt = Clock.RealTime;
    }

    /// <summary>
    /// Measures by writing to the label, so Show must set the content again afterwards.
    /// </summary>
    private bool Fits(Text label, int start, int end)
    {
        label.Content = m_Text[start..end];
        return label.PreferredWidth <= label.Transform.Size.X;
    }

    /// <summary>The place in the text nearest to a screen position.</summary>
    private int IndexAt(Vector2 position)
    {
        if (Label is not { Canvas: { } canvas } label)
            return m_Text.Length;
        var x = canvas.ScreenToLocalPoint(label.Transform, position).X;
        // Only the starts of whole characters and the end of the shown part count, so an empty
        // label still yields one place.
        return m_FirstShown + StringInfo.ParseCombiningCharacters(label.Content).Append(label.Content.Length)
            .MinBy(index => MathF.Abs(label.CaretAt(index).X - x));
    }
}
