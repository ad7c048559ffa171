/// <summary>Turns the travel of a boss's clips into movement, and bends it so that a blow or a turn ends where it should.</summary>
public sealed class RootMotionDrive(Transform body, CapsuleMover? mover, NavAgent agent)
{
    /// <summary>Metres a step, not a second: it keeps a lunge on the floor down any stair.</summary>
    static readonly Vector3 Weight = new(0, -9.8f, 0);

    public bool m_ApplyRootMotion = true;
    public bool m_ApplyRootRotation;
    public bool m_ApplyRootMotionToAgent;
    public bool m_ApplyGravity = true;

    /// <summary>Degrees a second added to a turn clip.</summary>
    public float deltaRotationCorrection;

    /// <summary>Travel brings the body no nearer to that prey than this; none for a boss that may run into it.</summary>
    public (Transform Prey, float Distance)? StandOff;

    /// <summary>Metres a second added to the clip's travel; none while the clip is left as it is.</summary>
    Vector3? toAdd;

    Quaternion Heading => Rotation.Euler(0, body.EulerAngles.Y, 0);

    /// <summary>Until the next <see cref="StopCorrecting"/>, adds what makes the clip end on a point at its closing event.</summary>
    /// <param name="speed">How fast the clip is being played, the rate of a buffed boss included.</param>
    /// <returns>The velocity added to the clip's travel.</returns>
    public Vector3 LandOn(Vector3 point, AnimationClip clip, string opens, string closes, float speed)
    {
        var (window, end) = (TimeOf(clip, opens), TimeOf(clip, closes)) is ({ } from, { } to) && to > from ? (to - from, to) : (clip.Length, 0);
        var way = point - body.Position;
        var travel = Rotation.Look(way.Flat == Vector3.Zero ? body.Forward : way.Flat) * (clip.RootPositionAt(end) * body.Scale);
        toAdd = (way - travel.Flat) * speed / window;
        m_ApplyRootMotion = true;
        return toAdd.Value;
    }

    public void StopCorrecting() => (toAdd, deltaRotationCorrection, m_ApplyRootRotation) = (null, 0, false);

    /// <summary>Hands the boss to its agent, or takes it back.</summary>
    public void FollowPath(bool follows)
    {
        agent.Enabled = agent.UpdatePosition = agent.UpdateRotation = follows;
        (m_ApplyRootMotion, m_ApplyRootMotionToAgent) = (!follows, follows);
    }

    public void StandUpright() => body.Rotation = Heading;

    public void Move(Vector3 travel, Quaternion turn)
    {
        // A body that is pitched still travels as its clip was drawn, or it would miss its landing.
        travel = Heading * (Quaternion.Inverse(body.Rotation) * travel);
        var motion = m_ApplyRootMotion ? HeldOff(travel + (toAdd ?? Vector3.Zero) * Time.Delta) : Vector3.Zero;
        if (mover is null)
            body.Position += motion;
        else if (mover.Enabled && !m_ApplyRootMotionToAgent)
            mover.Move(m_ApplyGravity ? motion + Weight : motion);

        if (m_ApplyRootRotation)
            body.Rotation = Quaternion.Normalize(body.Rotation * turn * Rotation.Euler(0, deltaRotationCorrection * Time.Delta, 0));
    }

    Vector3 HeldOff(Vector3 motion)
    {
        if (StandOff is not var (prey, distance))
            return motion;
        var way = (prey.Position - body.Position).Flat;
        var excess = Vector3.Dot(motion, way.Normalized) - MathF.Max(way.Length() - distance, 0);
        return excess > 0 ? motion - way.Normalized * excess : motion;
    }

    static float? TimeOf(AnimationClip clip, string method) => clip.Events.LastOrDefault(due => due.Name == method) is { Name: not null } found ? found.Time : null;
}
