using Gunframe.Items;

namespace Gunframe;

/// <summary>
/// Anything with health. An entity holds only state and requests; its features are <see cref="EntityComponent"/>s on
/// or under its object, which talk through these members and never to each other.
/// </summary>
public class Entity : Component
{
    /// <summary>Zero is dead.</summary>
    public readonly Value<float> Health = new(100);
    public readonly Value<int> ExtraLives = new();
    public readonly Value<float> Armour = new(100);

    // The current round's tallies.
    public readonly Value<int> HeadShots = new();
    public readonly Value<int> DemonsKilled = new();
    public readonly Value<int> ShotsInAir = new();
    public readonly Value<int> FragKilled = new();

    public readonly Attempt<DamageInfo> ChangeHealth = new();

    /// <summary>Hurts the given target or, without one, whatever is damageable on the hit object.</summary>
    public readonly Attempt<DamageInfo, IDamageable?> DealDamage = new();

    public readonly Value<bool> IsGrounded = new(true);
    public readonly Value<Vector3> Velocity = new();
    public readonly Value<Vector3> LookDirection = new();
    public readonly Value<bool> ShotEnemyInAir = new();

    // Progress from 0 to 1, despite the names.
    public readonly Value<float> GrenadeCooldownPerc = new();
    public readonly Value<float> DashCooldownPerc = new();

    /// <summary>A landing, with the vertical speed at touch-down.</summary>
    public readonly Message<float> FallImpact = new();
    public readonly Message Death = new();
    public readonly Message Respawn = new();

    public Inventory m_Inventory = null!;

    public Inventory Inventory => m_Inventory;

    /// <summary>The hitboxes that were active when the entity started.</summary>
    public Hitbox[] Hitboxes { get; private set; } = [];

    protected override void OnStarted()
    {
        Hitboxes = GetAllInChildren<Hitbox>();
        foreach (var component in GetAllInChildren<EntityComponent>(includeInactive: true))
            component.OnEntityStart();
    }
}
