namespace Gunframe;

/// <summary>Something that, once set off, hurts what is around it.</summary>
public abstract class DamageDealerObject : Component
{
    /// <param name="source">On whose behalf; none for an accident.</param>
    public abstract void ActivateDamage(Entity? source);
}
