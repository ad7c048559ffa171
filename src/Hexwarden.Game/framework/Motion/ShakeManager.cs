namespace Gunframe;

public enum ShakeType
{
    Explosion,
}

public readonly record struct ShakeEventData(Vector3 Position, float Radius, float Scale, ShakeType ShakeType)
{
    /// <summary>1 at the source, falling with the square of the distance to 0 at the radius and beyond.</summary>
    public float StrengthAt(Vector3 point)
    {
        float distanceSquared = Vector3.DistanceSquared(point, Position);
        return distanceSquared < Radius * Radius ? 1 - distanceSquared / (Radius * Radius) : 0;
    }
}

/// <summary>Tells whoever cares that the ground shook. It outlives scenes, so listeners must leave when destroyed.</summary>
public static class ShakeManager
{
    public static readonly Message<ShakeEventData> ShakeEvent = new();
}
