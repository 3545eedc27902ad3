namespace Ziriv.Engine;

/// <summary>Throws out sprites that face the camera. It works in the world and on the interface alike.</summary>
public sealed class ParticleEmitter : Behaviour
{
    private readonly List<Particle> particles = [];

    // The particles that a quality level adds draw from dice of their own, so that the shared cosmetic stream, and
    // whatever reads it, goes the same way at every level.
    private readonly Dice extraDice = new(1);
    private float owed;
    private float owedExtra;

    public Sprite Sprite { get; set; } = Sprite.Glow;

    public bool Additive { get; set; }

    /// <summary>
    /// A global shader colour by whose double the particles are drawn, so that its grey half leaves them as they are;
    /// one never set leaves them too.
    /// </summary>
    public string? GlobalTint { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles per second added for each quality level, for weather that is denser where the machine can afford it.</summary>
    public float RatePerQuality { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    public bool InRealTime { get; set; }

    /// <summary>Whether particles move with the object, instead of staying where they were born.</summary>
    public bool FollowsOwner { get; set; } = true;

    public float Lifetime { get; set; } = 1;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>The most that is added to the velocity at random, on each axis.</summary>
    public Vector3 Scatter { get; set; }

    public Vector3 Gravity { get; set; }

    public float StartSize { get; set; } = 1;

    public float EndSize { get; set; } = 1;

    /// <summary>Draws a particle as a streak along its velocity, as long as its travel in so many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>The fastest turn, in degrees per second.</summary>
    public float Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White with { A = 0 };

    public bool IsPlaying { get; private set; }

    public IReadOnlyList<Particle> Particles => particles;

    public void Play()
    {
        IsPlaying = true;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count) => Emit(count, Dice.Cosmetic);

    private void Emit(int count, Dice dice)
    {
        for (var i = 0; i < count; i++)
        {
            var position = Area * new Vector3(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
            var velocity = Velocity + Scatter * dice.InsideSphere();
            particles.Add(FollowsOwner
                ? new Particle(position, velocity, 0, dice.Range(-Spin, Spin))
                : new Particle(Owner.PointToWorld(position), Vector3.Transform(velocity, Owner.Rotation), 0, dice.Range(-Spin, Spin)));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => particles.Clear();

    protected override void OnUpdate()
    {
        var delta = InRealTime ? Time.RealDelta : Time.Delta;
        for (var i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            particles[i] = new Particle(p.Position + p.Velocity * delta, p.Velocity + Gravity * delta, p.Age + delta / Lifetime, p.Spin);
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
        owed += IsPlaying ? Rate * delta : 0;
        Emit((int)owed);
        owed %= 1;
        owedExtra += IsPlaying ? RatePerQuality * World.Current.QualityLevel * delta : 0;
        Emit((int)owedExtra, extraDice);
        owedExtra %= 1;
    }
}
