/// <summary>Keeps a drone, and more quickly its gun joints, turned towards a target.</summary>
public sealed class HoverDroneBehavior : Component
{
    public Transform? target;
    public float m_RotSpeed = 10;
    public Transform[] yawControls = [];
    public Transform[] pitchControls = [];

    protected override void OnUpdate()
    {
        if (target.OrNull()?.Position is not { } aim)
            return;

        // With a speed of 10 and a frame of 0.02 s, the joints cover 0.2 of the remaining turn and
        // the body 0.05.
        var share = Time.Delta * m_RotSpeed;
        var look = Rotation.Look(aim - Transform.Position);
        Turn(Transform, look, share * 0.25f);
        // Pitch joints use the direction seen from the drone's centre and keep their own yaw,
        // whereas yaw joints aim from where they sit.
        foreach (var joint in pitchControls)
            Turn(joint, Rotation.Euler(look.EulerAngles with { Y = joint.EulerAngles.Y }), share);
        foreach (var joint in yawControls)
            Turn(joint, Rotation.Look(aim - joint.Position), share);
    }

    static void Turn(Transform part, Quaternion to, float share) => part.Rotation = Rotation.Slerp(part.Rotation, to, share);
}
