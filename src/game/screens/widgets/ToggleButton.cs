namespace Mistova.Game;

/// <summary>Slides the knob of an on/off switch.</summary>
public sealed class ToggleButton : Component
{
    private const float Travel = 25f;
    private const float SlideSeconds = 0.15f;

    [Authored] private Toggle m_Toggle = null!;
    [Authored] private Transform m_Bar = null!;

    private float m_KnobGoal;

    /// <summary>Raised with the new state.</summary>
    public event Action<bool>? EventHandler;

    public Toggle Toggle => m_Toggle;

    private float KnobPlace => m_Toggle.IsOn ? Travel : -Travel;

    protected override void OnAwake()
    {
        PlaceKnob();
        m_Toggle.ValueChanged += OnValueChanged;
    }

    // A stored value is shown without a change event, and the knob must not be left behind.
    protected override void OnLateUpdate()
    {
        if (m_KnobGoal != KnobPlace)
            PlaceKnob();
    }

    private void PlaceKnob()
    {
        m_Bar.StopTweens();
        m_Bar.SetLocalX(m_KnobGoal = KnobPlace);
    }

    private void OnValueChanged(bool isOn)
    {
        m_Bar.StopTweens();
        m_Bar.TweenLocalX(m_KnobGoal = KnobPlace, SlideSeconds).WithEase(Ease.OutQuad).InRealTime();
        EventHandler?.Invoke(isOn);
    }
}
