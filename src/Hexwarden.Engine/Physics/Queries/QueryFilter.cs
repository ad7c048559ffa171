namespace Hexwarden.Engine;

/// <summary>What a query may find. One made on behalf of a collider also skips whatever that collider ignores.</summary>
internal readonly record struct QueryFilter(LayerMask Layers, Triggers Triggers, Collider? Asker = null)
{
    public bool Accepts(Collider collider) => (Triggers == Triggers.Include || !collider.IsTrigger) && Asker?.Ignores(collider) != true;
}
