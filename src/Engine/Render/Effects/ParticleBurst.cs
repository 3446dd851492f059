namespace Engine;

/// <summary>
/// A one-shot burst of coloured square or star sprites that fly out from the object, fall under
/// <see cref="gravity"/> and fade out over their lifetime. Plays when it is enabled (so a copy of a template
/// bursts on creation) or on <see cref="Play"/>.
/// </summary>
public sealed class ParticleBurst : Behaviour
{
    public int count = 16;
    public float speed = 4f;
    /// <summary>Each particle's speed is drawn from speed × (1 ± speedSpread).</summary>
    public float speedSpread = 0.4f;
    public float lifetime = 0.8f;
    public float lifetimeSpread = 0.2f;
    /// <summary>Downward acceleration in units per second squared.</summary>
    public float gravity = 4f;
    public float size = 0.35f;
    /// <summary>Size at the end of life as a fraction of the start size.</summary>
    public float endSizeFactor = 0.5f;
    public Rgba[] colors = { new(1f, 0.93f, 0.45f, 1f), new(1f, 1f, 0.9f, 1f) };
    public ParticleShape shape = ParticleShape.Star;
    /// <summary>Drawn over whatever lies in front of it, for a burst that starts inside a solid object.</summary>
    public bool onTop;
    /// <summary>Plays when enabled; off for a burst started only by code.</summary>
    public bool playOnEnable = true;

    // The process's one random source, so a seeded run repeats its bursts exactly.
    static Random random => SharedRandom.source;
    internal readonly List<Particle> particles = new();

    public bool isPlaying => particles.Count > 0;

    public int particleCount => particles.Count;

    /// <summary>Emits a fresh burst at the object's position (particles of an earlier burst carry on).</summary>
    public void Play()
    {
        var origin = transform.position;
        for (int i = 0; i < count; i++)
        {
            particles.Add(new Particle
            {
                position = origin,
                velocity = RandomDirection() * speed * (1f + Spread(speedSpread)),
                lifetime = MathF.Max(0.01f, lifetime * (1f + Spread(lifetimeSpread))),
                size = size,
                spin = Spread(180f),
                color = colors.Length > 0 ? colors[random.Next(colors.Length)] : Rgba.white,
            });
        }
    }

    public void Stop() => particles.Clear();

    static float Spread(float amount) => amount * (2f * random.NextSingle() - 1f);

    /// <summary>Uniform on the sphere, biased upward so a burst fountains before it falls.</summary>
    static Vec3 RandomDirection()
    {
        float z = 2f * random.NextSingle() - 1f, a = random.NextSingle() * MathF.Tau, r = MathF.Sqrt(1f - z * z);
        return Vec3.Normalize(new Vec3(r * MathF.Cos(a), MathF.Abs(z) * 0.8f + 0.4f, r * MathF.Sin(a)));
    }

    protected internal override void OnEnable()
    {
        RenderWorld.Add(RenderWorld.bursts, this);
        if (playOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        RenderWorld.Remove(RenderWorld.bursts, this);
        particles.Clear();
    }

    protected internal override void Update() => Advance(Time.deltaTime);

    internal void Advance(float dt)
    {
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.age += dt;
            if (p.age >= p.lifetime) { particles.RemoveAt(i); continue; }
            p.velocity.Y -= gravity * dt;
            p.position += p.velocity * dt;
            particles[i] = p;
        }
    }

    /// <summary>Current alpha and size of a particle: both shrink toward the end of its life.</summary>
    internal (Rgba color, float size) Look(in Particle p)
    {
        float k = p.progress;
        var c = p.color;
        c.a *= 1f - k * k;
        return (c, p.size * (1f + (endSizeFactor - 1f) * k));
    }
}
