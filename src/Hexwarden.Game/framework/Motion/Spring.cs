namespace Gunframe;

/// <summary>
/// A damped spring that drives one channel of a transform. Its owner calls <see cref="PhysicsStep"/> and
/// <see cref="FrameStep"/>; where several share a transform, the overriding one must be stepped before those that add.
/// With no transform it only moves <see cref="Position"/>.
/// </summary>
public sealed class Spring(Spring.Type type, Transform? transform, Vector3 restVector = default, float lerpSpeed = 0)
{
    public enum Type
    {
        DontUpdate,
        OverrideLocalPosition,
        AddToLocalPosition,
        OverrideLocalRotation,
        AddToLocalRotation,
        OverrideLocalScale,
        AddToLocalScale,
    }

    /// <summary>Per axis: the pull towards rest, and the fraction of velocity lost in each physics step.</summary>
    public struct Data(Vector3 stiffness, Vector3 damping)
    {
        public Vector3 Stiffness = stiffness;
        public Vector3 Damping = damping;

        public Data(float stiffness, float damping) : this(new Vector3(stiffness), new Vector3(damping)) { }

        public static Data Default => new(0.1f, 0.25f);

        public override readonly string ToString() => $"Stiffness: {Stiffness} | Damping: {Damping}";
    }

    const int MaxDistribution = 100;

    // Slices of force for the coming physics steps: a ring whose next slice is at m_NextSlice.
    readonly Vector3[] m_DistributedForce = new Vector3[MaxDistribution];
    int m_NextSlice;
    Vector3 m_Stiffness;
    Vector3 m_Damping;
    Vector3 m_Position;
    Vector3 m_Velocity;

    public float Scale { get; set; } = 1;

    /// <summary>How fast the shown value follows the simulated one; 0 or less shows it as it is.</summary>
    public float LerpSpeed { get; set; } = lerpSpeed;

    /// <summary>The value shown.</summary>
    public Vector3 Position { get; private set; }

    public void Adjust(Vector3 stiffness, Vector3 damping) => (m_Stiffness, m_Damping) = (stiffness, damping);
    public void Adjust(Data data) => Adjust(data.Stiffness, data.Damping);

    public void AddForce(Vector3 forceVector)
    {
        m_Velocity += forceVector;
        Advance();
    }

    public void AddForce(Vector3 forceVector, int distribution) => AddDistributedForce(forceVector, distribution);
    public void AddForce(SpringForce force) => AddDistributedForce(force);
    public void AddDistributedForce(SpringForce force) => AddDistributedForce(force.Force, force.Distribution);

    /// <summary>Applies one share of the force now and one in each of the following physics steps.</summary>
    public void AddDistributedForce(Vector3 force, int distribution)
    {
        int steps = Math.Clamp(distribution, 1, MaxDistribution);
        var slice = force / steps;
        AddForce(slice);
        for (int i = 0; i < steps - 1; i++)
            m_DistributedForce[(m_NextSlice + i) % MaxDistribution] += slice;
    }

    public void PhysicsStep()
    {
        ref var slice = ref m_DistributedForce[m_NextSlice];
        if (slice != Vector3.Zero)
            AddForce(slice);

        slice = Vector3.Zero;
        m_NextSlice = (m_NextSlice + 1) % MaxDistribution;

        m_Velocity = (m_Velocity + (restVector - m_Position) * m_Stiffness) * (Vector3.One - m_Damping);
        Advance();
    }

    public void FrameStep()
    {
        Position = LerpSpeed > 0 ? Vector3.Lerp(Position, m_Position, Maths.Clamp01(Time.Delta * LerpSpeed)) : m_Position;
        if (transform is null)
            return;
        switch (type)
        {
            case Type.OverrideLocalPosition: transform.LocalPosition = Position; break;
            case Type.AddToLocalPosition: transform.LocalPosition += Position; break;
            case Type.OverrideLocalRotation: transform.LocalEulerAngles = Position; break;
            case Type.AddToLocalRotation: transform.LocalEulerAngles += Position; break;
            case Type.OverrideLocalScale: transform.LocalScale = Position; break;
            case Type.AddToLocalScale: transform.LocalScale += Position; break;
        }
    }

    /// <summary>Stops the simulation dead; the shown value still eases back.</summary>
    public void Reset()
    {
        m_Position = m_Velocity = Vector3.Zero;
        Array.Clear(m_DistributedForce);
    }

    void Advance()
    {
        // A NaN left in the velocity would pin that axis at zero for good.
        m_Velocity = Vector3Utils.GetNaNSafeVector3(m_Velocity);
        m_Position = Vector3Utils.GetNaNSafeVector3((m_Position + m_Velocity) * Scale);
    }
}
