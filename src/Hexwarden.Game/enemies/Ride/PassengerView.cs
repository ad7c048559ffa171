/// <summary>The passenger's head: it drifts towards whatever the scene points out, and the mouse turns it a little from there.</summary>
public sealed class PassengerView : Component
{
    const float DegreesPerCount = 0.08f, Attention = 1.6f, Forgetting = 0.35f;

    /// <summary>Pitch and yaw in the seat's own space, as are the limits that the doorway sets.</summary>
    public Vector2 m_Rest, m_Min, m_Max;
    public Transform? m_Subject;

    Vector2 gaze, glance;

    protected override void OnEnabled() => gaze = m_Rest;

    protected override void OnLateUpdate()
    {
        if (!Input.GameplayBlocked)
            glance += new Vector2(-Input.MouseDelta.Y, Input.MouseDelta.X) * DegreesPerCount;
        gaze = Vector2.Lerp(Wanted(), gaze, MathF.Exp(-Attention * Time.Delta));
        var angles = Vector2.Clamp(gaze + glance * MathF.Exp(-Forgetting * Time.Delta), m_Min, m_Max);
        glance = angles - gaze;
        Transform.LocalRotation = Rotation.Euler(angles.X, angles.Y, 0);
    }

    Vector2 Wanted()
    {
        if (m_Subject.OrNull() is not { } subject)
            return m_Rest;
        var look = Rotation.Look(Transform.Parent!.DirectionToLocal(subject.Position - Transform.Position)).EulerAngles;
        return Vector2.Clamp(new(Maths.DeltaAngle(0, look.X), Maths.DeltaAngle(0, look.Y)), m_Min, m_Max);
    }
}
