namespace Gunframe;

/// <summary>A feature of the <see cref="Gunframe.Entity"/> on this object or the nearest one above it.</summary>
public abstract class EntityComponent : Component
{
    Entity? m_Entity;

    public Entity Entity => (m_Entity = m_Entity.OrNull() ?? GetInParents<Entity>())!;

    /// <summary>Once, when the entity starts, also on a hidden object.</summary>
    public virtual void OnEntityStart() { }
}
