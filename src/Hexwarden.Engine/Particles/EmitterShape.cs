namespace Hexwarden.Engine;

/// <summary>Where particles appear and which way they leave, in the emitter's own space.</summary>
/// <param name="Radius">How far from the centre they appear, along their direction.</param>
/// <param name="Box">The size of a box within which the centre is picked.</param>
/// <param name="MinAngle">The least degrees between a particle's direction and +z.</param>
public readonly record struct EmitterShape(float MinAngle, float MaxAngle, float Radius = 0, Vector3 Box = default)
{
    public static EmitterShape Cone(float degrees, float radius = 0) => new(0, degrees, radius);

    public static EmitterShape Sphere(float radius = 0) => new(0, 180, radius);

    /// <summary>Outwards in the xy plane.</summary>
    public static EmitterShape Ring(float radius = 0) => new(86, 90, radius);

    public static EmitterShape Volume(Vector3 size, float degrees = 180) => new(0, degrees, 0, size);

    internal (Vector3 Position, Vector3 Direction) Draw(RandomSource random)
    {
        float along = random.Range(MathF.Cos(float.DegreesToRadians(MaxAngle)), MathF.Cos(float.DegreesToRadians(MinAngle)));
        var direction = new Vector3(random.OnUnitCircle * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);
        var centre = Box * (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f));
        return (centre + direction * (Radius * MathF.Sqrt(random.Value)), direction);
    }
}
