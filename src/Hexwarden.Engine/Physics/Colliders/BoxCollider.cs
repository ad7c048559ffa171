namespace Hexwarden.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Resize(ref field, value); }

    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    /// <summary>A point of the box in the world, drawn evenly from the simulation's random source.</summary>
    public Vector3 RandomPoint() =>
        Transform.PointToWorld(Center + Size * new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)));

    private protected override Convex BuildShape() =>
        Convex.Box(Transform.PointToWorld(Center), Vector3.Abs(Size) * AbsoluteScale / 2, Transform.Rotation);
}
