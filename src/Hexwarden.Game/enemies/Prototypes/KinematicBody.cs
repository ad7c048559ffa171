/// <summary>A capsule moved by sweeps of its own: it slides along what it hits and pushes itself out of overlaps.</summary>
public sealed class KinematicBody : Component
{
    const int MaxSweepSteps = 5;
    const int MaxOverlaps = 5;
    const float MinCeilingAngle = 145;

    // A normal found by a cast is a few millionths of a degree off, so that ground tilted by exactly the limit would not count.
    const float AngleSlack = 1e-3f;

    public float slopeLimit = 45;
    public float stepOffset = 0.3f;
    public float skinWidth = 0.08f;
    public Vector3 m_center;
    public float m_radius = 0.5f;
    public float m_height = 2;
    public LayerMask layerMask;

    readonly List<Collider> m_overlaps = [];
    readonly List<CastHit> m_contacts = [];
    Vector3 m_position;
    Vector3 m_upDirection;

    /// <summary>What was left of the last move's motion after sliding.</summary>
    public Vector3 velocity { get; set; }

    public bool isGrounded { get; set; }
    public CapsuleCollider collider => field ??= Get<CapsuleCollider>() ?? Object.Add<CapsuleCollider>();
    public RigidBody rigidbody => field ??= Get<RigidBody>() ?? Object.Add(new RigidBody { IsKinematic = true });

    float HalfSegment => m_height / 2 - m_radius;

    public void Move(Vector3 motion)
    {
        (m_position, m_upDirection, velocity, isGrounded) = (Transform.Position, Transform.Up, motion, false);
        m_contacts.Clear();
        var vertical = motion.ProjectOn(m_upDirection);
        Sweep(motion - vertical, stepOffset, MinCeilingAngle, 360);
        Sweep(vertical, 0, 0, slopeLimit);

        foreach (var contact in m_contacts)
        {
            isGrounded |= Vector3.Angle(m_upDirection, contact.Normal) <= slopeLimit + AngleSlack;
            velocity = velocity.ProjectOnPlane(contact.Normal);
        }
        Depenetrate();
        Transform.Position = m_position;
    }

    protected override void OnStarted()
    {
        rigidbody.IsKinematic = true;
        (collider.Center, collider.Height, collider.Radius) = (m_center, m_height, m_radius);
    }

    /// <summary>Slides along each surface that it meets, but stops at one whose angle to up lies in the given range.</summary>
    void Sweep(Vector3 motion, float lift, float stopFrom, float stopTo)
    {
        var (direction, distance) = (motion.Normalized, motion.Length());
        for (int cast = 0; cast < MaxSweepSteps && direction.Normalized != Vector3.Zero; cast++)
        {
            // Starting a radius back finds what the capsule already touches.
            var origin = m_position + m_center - direction * m_radius;
            var (top, bottom) = (origin + m_upDirection * HalfSegment, origin - m_upDirection * (HalfSegment - lift));
            if (!Physics.CapsuleCast(top, bottom, m_radius, direction, out var hit, distance + m_radius, layerMask, Triggers.Ignore))
            {
                m_position += direction * distance;
                return;
            }

            float step = hit.Distance - m_radius - skinWidth;
            m_position += direction * step;
            m_contacts.Add(hit);
            if (Vector3.Angle(m_upDirection, hit.Normal) is var angle && angle >= stopFrom - AngleSlack && angle <= stopTo + AngleSlack)
                return;
            (direction, distance) = (direction.ProjectOnPlane(hit.Normal), distance - step);
        }
    }

    void Depenetrate()
    {
        var (centre, reach) = (m_position + m_center, m_upDirection * HalfSegment);
        int count = Physics.OverlapCapsule(centre + reach, centre - reach, m_radius, m_overlaps, layerMask, Triggers.Ignore);
        for (int i = 0; i < Math.Min(count, MaxOverlaps); i++)
        {
            if (m_overlaps[i].Transform.IsWithin(Transform) || !Physics.Penetration(collider, m_position, Transform.Rotation, m_overlaps[i], out var outward, out float depth))
                continue;
            m_position += outward * (depth + skinWidth);
            velocity = velocity.ProjectOnPlane(outward);
        }
    }
}
