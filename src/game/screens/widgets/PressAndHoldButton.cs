namespace Mistova.Game;

/// <summary>A button that also tells, once for each press, when it has been held long enough.</summary>
public sealed class PressAndHoldButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    [Authored] private float m_RequireHoldTime = 0.4f;
    [Authored] private Image? m_ImgTarget;
    [Authored] private Sprite? m_SprDisable;

    /// <summary>Fills up while the button is held.</summary>
    [Authored] private Image? m_ImgFill;

    [Authored] private float m_PressScale = 0.95f;

    private bool m_IsPointDown;
    private float m_PointDownTimer;
    private Vector3 m_ScaleOrigin;
    private Sprite? m_SprOrigin;

    // The authored sprite is the usable look, so a button that starts out unusable is re-skinned in its first frame.
    private bool m_LastInterState = true;

    public event Action<SceneObject>? onHoldEnough;

    public event Action<SceneObject>? onClick;

    public event Action? onPointerUp;

    [Authored]
    public bool interactable { get; set; } = true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!interactable)
            return;
        (m_PointDownTimer, m_IsPointDown) = (0, true);
        Transform.LocalScale = m_ScaleOrigin * m_PressScale;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Also when it became unusable under the finger, or it would stay pressed.
        Reset();
        Transform.LocalScale = m_ScaleOrigin;
        if (interactable)
            onPointerUp?.Invoke();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (interactable)
            onClick?.Invoke(SceneObject);
    }

    /// <summary>Gives up the hold in progress.</summary>
    public void Reset()
    {
        (m_PointDownTimer, m_IsPointDown) = (0, false);
        m_ImgFill?.FillAmount = 0;
    }

    protected override void OnAwake()
    {
        m_ScaleOrigin = Transform.LocalScale;
        m_ImgTarget ??= GetComponent<Image>();
        m_SprOrigin = m_ImgTarget?.Sprite;
    }

    protected override void OnUpdate()
    {
        if (m_IsPointDown)
        {
            m_PointDownTimer += Clock.DeltaTime;
            // Told while the hold still shows; the reset that follows also ends a new hold begun by a listener.
            if (m_PointDownTimer > m_RequireHoldTime)
            {
                onHoldEnough?.Invoke(SceneObject);
                Reset();
            }

            m_ImgFill?.FillAmount = m_PointDownTimer / m_RequireHoldTime;
        }

        if (interactable != m_LastInterState && m_ImgTarget is not null && m_SprDisable is not null)
        {
            m_LastInterState = interactable;
            m_ImgTarget.Sprite = interactable ? m_SprOrigin : m_SprDisable;
        }
    }
}
