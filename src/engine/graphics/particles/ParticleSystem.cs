using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>
/// Emits and draws small sprites. Lengths are in its own space: canvas units under a canvas, world units elsewhere.
/// A pair of values is a range, from which each particle takes its own.
/// Playing, stopping and clearing reach the systems below it too.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private static Random? s_Chance;

    private readonly List<Particle> m_Particles = [];
    private bool m_IsEmitting;
    private float m_Time;
    private float m_Owed;

    /// <summary>It is emitting, or some of its own particles still live.</summary>
    public bool IsPlaying => m_IsEmitting || m_Particles.Count > 0;

    public int ParticleCount => m_Particles.Count;

    // Not the engine's own generator: adding a sparkle must not change how the next level is dealt.
    private static float Roll => (s_Chance ??= Chance.Fork(nameof(ParticleSystem))).NextSingle();

    /// <summary>Starts emitting from the beginning, unless it is emitting already.</summary>
    public void Play() => ForEachSystem(static system => system.Begin());

    /// <summary>Ends the emission; the particles live out their time.</summary>
    public void Stop() => ForEachSystem(static system => system.m_IsEmitting = false);

    /// <summary>Removes the particles.</summary>
    public void Clear() => ForEachSystem(static system => system.m_Particles.Clear());

    internal override void Draw(Painter painter)
    {
        var pose = painter.Pose;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(m_Particles))
        {
            var progress = particle.Age / particle.Lifetime;
            var size = particle.Size * Along(SizeOverLife, progress, float.Lerp, 1f);
            var color = particle.Color * Along(ColorOverLife, progress, Color.Lerp, Color.White);
            var sprite = Sprites.Length > 0 ? Sprites[particle.Variant % Sprites.Length] : null;
            var shape = sprite is null ? Vector2.One : sprite.Size / sprite.Size.X;
            var angle = AlignToMotion
                ? MathF.Atan2(-particle.Velocity.X, particle.Velocity.Y)
                : float.DegreesToRadians(particle.Angle);

            var placed = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(particle.Position) * pose;
            if (WorldSpace)
                placed.Translation += Vector2.TransformNormal(particle.Origin - Transform.Position.XY(), painter.View);
            painter.Pose = placed;
            var patch = new Patch(new Rect(-shape * size / 2, shape * size), sprite?.Uv(Patch.Whole) ?? default);
            painter.DrawPatches(sprite?.Texture, [patch], Coarse(color));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        m_IsEmitting = false;
        m_Particles.Clear();
    }

    protected override void OnLateUpdate() => Advance(Clock.DeltaTime);

    private static float Pick(Vector2 range) => float.Lerp(range.X, range.Y, Roll);

    private static T Along<T>(T[] keys, float progress, Func<T, T, float, T> mix, T otherwise)
    {
        if (keys.Length == 0)
            return otherwise;
        var place = progress * (keys.Length - 1);
        return mix(keys[(int)place], keys[Math.Min((int)place + 1, keys.Length - 1)], place % 1f);
    }

    // Each distinct tint costs the painter a filter, so a slow change of colour goes in steps too small to see.
    private static Color Coarse(Color color) =>
        new(MathF.Round(color.R * 51) / 51, MathF.Round(color.G * 51) / 51, MathF.Round(color.B * 51) / 51, color.A);

    private void ForEachSystem(Action<ParticleSystem> action) => GetComponentsInChildren<ParticleSystem>().ForEach(action);

    private void Begin()
    {
        if (m_IsEmitting || !IsActiveAndEnabled)
            return;
        (m_IsEmitting, m_Time, m_Owed) = (true, -StartDelay, 0f);
        if (!Prewarm || !Loop)
            return;
        for (var time = -StartDelay; time < MaxLifetime; time += Clock.UnscaledDeltaTime)
            Advance(Clock.UnscaledDeltaTime);
    }

    private void Advance(float seconds)
    {
        if (m_IsEmitting && seconds > 0)
            RunEmitter(seconds);

        var particles = CollectionsMarshal.AsSpan(m_Particles);
        var (kept, slowing) = (0, MathF.Exp(-Drag * seconds));
        foreach (var old in particles)
        {
            var particle = old with { Age = old.Age + seconds, Angle = old.Angle + old.Spin * seconds };
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }

        CollectionsMarshal.SetCount(m_Particles, kept);
    }

    private void RunEmitter(float seconds)
    {
        var from = m_Time;
        m_Time += seconds;
        EmitBetween(from, MathF.Min(m_Time, Duration));
        if (m_Time < Duration)
            return;

        m_IsEmitting = Loop;
        m_Time %= Duration;
        if (Loop)
            EmitBetween(0f, m_Time);
    }

    private void EmitBetween(float from, float to)
    {
        if (!EmissionEnabled || to <= 0f)
            return;
        m_Owed += Rate * (to - MathF.Max(from, 0f)) + (from <= 0f ? Burst : 0);
        for (; m_Owed >= 1f; m_Owed--)
        {
            if (m_Particles.Count < MaxParticles)
                m_Particles.Add(NewParticle());
        }
    }

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + (Roll - 0.5f) * Spread));
        var heading = new Vector2(cos, sin);
        return new Particle
        {
            Origin = Transform.Position.XY(),
            Position = heading * Pick(Radius) + new Vector2(Roll - 0.5f, Roll - 0.5f) * Box,
            Velocity = heading * Pick(Speed),
            Lifetime = Pick(Lifetime),
            Size = Pick(Size),
            Angle = Pick(Rotation),
            Spin = Pick(Spin),
            Color = Colors.Length > 0 ? Colors[(int)(Roll * Colors.Length)] : Color.White,
            Variant = (int)(Roll * Sprites.Length),
        };
    }

    private struct Particle
    {
        /// <summary>Where in the world the emitter stood at its birth.</summary>
        public Vector2 Origin;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public Color Color;
        public int Variant;
    }
}
