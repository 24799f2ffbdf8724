namespace Ostrel;

/// <summary>A bar of several images that fill one after the other, each for its own share of the progress.</summary>
public sealed class MultiStepProgressBar : Component
{
    /// <summary>Takes the shares from the images' widths, and the images from its children when none are set.</summary>
    [Authored] private bool m_AutoBiild;

    [Authored] private float m_Progress;

    [Authored]
    public Image[] targetImages { get; set; } = [];

    [Authored]
    public float[] precents { get; set; } = [];

    public float progress
    {
        get => m_Progress;
        set
        {
            m_Progress = Math.Clamp(value, 0f, 1f);
            var start = 0f;
            for (var i = 0; i < Math.Min(targetImages.Length, precents.Length); start += precents[i++])
                targetImages[i].FillAmount = (m_Progress - start) / precents[i];
        }
    }

    protected override void OnAwake()
    {
        if (!m_AutoBiild)
            return;
        if (targetImages.Length == 0)
            targetImages = [.. Transform.Children.ToArray().Select(child => child.GetComponent<Image>()).OfType<Image>()];
        precents = Array.ConvertAll(targetImages, image => image.Transform.Size.X / Transform.Size.X);
    }
}

/// <summary>A bar of several images that fill one after the other, in equal shares.</summary>
public sealed class StepProgressBar : Component
{
    [Authored] private Image[] m_TargetImages = [];
    [Authored] private float m_Progress;

    public float progress
    {
        get => m_Progress;
        set
        {
            m_Progress = Math.Clamp(value, 0f, 1f);
            for (var i = 0; i < m_TargetImages.Length; i++)
                m_TargetImages[i].FillAmount = m_Progress * m_TargetImages.Length - i;
        }
    }
}

/// <summary>Places a marker along a line by a progress, which is not clamped.</summary>
public sealed class ProgressPositionSetter : Component
{
    [Authored] private float m_Progress;
    [Authored] private Transform m_Target = null!;
    [Authored] private Vector3 m_StartLocalPosition;
    [Authored] private Vector3 m_EndLocalPosition;

    public float progress
    {
        get => m_Progress;
        set => m_Target.LocalPosition = Vector3.Lerp(m_StartLocalPosition, m_EndLocalPosition, m_Progress = value);
    }
}
