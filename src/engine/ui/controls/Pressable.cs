namespace Ostrel.Engine;

/// <summary>A control that is clicked. It squashes under the pointer, springs back, and asks for its sound.</summary>
public abstract class Pressable : Control, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float SquashSeconds = 0.06f;
    private const float SpringSeconds = 0.18f;

    private Routine? m_Motion;
    private Vector3 m_RestScale;
    private Vector3? m_WrittenScale;

    /// <summary>
    /// Gives every click its sound: called for a control that is not <see cref="Silent"/>, before its listeners.
    /// </summary>
    public static Action<Pressable>? PlaySound { get; set; }

    /// <summary>Its size under the pointer; 1 keeps it still, for a control that brings its own motion.</summary>
    [Authored]
    public float PressScale { get; set; } = 0.93f;

    /// <summary>For a control that plays a sound of its own.</summary>
    [Authored]
    public bool Silent { get; set; }

    // A backdrop that closes a dialog is a button too, and must not bare the screen's edges.
    private bool Moves => PressScale != 1 && Transform.Size.X < Screen.DesignSize.X;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
            Play(Squash());
    }

    public void OnPointerUp(PointerEvent pointer) => Rest();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        Play(Spring());
        if (!Silent)
            EngineConsole.Guard(this, static control => PlaySound?.Invoke(control));
        OnClick();
    }

    protected abstract void OnClick();

    protected override void OnDisable() => Rest();

    private void Play(IEnumerator<Wait> motion)
    {
        Rest();
        if (Moves)
            m_Motion = StartRoutine(motion);
    }

    private IEnumerator<Wait> Squash()
    {
        // A press that was sent from code is never followed by an up event, so the pointer itself is watched.
        for (var time = Clock.UnscaledDeltaTime; ; time += Clock.UnscaledDeltaTime)
        {
            yield return Wait.EndOfFrame;
            if (!Input.PointerHeld)
                break;
            ScaleBy(float.Lerp(1, PressScale, MathF.Min(1, time / SquashSeconds)));
        }

        Rest();
    }

    private IEnumerator<Wait> Spring()
    {
        for (var time = Clock.UnscaledDeltaTime; time < SpringSeconds; time += Clock.UnscaledDeltaTime)
        {
            yield return Wait.EndOfFrame;
            ScaleBy(1 + (1 - PressScale) * 0.6f * MathF.Sin(MathF.PI * time / SpringSeconds));
        }

        Rest();
    }

    /// <summary>Rides on top of whatever else scales the control, such as a tween that makes it breathe.</summary>
    private void ScaleBy(float factor)
    {
        if (Transform.LocalScale != m_WrittenScale)
            m_RestScale = Transform.LocalScale;
        m_WrittenScale = Transform.LocalScale = m_RestScale * factor;
    }

    private void Rest()
    {
        m_Motion?.Stop();
        if (Transform.LocalScale == m_WrittenScale)
            Transform.LocalScale = m_RestScale;
        m_WrittenScale = null;
    }
}
