namespace Ostrel;

/// <summary>A button that can have a click sound of its own, or none.</summary>
public sealed class SoundButton : Button
{
    [Authored] private bool m_IsSoundEnable = true;
    [Authored] private string m_ClickSound = "";
    [Authored] private bool m_UseDefaultSound = true;

    /// <summary>What a control without a sound of its own plays.</summary>
    public static string? defaultClickSound { get; set; } = "Click";

    /// <summary>Off silences every sound button.</summary>
    public static bool enableSoundButton { get; set; } = true;

    public bool isSoundEnable
    {
        get => m_IsSoundEnable;
        set => m_IsSoundEnable = value;
    }

    private string? Sound =>
        !m_IsSoundEnable || !enableSoundButton ? null
        : m_ClickSound.Length > 0 ? m_ClickSound
        : m_UseDefaultSound ? defaultClickSound : null;

    /// <summary>
    /// The filling for <see cref="Pressable.PlaySound"/>. A sound button without a sound component plays its own click,
    /// so a press never plays two.
    /// </summary>
    public static void PlayClickOf(Pressable control)
    {
        var sound = control.GetComponent<ButtonSoundCompo>() is { Enabled: true } compo ? compo.Sound
            : control is SoundButton ? null
            : defaultClickSound;
        if (!string.IsNullOrEmpty(sound))
            AudioMgr.S?.PlaySound(sound);
    }

    /// <summary>
    /// The sound comes after the button's own handling, which may still switch it off, and also while it is not interactable.
    /// </summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (!Silent && GetComponent<ButtonSoundCompo>() is not { Enabled: true } && !string.IsNullOrEmpty(Sound))
            AudioMgr.S?.PlaySound(Sound);
    }
}

/// <summary>While enabled, chooses the click sound of the button on its object.</summary>
public sealed class ButtonSoundCompo : Component
{
    [Authored] public string soundName = "";

    internal string? Sound => string.IsNullOrEmpty(soundName) ? SoundButton.defaultClickSound : soundName;

    protected override void OnAwake() => GetComponent<Pressable>()?.Silent = false;
}
