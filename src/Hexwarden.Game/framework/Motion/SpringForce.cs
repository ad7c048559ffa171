namespace Gunframe;

/// <summary>A push on a spring, spread over a number of physics steps.</summary>
public struct SpringForce(Vector3 force, int distribution)
{
    public Vector3 Force = force;
    public int Distribution = Math.Max(distribution, 1);

    public static SpringForce operator *(SpringForce force, float scale) => new(force.Force * scale, force.Distribution);
}

/// <summary>The strength of a kick whose direction is only known when it happens.</summary>
public struct SimpleSpringForce(float posForceAmount, float rotForceAmount, int distribution)
{
    public float PosForce = posForceAmount;
    public float RotForce = rotForceAmount;
    public int Distribution = Math.Max(distribution, 1);
}
