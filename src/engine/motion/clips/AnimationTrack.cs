namespace Ostrel.Engine;

/// <summary>
/// The keyframes of one node in a clip, relative to the pose in which it rests. A property without keys is left alone,
/// so code and other tracks can still move it.
/// </summary>
public sealed class AnimationTrack
{
    private Vector2 m_RestPosition;
    private Vector3 m_RestAngles;
    private Vector3 m_RestScale;
    private float m_RestAlpha;
    private Sprite? m_RestSprite;

    [Authored]
    public Transform Node { get; set; } = null!;

    /// <summary>When each key falls, from 0 to 1. A property with another number of keys spreads them evenly.</summary>
    [Authored]
    public float[] Times { get; set; } = [];

    /// <summary>The curve from each key to the next.</summary>
    [Authored]
    public Ease Ease { get; set; } = Ease.InOutSine;

    /// <summary>The share of the clip by which this track lags, wrapping round.</summary>
    [Authored]
    public float Lag { get; set; }

    /// <summary>Added to its position.</summary>
    [Authored]
    public float[] X { get; set; } = [];

    /// <inheritdoc cref="X"/>
    [Authored]
    public float[] Y { get; set; } = [];

    /// <summary>Degrees added about z.</summary>
    [Authored]
    public float[] Rotation { get; set; } = [];

    /// <summary>Multiplies its width and height.</summary>
    [Authored]
    public Vector2[] Scale { get; set; } = [];

    /// <summary>Multiplies the alpha of its canvas group, or else of its graphic or sprite renderer.</summary>
    [Authored]
    public float[] Alpha { get; set; } = [];

    /// <summary>Shown in turn, each for an equal share of the clip.</summary>
    [Authored]
    public Sprite[] Sprites { get; set; } = [];

    internal void RememberRest() => (m_RestPosition, m_RestAngles, m_RestScale, m_RestAlpha, m_RestSprite) =
        (Node.AnchoredPosition, Node.LocalEulerAngles, Node.LocalScale, NodeLook.GetAlpha(Node), NodeLook.GetSprite(Node));

    internal void ReturnToRest() => Apply(Vector2.Zero, 0f, Vector2.One, 1f, m_RestSprite);

    internal void Pose(float time)
    {
        if (Lag != 0f)
            time = time - Lag - MathF.Floor(time - Lag);

        var (from, to, share) = Between(Scale.Length, time);
        Apply(
            new Vector2(At(X, time), At(Y, time)),
            At(Rotation, time),
            Scale.Length > 0 ? Vector2.Lerp(Scale[from], Scale[to], share) : Vector2.One,
            At(Alpha, time),
            Sprites.Length > 0 ? Sprites[Math.Min((int)(time * Sprites.Length), Sprites.Length - 1)] : null);
    }

    private void Apply(Vector2 offset, float degrees, Vector2 scale, float alpha, Sprite? sprite)
    {
        if (X.Length > 0)
            Node.AnchoredPosition = Node.AnchoredPosition with { X = m_RestPosition.X + offset.X };
        if (Y.Length > 0)
            Node.AnchoredPosition = Node.AnchoredPosition with { Y = m_RestPosition.Y + offset.Y };
        if (Rotation.Length > 0)
            Node.LocalEulerAngles = m_RestAngles with { Z = m_RestAngles.Z + degrees };
        if (Scale.Length > 0)
            Node.LocalScale = m_RestScale * scale.WithZ(1f);
        if (Alpha.Length > 0)
            NodeLook.SetAlpha(Node, m_RestAlpha * alpha);
        if (Sprites.Length > 0)
            NodeLook.SetSprite(Node, sprite);
    }

    private float At(float[] keys, float time)
    {
        var (from, to, share) = Between(keys.Length, time);
        return keys.Length > 0 ? float.Lerp(keys[from], keys[to], share) : 0f;
    }

    /// <summary>The two keys around a time, and the eased share of the way between them.</summary>
    private (int From, int To, float Share) Between(int count, float time)
    {
        if (count < 2)
            return default;

        var to = 1;
        while (to < count - 1 && TimeOf(to) <= time)
            to++;
        var (start, end) = (TimeOf(to - 1), TimeOf(to));
        return (to - 1, to, end > start ? Ease.Evaluate((time - start) / (end - start)) : 1f);

        float TimeOf(int key) => Times.Length == count ? Times[key] : key / (count - 1f);
    }
}
