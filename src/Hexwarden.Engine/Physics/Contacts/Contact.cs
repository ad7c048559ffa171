namespace Hexwarden.Engine;

/// <summary>Two solid colliders touching. The normal points towards <c>Own</c>; the velocity is the other's, as seen from it.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
