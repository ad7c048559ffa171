namespace Hexwarden.Engine;

/// <summary>What an emitter does with its object once it and the emitters under it have nothing left to show.</summary>
public enum EmitterEnd { Stay, Hide, Destroy }

public readonly record struct Burst(int Count, float Time = 0);

/// <summary>Emits particles along its +z and moves them in game time. Its dice are its own, so decoration never changes the course of play.</summary>
public sealed class ParticleEmitter : Component
{
    const float PrewarmStep = 0.2f, ReportInterval = 0.1f;

    readonly List<ParticleEmitter> family = [];
    readonly List<IParticleTarget> struck = [];
    Particle[] particles = [];
    RandomSource? random;
    Vector3? lastPosition;
    float time, owed, nextReport;
    bool emitting, byHand, endIsDue;

    /// <summary>Seconds of emission, or of one turn of the loop.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Begins as if it had been running for one particle's life.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public float RatePerMetre { get; set; }
    public Burst[] Bursts { get; set; } = [];
    public int Limit { get; set; } = 600;
    public EmitterShape Shape { get; set; }

    /// <summary>Particles move with the object rather than staying behind in the world.</summary>
    public bool Local { get; set; }

    public Spread Life { get; set; } = 1;
    public Spread Speed { get; set; }
    public Spread Size { get; set; } = 0.1f;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; set; } = (0, 360);

    /// <summary>The most degrees a second, either way.</summary>
    public float Spin { get; set; }

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Acceleration by eddies in the air.</summary>
    public float Turbulence { get; set; }

    /// <summary>The size over the life, as a factor.</summary>
    public Curve? Growth { get; set; }

    public ColorRamp Tint { get; set; } = Color.White;
    public ParticleLook? Look { get; set; }
    public ParticleCollision? Collision { get; set; }
    public EmitterEnd WhenFinished { get; set; }

    /// <summary>Makes every <see cref="Play"/> look the same.</summary>
    public int? Seed { get; set; }

    public int Count { get; private set; }

    /// <summary>Emitting, or with particles left.</summary>
    public bool IsPlaying => emitting || Count > 0;

    /// <summary>This emitter or one under it is playing.</summary>
    public bool IsAlive => IsPlaying || Family(true).Exists(static emitter => emitter.IsPlaying);

    internal ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);
    internal int Slot { get; set; }

    RandomSource Dice => random ??= new RandomSource(Seed ?? ParticleWorld.Current.NextSeed());

    /// <summary>Starts emission over. Particles already out live on.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var emitter in Family(withChildren))
            emitter.Restart();
    }

    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var emitter in Family(withChildren))
        {
            emitter.emitting = false;
            if (clear)
                emitter.Clear();
        }
    }

    public void Clear() => Count = 0;

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Spawn(Vector3.Zero, 0);
    }

    /// <summary>Advances by hand. From then on the frame leaves it alone, until the next <see cref="Play"/>.</summary>
    public void Simulate(float seconds, bool withChildren = true)
    {
        foreach (var emitter in Family(withChildren))
        {
            if (!emitter.byHand && !emitter.IsPlaying && emitter.time == 0)
                emitter.Restart();
            emitter.byHand = true;
            emitter.Advance(seconds);
        }
    }

    protected override void OnEnabled()
    {
        ParticleWorld.Current.Add(this);
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisabled()
    {
        ParticleWorld.Current.Remove(this);
        (emitting, endIsDue, time, Count) = (false, false, 0, 0);
    }

    internal void Tick(float seconds)
    {
        if (!byHand && IsPlaying)
            Advance(seconds);
    }

    /// <summary>Runs other people's code, which may hide or destroy emitters, so it is kept apart from <see cref="Tick"/>.</summary>
    internal void Settle()
    {
        if (struck.Count > 0 && Time.Now >= nextReport)
        {
            // Counted from when the last was due, so that long frames lose no reports.
            nextReport = (Time.Now - nextReport < ReportInterval ? nextReport : Time.Now) + ReportInterval;
            foreach (var target in struck)
                target.OnParticleHit(this);
            struck.Clear();
        }

        if (!endIsDue || IsAlive)
            return;
        endIsDue = false;
        if (WhenFinished == EmitterEnd.Destroy)
            Object.Destroy();
        else if (WhenFinished == EmitterEnd.Hide)
            Object.SetActive(false);
    }

    List<ParticleEmitter> Family(bool withChildren)
    {
        family.Clear();
        if (withChildren)
            Object.CollectInChildren(family);
        else
            family.Add(this);
        return family;
    }

    void Restart()
    {
        (emitting, byHand, time, owed, lastPosition) = (true, false, 0, 0, null);
        endIsDue = WhenFinished != EmitterEnd.Stay;
        if (Seed is not null)
            random = null;
        for (float warmed = 0; Prewarm && warmed < Life.Max; warmed += PrewarmStep)
            Advance(PrewarmStep);
    }

    void Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        for (int i = Count - 1; i >= 0; i--)
        {
            if (!Move(ref particles[i], seconds))
                particles[i] = particles[--Count];
        }

        // After the move, so that a flash shorter than a frame is still seen once.
        if (emitting)
            EmitOver(seconds);
    }

    void EmitOver(float seconds)
    {
        var position = Transform.Position;
        var back = (lastPosition ?? position) - position;
        lastPosition = position;
        owed += Rate * (Loop ? seconds : Math.Clamp(Duration - time, 0, seconds)) + RatePerMetre * back.Length();
        int due = Math.Min((int)owed, Limit);
        owed -= (int)owed;

        // Spread back along the frame's path and time, or a fast rocket would leave clumps.
        for (int i = 0; i < due; i++)
            Spawn(back * i / due, seconds * i / due);

        float from = time;
        time += seconds;
        foreach (var burst in Bursts)
        {
            if ((from <= burst.Time && burst.Time < time) || (Loop && burst.Time < time - Duration))
                Emit(burst.Count);
        }
        if (time >= Duration && Loop)
            time = Duration > 0 ? time % Duration : 0;
        else if (time >= Duration)
            emitting = false;
    }

    void Spawn(Vector3 offset, float age)
    {
        if (Count >= Limit)
            return;
        var (position, direction) = Shape.Draw(Dice);
        float scale = Local ? 1 : MathF.Abs(Transform.Scale.X);
        var particle = new Particle
        {
            Position = Local ? position : Transform.PointToWorld(position) + offset,
            Velocity = (Local ? direction : Transform.Rotation * direction) * (Speed.Draw(Dice) * scale),
            Life = Life.Draw(Dice),
            Size = Size.Draw(Dice) * scale,
            Angle = float.DegreesToRadians(Angle.Draw(Dice)),
            Spin = float.DegreesToRadians(Dice.Range(-Spin, Spin)),
        };
        if (age > 0 && !Move(ref particle, age))
            return;
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Max(Count * 2, Bursts.Length > 0 ? Bursts[0].Count + 1 : 8));
        particles[Count++] = particle;
    }

    /// <summary>False once the particle is over.</summary>
    bool Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        if (particle.Age >= particle.Life)
            return false;
        var pull = (Local && Gravity != 0 ? Transform.Rotation.Inverted * Vector3.Down : Vector3.Down) * Gravity;
        if (Turbulence > 0)
            pull += Vector3.Sin(new Vector3(particle.Position.Y, particle.Position.Z, particle.Position.X) * 1.7f + new Vector3(particle.Life * 40 + particle.Age * 2)) * Turbulence;

        particle.Velocity = (particle.Velocity + pull * seconds) / (1 + Drag * seconds);
        var step = particle.Velocity * seconds;
        float distance = step.Length();
        particle.Angle += particle.Spin * seconds;
        particle.Travelled += distance;
        if (Collision is { } collision && !Local && distance > 0 && Physics.Raycast(particle.Position, step, out var hit, distance, collision.Mask))
        {
            if (collision.Reports && hit.Object.TryGet<IParticleTarget>(out var target) && !struck.Contains(target))
                struck.Add(target);
            if (!hit.Collider.IsTrigger)
            {
                particle.Position = hit.Point + hit.Normal * 0.01f;
                particle.Velocity = Vector3.Reflect(particle.Velocity, hit.Normal) * collision.Bounce;
                return collision.Bounce > 0;
            }
        }
        particle.Position += step;
        return true;
    }
}
