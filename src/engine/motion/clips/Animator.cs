namespace Ostrel.Engine;

/// <summary>
/// Plays named clips on the nodes below it, and dresses them in one of its skins. It starts when it is enabled;
/// disabling it puts the nodes back at rest.
/// </summary>
public sealed class Animator : Component
{
    [Authored] private AnimationClip[] m_Clips = [];
    [Authored] private AnimationSkin[] m_Skins = [];

    /// <summary>The images or sprite renderers that get a skin's sprites, in their order.</summary>
    [Authored] private Transform[] m_Skinned = [];

    [Authored] private string m_Clip = "";
    [Authored] private string m_Skin = "";

    /// <summary>When off, the clip plays once each time the animator is enabled, and holds its last pose.</summary>
    [Authored] private bool m_Loops = true;

    private AnimationClip? m_Playing;
    private bool m_IsFrozen;
    private float m_Time;

    [Authored]
    public float Speed { get; set; } = 1f;

    /// <summary>Ignores <see cref="Clock.TimeScale"/>.</summary>
    [Authored]
    public bool RealTime { get; set; }

    /// <summary>The name of the clip that it plays while enabled: at first the authored one, or else the first.</summary>
    public string Clip => m_Clip.Length == 0 && m_Clips is [var first, ..] ? first.Name : m_Clip;

    /// <summary>The seconds that <see cref="Clip"/> lasts at speed 1, or 0 without clips.</summary>
    public float ClipLength => Array.Find(m_Clips, clip => clip.Name == Clip)?.Length ?? 0f;

    /// <summary>An unknown name is logged and changes nothing.</summary>
    public string Skin
    {
        get => m_Skin;
        set
        {
            if (Array.Find(m_Skins, skin => skin.Name == value) is not { } chosen)
            {
                EngineConsole.Error($"{Transform.Path} has no skin '{value}'.");
                return;
            }

            m_Skin = value;
            foreach (var node in m_Skins.SelectMany(skin => skin.Nodes))
                node.SetActive(chosen.Nodes.Contains(node));
            foreach (var (node, sprite) in m_Skinned.Zip(chosen.Sprites))
                NodeLook.SetSprite(node, sprite);
        }
    }

    /// <summary>Starts that clip from its beginning, now or on enabling. An unknown name is logged and changes nothing.</summary>
    public void Play(string clip, bool loop = true) => Begin(clip, loop, 0f, isFrozen: false);

    public void Restart() => Play(Clip, m_Loops);

    /// <summary>Holds the pose of that clip at a share of its length.</summary>
    public void Sample(string clip, float normalizedTime) => Begin(clip, loop: false, normalizedTime, isFrozen: true);

    protected override void OnAwake()
    {
        if (m_Skins is [var first, ..])
            Skin = m_Skin.Length == 0 ? first.Name : m_Skin;
    }

    protected override void OnEnable()
    {
        if (m_Clips.Length > 0)
            Begin(Clip, m_Loops, m_IsFrozen ? m_Time : 0f, m_IsFrozen);
    }

    protected override void OnDisable() => Rest();

    protected override void OnUpdate()
    {
        if (m_Playing is not { } clip || m_IsFrozen || (!m_Loops && m_Time >= 1f))
            return;
        m_Time += (RealTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * Speed / MathF.Max(clip.Length, 1e-3f);
        m_Time = m_Loops ? m_Time - MathF.Floor(m_Time) : Math.Clamp(m_Time, 0f, 1f);
        Pose(clip);
    }

    private void Begin(string name, bool loop, float time, bool isFrozen)
    {
        if (Array.Find(m_Clips, clip => clip.Name == name) is not { } chosen)
        {
            EngineConsole.Error($"{Transform.Path} has no clip '{name}'.");
            return;
        }

        Rest();
        (m_Clip, m_Loops, m_Time, m_IsFrozen) = (name, loop, Math.Clamp(time, 0f, 1f), isFrozen);
        if (!IsActiveAndEnabled)
            return;

        m_Playing = chosen;
        foreach (var track in chosen.Tracks)
            track.RememberRest();
        Pose(chosen);
    }

    private void Pose(AnimationClip clip)
    {
        foreach (var track in clip.Tracks)
            track.Pose(m_Time);
    }

    private void Rest()
    {
        foreach (var track in m_Playing?.Tracks ?? [])
            track.ReturnToRest();
        m_Playing = null;
    }
}

/// <summary>A named motion of an <see cref="Animator"/>. One without tracks stands still.</summary>
public sealed class AnimationClip
{
    [Authored]
    public string Name { get; set; } = "";

    /// <summary>Seconds.</summary>
    [Authored]
    public float Length { get; set; } = 1f;

    [Authored]
    public AnimationTrack[] Tracks { get; set; } = [];
}

/// <summary>A named look of an <see cref="Animator"/>.</summary>
public sealed class AnimationSkin
{
    [Authored]
    public string Name { get; set; } = "";

    /// <summary>One for each of the animator's skinned nodes.</summary>
    [Authored]
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Objects that are active only in the skins that list them.</summary>
    [Authored]
    public SceneObject[] Nodes { get; set; } = [];
}
