/// <summary>The arc shared by the player's grenade and the enemies' fireballs.</summary>
public static class Ballistics
{
    /// <summary>The velocity that lands on a point in the time that a straight flight at <paramref name="speed"/> would take.</summary>
    public static Vector3 VelocityTo(Vector3 from, Vector3 landingPosition, float speed)
    {
        var way = landingPosition - from;
        float time = way.Length() / speed;
        return time > 0 && float.IsFinite(time) ? way / time - Vector3.Up * (0.5f * Physics.Gravity.Y * time) : Vector3.Zero;
    }

    public static void Throw(RigidBody body, Vector3 landingPosition, float speed)
    {
        var velocity = VelocityTo(body.Transform.Position, landingPosition, speed);
        body.Transform.Rotation = Rotation.Look(velocity);
        body.Velocity = velocity;
    }
}
