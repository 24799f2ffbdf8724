namespace Ostrel;

/// <summary>Shows one object while a toggle is on and another while it is off.</summary>
public sealed class ToggleExtend : Component
{
    [Authored] private Toggle? m_Toggle;
    [Authored] private SceneObject? m_EnableStateRoot;
    [Authored] private SceneObject? m_DisableStateRoot;

    protected override void OnAwake()
    {
        if ((m_Toggle ??= GetComponent<Toggle>()) is not { } toggle)
            return;
        toggle.ValueChanged += Show;
        Show(toggle.IsOn);
    }

    private void Show(bool isOn)
    {
        m_EnableStateRoot?.SetActive(isOn);
        m_DisableStateRoot?.SetActive(!isOn);
    }
}
