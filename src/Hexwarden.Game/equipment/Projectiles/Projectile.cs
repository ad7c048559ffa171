namespace Gunframe.Equipment;

/// <summary>Something that is launched or thrown.</summary>
public abstract class Projectile : Component
{
    /// <summary>Called once, after the object has been placed and given its velocity.</summary>
    public abstract void Launch(Entity launcher);
}
