namespace Gunframe.UserInterface;

/// <param name="Distribution">Over how many physics steps the force is spread.</param>
public readonly record struct UI_SpringForce(Vector2 Force, int Distribution);

/// <summary>A damped spring that drives the size of a rectangle.</summary>
public sealed class UI_Spring(UIRect transform, Vector2 restVector, float lerpSpeed)
{
    public readonly record struct Data(Vector2 Stiffness, Vector2 Damping)
    {
        public static Data Default => new(new(0.1f), new(0.25f));
    }

    readonly Vector2[] m_DistributedForce = new Vector2[100];
    Data m_Data;
    Vector2 m_Position;
    Vector2 m_Velocity;

    public float Scale { get; set; } = 1;
    public float LerpSpeed { get; set; } = lerpSpeed;

    /// <summary>The smoothed value that is shown.</summary>
    public Vector2 Position { get; private set; }

    public void Adjust(Data data) => m_Data = data;

    public void Reset()
    {
        m_Position = m_Velocity = Vector2.Zero;
        Array.Clear(m_DistributedForce);
    }

    public void AddForce(Vector2 forceVector)
    {
        m_Velocity += forceVector;
        UpdatePosition();
    }

    public void AddForce(UI_SpringForce force) => AddDistributedForce(force.Force, force.Distribution);

    public void AddDistributedForce(Vector2 force, int distribution)
    {
        int steps = Math.Clamp(distribution, 1, m_DistributedForce.Length);
        AddForce(force / steps);
        for (int i = 0; i < steps - 1; i++)
            m_DistributedForce[i] += force / steps;
    }

    public void PhysicsStep()
    {
        if (m_DistributedForce[0].LengthSquared() >= 1e-10f)
        {
            AddForce(m_DistributedForce[0]);
            m_DistributedForce.AsSpan(1).CopyTo(m_DistributedForce);
            m_DistributedForce[^1] = Vector2.Zero;
        }
        m_Velocity = (m_Velocity + (restVector - m_Position) * m_Data.Stiffness) * (Vector2.One - m_Data.Damping);
        UpdatePosition();
    }

    public void FrameStep() => transform.Size = Position = LerpSpeed > 0 ? Maths.Lerp(Position, m_Position, Time.Delta * LerpSpeed) : m_Position;

    void UpdatePosition()
    {
        var moved = (m_Position + m_Velocity) * Scale;
        m_Position = new(float.IsNaN(moved.X) ? 0 : moved.X, float.IsNaN(moved.Y) ? 0 : moved.Y);
    }
}
