namespace Hexwarden.Engine;

/// <summary>Whether a query finds trigger colliders.</summary>
public enum Triggers { Include, Ignore }

/// <summary>Where a cast ended. The normal points out of what was hit.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public RigidBody? Body => Collider.Body;

    public Transform Transform => Collider.Transform;

    public SceneObject Object => Collider.Object;
}
