using System.Runtime.InteropServices;

namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>
/// Throws out particles in bursts or a stream. They start in its object's space and from then on live in the world's.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private readonly List<Particle> particles = [];
    private float owed;

    /// <summary>What each particle looks like in the world, at size 1. See <see cref="ParticleShapes"/>.</summary>
    public Mesh Shape { get; init; } = ParticleShapes.Puff;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>The colour that particles turn as they age, if any.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>The last share of a life, over which a particle fades out.</summary>
    public float FadeShare { get; init; } = 0.3f;

    /// <summary>Whether particles show their full colour wherever the sun is.</summary>
    public bool Glows { get; init; }

    /// <summary>Seconds.</summary>
    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Size { get; init; } = (0.3f, 0.3f);

    /// <summary>How many times its first size a particle is at the end.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The size of the box round the object in which particles appear.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to or taken from <see cref="Velocity"/>, along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows particles, a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest tumble in degrees a second. At 0, particles keep the object's rotation.</summary>
    public float Spin { get; init; }

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Whether it plays by itself each time its object comes alive.</summary>
    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        IsPlaying = true;
        Emit(Burst);
    }

    /// <summary>Ends the stream; what is in the air lives on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            particles.Add(NewParticle());
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void OnUpdate()
    {
        var seconds = Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            Advance(ref particle, seconds);
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        if (!IsPlaying || Rate <= 0)
            return;

        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
    }

    private Particle NewParticle()
    {
        var colour = Dice.Pick(Colours);
        var size = Dice.Range(Size.Min, Size.Max);
        return new Particle
        {
            Position = Object.ToWorld(Within(Area / 2)),
            Velocity = Vector3.Transform(Velocity + Within(Scatter), Object.Rotation),
            Angles = Spin == 0 ? Object.Angles : Within(new Vector3(180)),
            Spin = Within(new Vector3(Spin)),
            Life = Dice.Range(Life.Min, Life.Max),
            Size = size,
            BirthSize = size,
            Colour = colour,
            BirthColour = colour,
        };
    }

    private void Advance(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity.Y -= Gravity * seconds;
        particle.Velocity /= 1 + Drag * seconds;
        particle.Position += particle.Velocity * seconds;
        particle.Angles += particle.Spin * seconds;

        var lived = particle.Age / particle.Life;
        var colour = particle.BirthColour.Mix(EndColour ?? particle.BirthColour, lived);
        particle.Colour = lived > 1 - FadeShare ? colour.WithAlpha(colour.A * (1 - lived) / FadeShare) : colour;
        particle.Size = particle.BirthSize * float.Lerp(1, Growth, lived);
    }

    private static Vector3 Within(Vector3 reach) =>
        reach * new Vector3(Dice.Range(-1f, 1), Dice.Range(-1f, 1), Dice.Range(-1f, 1));
}
