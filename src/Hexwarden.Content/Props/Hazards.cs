/*
 * Builds crates and drums that can be destroyed, along with the fires and blasts that they and
 * other objects use. Templates put a prop together through MakeCrate or MakeDrum, and the Site
 * extensions place props and flames in an arena. AddExplosion and AddFire attach an inactive child
 * and return its component, for the owner to set off later. Which things a hazard harms is decided
 * by layer masks, so a change of layer on a prop also changes what can hurt it.
 */
using Gunframe;
using Gunframe.Items;

namespace Hexwarden.Content;

/// <summary>Props that break, leak or burn. They give way to blades, fire and blasts, but not to guns.</summary>
public static class Hazards
{
    /// <summary>
    /// The boards, the colliders, the flying pieces and the loot's height are all worked out from
    /// these two, so a crate can be resized here.
    /// </summary>
    const float CrateSide = 0.9f, Board = 0.07f;

    /// <summary>
    /// Used by AddExplosion and AddFire. It includes the hitbox layer but not Buildings, which
    /// Breakable gives to cover; Shockwave is the one that names Buildings.
    /// </summary>
    static readonly LayerMask Vulnerable = LayerMask.Of(Layers.Default, Layers.Hitbox, Layers.Debris, Layers.Pickup);
    static readonly Finish Timber = Finish.Matte(0x8A6844);
    /// <summary>
    /// One turn for each face of a crate: four about the upright axis, then two that tip a side
    /// over to make the top and bottom.
    /// </summary>
    static readonly Vector3[] Sides = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)];

    /// <summary>
    /// Drawn around its centre, so it can be turned to any face. Three planks sit at -0.3, 0 and
    /// 0.3, each a shade darker than the last and 0.285 high, which leaves gaps of 0.015.
    /// </summary>
    static readonly Model Side = new("Crate side", side => side
        .Repeat(3, new(0, CrateSide / 3, 0), plank => side.Box(Timber.Shaded(1 - 0.1f * plank), new(0, -CrateSide / 3, 0), new(CrateSide - 0.04f, CrateSide / 3 - 0.015f, Board), 0.01f))
        .Mirror(() => side.Box(Palette.Iron, new(CrateSide / 2 - 0.09f, 0, 0.02f), new(0.09f, CrateSide, Board), 0.01f))
        .Beam(Timber.Shaded(1.15f), new(-0.3f, -0.36f, 0.04f), new(0.3f, 0.36f, 0.04f), 0.05f, 0.11f, 0.01f));

    static readonly Model WaterDrum = Drum("Water barrel", Finish.Metallic(0x3F6F8F), Palette.Cyan);
    static readonly Model FuelDrum = Drum("Fuel drum", Finish.Metallic(0x9A7A22), Palette.Ember);

    [Exhibited]
    public static readonly Template Crate = new("Crate", root => MakeCrate(root, new DestructibleObject()));

    /// <summary>
    /// The same crate with a container in place of the plain destructible. Loot appears at 1.2,
    /// which is 0.3 above the lid.
    /// </summary>
    public static readonly Template LootCrate = new("Loot crate", root => MakeCrate(root, new LootContainer
    {
        m_PossibleLoot = [new() { Name = Firebomb.Design.Name }, new() { GenerateMethod = ItemGenerator.Method.RandomFromCategory, Category = ItemKinds.Weapons }],
        m_LootSpawnAmount = 2,
        m_LootSpawnOffset = new(0, CrateSide + 0.3f, 0),
        m_ApplyDefaultDebrisForce = true,
    }));

    [Exhibited]
    public static readonly Template WaterBarrel = new("Water barrel", root => root.Add(new WaterBarrel
    {
        m_Rigidbody = MakeDrum(root, WaterDrum, mass: 90),
        m_AudioSource = root.Add(new SoundSource { Clip = ImpactSounds.WaterLeakLoop, Loop = true, SpatialBlend = 1, MinDistance = 2 }),
        m_WaterFX = Airborne.WaterLeak,
    }));

    [Exhibited]
    public static readonly Template Fuel = new("Fuel drum", root =>
    {
        // The returned body is not needed here, unlike in the water barrel, which keeps it.
        MakeDrum(root, FuelDrum, mass: 40);
        root.Add(new ExplosiveBarrel { m_Health = 50, m_Explosion = AddExplosion(root, damage: 70, radius: 4, Explosions.Barrel) });
    });

    /// <summary>The share of a grenade's, rocket's or barrel's blast that props feel. It spares the player, as those do.</summary>
    public static readonly Template Shockwave = new("Shockwave", root => root.Add(new Explosion
    {
        m_DetonateOnStart = true,
        m_Damage = 160,
        m_Radius = 5,
        m_Force = 25,
        m_Scale = 0,
        m_AffectedLayers = LayerMask.Of(Layers.Default, Layers.Buildings),
    }));

    /// <summary>Stands a prop in an arena as cover: until it breaks it stops shots, and enemies walk round it.</summary>
    public static void Breakable(this Site site, Template prop, Vector3 foot, float yaw = 0) => site.Fit("Breakable", foot, place => prop.Create(place.Transform, copy =>
    {
        // Set on the placed copy, so the template itself keeps its own layer.
        copy.Layer = Layers.Buildings;
        // Holds drums still, so that cover cannot be shoved away. A crate has no body on its root,
        // and then this does nothing.
        copy.Get<RigidBody>()?.IsKinematic = true;
    }), new(0, yaw, 0));

    /// <summary>Flames that never go out, and burn a player who lingers in them.</summary>
    public static void StandingFire(this Site site, Vector3 foot) => site.Fit("Standing fire", foot, fire =>
    {
        // The mask below names only the hitbox layer, so these flames pass over props that a fire
        // from AddFire would burn.
        fire.Layer = Layers.IgnoreRays;
        fire.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        // The flames get a child of their own so that scaling them by 1.3 leaves the trigger's
        // radius at 0.8.
        var flames = fire.AddChild("Flames", Vector3.Up * 0.1f).Transform;
        flames.LocalScale = new(1.3f);
        fire.Add(new Fire
        {
            m_LitFromStart = true,
            m_Lifetime = float.PositiveInfinity,
            m_LayerMask = LayerMask.Of(Layers.Hitbox),
            m_DamagePerTick = 3,
            m_FireParticles = Airborne.Fire.Create(flames).Require<ParticleEmitter>(),

            // Its light is baked into the scenery, so the effect has none to drive.
            m_LightEffect = fire.Add<LightEffect>(),
            m_AudioSource = fire.Add(new SoundSource { Clip = ImpactSounds.FireLoop, Loop = true, PlayOnEnable = true, SpatialBlend = 1, MinDistance = 1.5f, MaxDistance = 18 }),
        });
    });

    /// <summary>Hidden until it is set off.</summary>
    public static Explosion AddExplosion(SceneObject parent, float damage, float radius, Template effect)
    {
        var blast = parent.AddChild("Blast");
        // Switched off before its parts are added, so none of them starts up while the owner is
        // being built.
        blast.SetActive(false);
        return blast.Add(new Explosion
        {
            m_Damage = damage,
            m_Radius = radius,
            m_Force = 40,
            m_AffectedLayers = Vulnerable,
            m_ParticleSystem = effect.Create(blast.Transform).Require<ParticleEmitter>(),
            m_AudioSource = blast.Add(new SoundSource { Clip = ImpactSounds.Explosion[0], SpatialBlend = 1, MinDistance = 10 }),
        });
    }

    /// <summary>Hidden until it is set off.</summary>
    public static Fire AddFire(SceneObject parent, float radius)
    {
        const int Tongues = 7;
        var fire = parent.AddChild("Fire");
        // This has to come before the sound source, which plays on enable: the crackle then begins
        // when the fire is activated and not when it is made.
        fire.SetActive(false);
        fire.Layer = Layers.IgnoreRays;
        fire.Add(new SphereCollider { Radius = radius, IsTrigger = true });

        var flames = Airborne.Fire.Create(fire.Transform);
        // Spreads the extra flames evenly at 0.6 of the radius, about 51 degrees apart. With a
        // radius of 3 they stand 1.8 from the middle. They are children of the central flame,
        // whose emitter is the one Fire is given.
        for (var tongue = 0; tongue < Tongues; tongue++)
            Airborne.Fire.Create(flames.Transform).Transform.LocalPosition = Rotation.Euler(0, tongue * 360f / Tongues, 0) * new Vector3(0, 0, radius * 0.6f);
        var glow = fire.AddChild("Glow", Vector3.Up);
        // The light goes on before the effect that shares its object.
        glow.Add<Light>();
        return fire.Add(new Fire
        {
            m_LayerMask = Vulnerable,
            m_DamagePerTick = 4,
            m_FireParticles = flames.Require<ParticleEmitter>(),
            m_LightEffect = glow.Add(new LightEffect { m_Intensity = 4, m_Range = 7, m_Color = Color.Hex(0xFF8A30), m_Noise = { Enabled = true, Intensity = 0.3f, Speed = 9 } }),
            m_AudioSource = fire.Add(new SoundSource { Clip = ImpactSounds.FireLoop, Loop = true, PlayOnEnable = true, SpatialBlend = 1, MinDistance = 3 }),
        });
    }

    /// <summary>
    /// Takes a component that is not yet attached, so plain and loot crates share one build. Its
    /// health, wreck and fragments are filled in here.
    /// </summary>
    static void MakeCrate(SceneObject root, DestructibleObject crate)
    {
        var middle = Vector3.Up * CrateSide / 2;
        root.Add(new BoxCollider { Center = middle, Size = new(CrateSide) });
        var wreck = root.AddChild("Wreck");
        // Inactive from the start, because the rubble sound plays on enable and the loose pieces
        // must not fall before the crate breaks.
        wreck.SetActive(false);
        wreck.Layer = Layers.Debris;
        Explosions.Rubble.Create(wreck.Transform);
        wreck.Add(new SoundSource { Clip = ImpactSounds.Rubble[0], PlayOnEnable = true, SpatialBlend = 1, MinDistance = 3 });

        crate.m_InitialHealth = 60;
        crate.m_DestroyedVersion = wreck;
        crate.m_DebrisFragments = Array.ConvertAll(Sides, turn =>
        {
            var outward = Rotation.Euler(turn) * Vector3.Forward;
            // The middle of a board lies (0.9 - 0.07) / 2 = 0.415 from the crate's centre, so its
            // outer face is flush with the collider at 0.45.
            var place = middle + outward * (CrateSide - Board) / 2;
            // Each side is shown twice in the same place, on the whole crate and in the wreck, so
            // the swap does not make the boards jump.
            Side.Show(root, place, turn);
            var piece = Side.Show(wreck, place, turn);
            piece.Add(new BoxCollider { Size = new(CrateSide, CrateSide, Board) });
            // Both vectors lean outwards and up. For the top board they come to 6 and 13 straight
            // up; for the bottom one the outward part cancels the lift, leaving 0 and 1.
            return new DestructibleObject.DebrisFragment(piece.Add(new RigidBody { Mass = 2 }), outward * 3 + Vector3.Up * 3, outward * 6 + Vector3.Up * 7);
        });
        // Attached last, when all its fields are set.
        root.Add(crate);
    }

    /// <summary>
    /// The box is 0.62 wide, a little less than the 0.7 across the drum, so the round sides bulge
    /// slightly past it. The body is returned for callers that must refer to it.
    /// </summary>
    static RigidBody MakeDrum(SceneObject root, Model model, float mass)
    {
        model.Show(root);
        SurfaceTable.Mark(root, SurfaceKind.Metal);
        root.Add(new BoxCollider { Center = new(0, 0.5f, 0), Size = new(0.62f, 1, 0.62f) });
        return root.Add(new RigidBody { Mass = mass });
    }

    /// <summary>
    /// The profile starts and ends at radius zero, which closes the floor and the lid; the lid dips
    /// from 1 at the rim to 0.98 in the middle. The two hoops come at 0.21 and 0.73, with the
    /// coloured band between them.
    /// </summary>
    static Model Drum(string name, Finish paint, Finish band) => new(name, drum => drum
        .Lathe(paint, default, 12, (0, 0), (0.32f, 0), (0.35f, 0.08f), (0.35f, 0.92f), (0.32f, 1), (0, 0.98f))
        .Repeat(2, new(0, 0.52f, 0), _ => drum.Ring(Palette.Iron, new(0, 0.21f, 0), 0.33f, 0.375f, 0.06f, 12))
        .Ring(band, new(0, 0.48f, 0), 0.33f, 0.358f, 0.04f, 12)
        .Prism(Palette.Steel, new(0.16f, 0.98f, 0), 0.06f, 0.05f));
}
