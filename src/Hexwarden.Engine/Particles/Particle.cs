namespace Hexwarden.Engine;

struct Particle
{
    public Vector3 Position, Velocity;
    public float Age, Life, Size, Angle, Spin;

    /// <summary>Metres flown, which a streak may not be longer than.</summary>
    public float Travelled;
}
