namespace Ostrel.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Each particle shows one of these; without any it is a plain square.</summary>
    [Authored]
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Seconds that one round of emission lasts.</summary>
    [Authored]
    public float Duration { get; set => field = MathF.Max(value, Clock.UnscaledDeltaTime); } = 1f;

    [Authored]
    public bool Loop { get; set; }

    /// <summary>A looping system starts as if it had been running for a while.</summary>
    [Authored]
    public bool Prewarm { get; set; }

    [Authored]
    public bool PlayOnEnable { get; set; } = true;

    [Authored]
    public float StartDelay { get; set; }

    /// <summary>When off, its time runs on but nothing new comes out.</summary>
    [Authored]
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles that come out together at the start of each round.</summary>
    [Authored]
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    [Authored]
    public float Rate { get; set; }

    [Authored]
    public int MaxParticles { get; set; } = 300;

    /// <summary>Seconds.</summary>
    [Authored]
    public Vector2 Lifetime { get; set; } = Vector2.One;

    /// <summary>The middle of the fan that they fly out in, in degrees anticlockwise from the right.</summary>
    [Authored]
    public float Direction { get; set; } = 90f;

    /// <summary>The width of that fan in degrees.</summary>
    [Authored]
    public float Spread { get; set; } = 360f;

    /// <summary>How far out along its heading a particle starts.</summary>
    [Authored]
    public Vector2 Radius { get; set; }

    /// <summary>The size of a box around the emitter over which the starts are scattered.</summary>
    [Authored]
    public Vector2 Box { get; set; }

    [Authored]
    public Vector2 Speed { get; set; }

    /// <summary>Downward acceleration.</summary>
    [Authored]
    public float Gravity { get; set; }

    /// <summary>How fast they slow down: 1 takes about two thirds of the speed in a second.</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>The width; the height follows from the sprite.</summary>
    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Factors on the size, spread evenly over a particle's life.</summary>
    [Authored]
    public float[] SizeOverLife { get; set; } = [];

    /// <summary>Each particle is tinted with one of these.</summary>
    [Authored]
    public Color[] Colors { get; set; } = [];

    /// <summary>Further tints, spread evenly over a particle's life.</summary>
    [Authored]
    public Color[] ColorOverLife { get; set; } = [];

    /// <summary>Degrees at the start.</summary>
    [Authored]
    public Vector2 Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    [Authored]
    public Vector2 Spin { get; set; }

    /// <summary>The top of the sprite points the way that it flies.</summary>
    [Authored]
    public bool AlignToMotion { get; set; }

    /// <summary>Particles stay behind when the emitter moves.</summary>
    [Authored]
    public bool WorldSpace { get; set; }

    /// <summary>The longest that a particle can live.</summary>
    public float MaxLifetime => MathF.Max(Lifetime.X, Lifetime.Y);
}
