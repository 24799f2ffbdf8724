namespace Ostrel.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Pressable
{
    [Authored]
    private bool m_IsOn;

    /// <summary>Raised for a change from code as for one by the player.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Active only while it is on.</summary>
    [Authored]
    public SceneObject? OnMark { get; set; }

    /// <summary>Active only while it is off.</summary>
    [Authored]
    public SceneObject? OffMark { get; set; }

    /// <summary>Set it before the toggle is enabled.</summary>
    [Authored]
    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get => m_IsOn;
        set
        {
            if (value == m_IsOn)
                return;
            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Shows a stored value without telling its own listeners.</summary>
    public void SetWithoutNotify(bool isOn)
    {
        m_IsOn = isOn;
        OnMark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
        if (isOn)
            Group?.SwitchOffAllBut(this);
    }

    protected override void OnEnable()
    {
        Group?.Members.Add(this);
        SetWithoutNotify(m_IsOn);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Group?.Members.Remove(this);
    }

    protected override void OnClick()
    {
        if (!IsOn || Group is not { AllowSwitchOff: false })
            IsOn = !IsOn;
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    [Authored]
    public bool AllowSwitchOff { get; set; }

    /// <summary>Its enabled toggles.</summary>
    public IReadOnlyList<Toggle> Toggles => Members;

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Members.FindAll(other => other != chosen))
            toggle.IsOn = false;
    }
}
