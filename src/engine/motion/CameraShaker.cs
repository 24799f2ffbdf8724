namespace Ostrel.Engine;

/// <summary>Shakes its object about its resting pose. It belongs on a node of its own between the rig and the camera.</summary>
public sealed class CameraShaker : Component
{
    private readonly List<Shake> m_Shakes = [];
    private Vector3 m_RestPosition;
    private Vector3 m_RestAngles;

    /// <summary>World units for each unit of magnitude.</summary>
    [Authored]
    public Vector3 DefaultPositionInfluence { get; set; } = new(0.08f, 0.08f, 0f);

    /// <summary>Degrees for each unit of magnitude.</summary>
    [Authored]
    public Vector3 DefaultRotationInfluence { get; set; } = new(0f, 0f, 0.5f);

    /// <summary>Shakes until it is faded out.</summary>
    public Shake StartShake(float magnitude, float roughness, float fadeIn) => Add(new Shake(magnitude, roughness), fadeIn);

    public Shake ShakeOnce(float magnitude, float roughness, float fadeIn, float fadeOut) =>
        Add(new Shake(magnitude, roughness) { FadeOutAtPeak = fadeOut }, fadeIn);

    protected override void OnLateUpdate()
    {
        if (m_Shakes.Count == 0)
            return;

        var (position, angles) = (m_RestPosition, m_RestAngles);
        foreach (var shake in m_Shakes)
        {
            var offset = shake.Advance(Clock.DeltaTime);
            position += offset * shake.PositionInfluence;
            angles += offset * shake.RotationInfluence;
        }

        (Transform.LocalPosition, Transform.LocalEulerAngles) = (position, angles);
        m_Shakes.RemoveAll(static shake => shake.DeleteOnInactive && !shake.IsActive);
    }

    private Shake Add(Shake shake, float fadeIn)
    {
        if (m_Shakes.Count == 0)
            (m_RestPosition, m_RestAngles) = (Transform.LocalPosition, Transform.LocalEulerAngles);
        (shake.PositionInfluence, shake.RotationInfluence) = (DefaultPositionInfluence, DefaultRotationInfluence);
        shake.FadeIn(fadeIn);
        m_Shakes.Add(shake);
        return shake;
    }
}

/// <summary>One shake of a <see cref="CameraShaker"/>. Its roughness is about the number of jolts in a second.</summary>
public sealed class Shake
{
    private readonly float m_Magnitude;
    private readonly float m_Roughness;
    private float m_Strength;
    private float m_Goal;
    private float m_FadeSeconds;
    private float m_Phase;

    internal Shake(float magnitude, float roughness) => (m_Magnitude, m_Roughness) = (magnitude, roughness);

    public float MagnitudeScale { get; set; } = 1f;

    public float RoughnessScale { get; set; } = 1f;

    public Vector3 PositionInfluence { get; set; }

    public Vector3 RotationInfluence { get; set; }

    /// <summary>The shaker forgets it once it has faded out; otherwise it can be faded in again.</summary>
    public bool DeleteOnInactive { get; set; } = true;

    public bool IsActive => m_Goal > 0f || m_Strength > 0f;

    internal float? FadeOutAtPeak { get; init; }

    public void FadeIn(float seconds) => (m_Goal, m_FadeSeconds) = (1f, seconds);

    public void FadeOut(float seconds) => (m_Goal, m_FadeSeconds) = (0f, seconds);

    internal Vector3 Advance(float seconds)
    {
        var step = m_FadeSeconds > 0f ? seconds / m_FadeSeconds : 1f;
        m_Strength = m_Goal > 0f ? MathF.Min(1f, m_Strength + step) : MathF.Max(0f, m_Strength - step);
        if (m_Strength == 1f && FadeOutAtPeak is { } fadeOut)
            FadeOut(fadeOut);

        // Waves of unrelated lengths look like noise, and leave the game's seeded chance untouched.
        m_Phase += seconds * m_Roughness * RoughnessScale * MathF.PI;
        var noise = Vector3.Sin(new Vector3(1f, 1.31f, 0.73f) * m_Phase) * 0.6f
            + Vector3.Sin(new Vector3(2.17f, 1.79f, 2.53f) * m_Phase) * 0.4f;
        return noise * (m_Magnitude * MagnitudeScale * m_Strength);
    }
}
