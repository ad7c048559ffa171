/*
 * Builds the templates for what a player can pick up and wires them into an AmmoDropManager. Drop,
 * ExtraLife and Delivery share one recipe: AddReach gives the root its layer, trigger and pickup
 * component, then Hover or a plain model makes it visible. Rounds and Restorative configure that
 * component, and a non-null CrateConfig marks it as crate stock. Add hands the finished templates
 * to the manager, while CratePoint makes the places where crates land.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>What kills drop, what the store delivers, and the extra life.</summary>
public static class Supplies
{
    /// <summary>Long enough to come back for, short enough that a long round does not carpet the floor.</summary>
    const float DropSeconds = 45;
    /// <summary>
    /// Serves the drops made by Drop; ExtraLife passes Hover its own 1.3.
    /// </summary>
    const float HoverHeight = 0.55f;

    /// <summary>
    /// The pickup travels as a function down to Drop, which calls it inside the template's builder,
    /// so each run of the builder gets a component of its own instead of sharing one.
    /// </summary>
    public static readonly Template Bullets = AmmoDrop(Ammo.Bullet, 30, PropModels.Bullets, Palette.Amber);
    public static readonly Template Plasma = AmmoDrop(Ammo.Plasma, 12, PropModels.Plasma, Palette.Cyan);
    public static readonly Template Rockets = AmmoDrop(Ammo.Rocket, 2, PropModels.Rockets, Palette.Violet);
    public static readonly Template Shells = AmmoDrop(Ammo.Shell, 6, PropModels.Shells, Palette.Alarm);
    public static readonly Template Health = Drop("Health", PropModels.Health, Palette.Lime, () => Restorative(10, armour: false));
    public static readonly Template Armour = Drop("Armour", PropModels.Armour, SupplyShapes.Ward, () => Restorative(8, armour: true));

    /// <summary>
    /// Built without Drop, so it gets no foot, no rigid body and no AutoDestroy timer here.
    /// </summary>
    public static readonly Template ExtraLife = new("Extra life", root =>
    {
        AddReach(root, new ExtraLifePickup { m_PickupClip = PickupSounds.ExtraLife });
        Hover(root, PropModels.ExtraLife, Palette.Amber, height: 1.3f, scale: 2.2f);
        Beacon.Add(root, Palette.Cyan.Color);
        root.Add(new SoundSource { Clip = PickupSounds.HumLoop, Loop = true, PlayOnEnable = true, SpatialBlend = 1, MinDistance = 8 });
    });

    /// <summary>
    /// Pairs each crate with its prop because Add needs both: the CrateProp must carry the same
    /// Config that Delivery put into the pickup.
    /// </summary>
    static readonly (Crate Sold, Template Prop)[] Crates =
    [
        Delivery(Crate.Bullets, PropModels.BulletCrate, Palette.Amber),
        Delivery(Crate.Plasma, PropModels.PlasmaCrate, Palette.Cyan),
        Delivery(Crate.Rockets, PropModels.RocketCrate, Palette.Violet),
        Delivery(Crate.Shells, PropModels.ShellCrate, Palette.Alarm),
        Delivery(Crate.Health, PropModels.HealthCrate, Palette.Lime),
        Delivery(Crate.Armour, PropModels.ArmourCrate, SupplyShapes.Ward),
    ];

    /// <summary>Adds the drop manager to the scene being built.</summary>
    public static AmmoDropManager Add() => new SceneObject("Drops").Add(new AmmoDropManager
    {
        m_AmmoProps = [new(Bullets), new(Plasma), new(Rockets), new(Shells)],
        m_CrateProps = [.. Crates.Select(crate => new AmmoDropManager.CrateProp(crate.Prop, crate.Sold.Config))],
        m_HealthProp = Health,
        m_AmrourProp = Armour,
    });

    /// <summary>A drop point whose row of all six crates is 7 m long and centred on that place.</summary>
    public static Transform CratePoint(SceneObject parent, Vector3 middle)
    {
        const float Radius = 2.1f;
        // Starts 1.4 m (2.1 * 2 / 3) towards negative X from the requested middle, which is what
        // centres the row there. The shift follows Radius, so change the constant and not the
        // offset.
        var point = parent.AddChild("Crates", middle - Vector3.UnitX * (Radius * 2 / 3));
        // Halves depth in the point's local space: something 2 m along local Z ends up 1 m away.
        point.Transform.LocalScale = new(1, 1, 0.5f);
        return point.Add(new CrateDropPoint { m_SpawnRadius = Radius }).Transform;
    }

    static Template AmmoDrop(Ammo ammo, int count, Model model, Finish light) => Drop(ammo.Name, model, light, () => Rounds(ammo, count));

    static Template Drop(string name, Model model, Finish light, Func<Component> pickup) => new($"{name} drop", root =>
    {
        AddReach(root, pickup());
        Hover(root, model, light, HoverHeight, scale: 1.15f);

        // Only this foot is solid, and only to the scenery: a drop that is not wanted yet must not stand in the player's way.
        var foot = root.AddChild("Foot", new(0, 0.2f, 0));
        foot.Layer = Layers.Debris;
        foot.Add(new SphereCollider { Radius = 0.2f });
        // While kinematic the body ignores gravity and impacts, so friction and bounciness matter
        // only once that is switched off.
        root.Add(new RigidBody { IsKinematic = true, FreezeRotation = true, Friction = 4, Bounciness = 0.25f });
        root.Add(new AutoDestroy { DestroyTime = DropSeconds });
    });

    /// <summary>
    /// The crate itself picks the pickup: a non-null Holds gives rounds of that ammo, a null one
    /// gives a Restorative, which counts as armour just for Crate.Armour. The template takes its
    /// name from the model's mesh.
    /// </summary>
    static (Crate, Template) Delivery(Crate crate, Model model, Finish light) => (crate, new Template(model.Mesh.Name, root =>
    {
        AddReach(root, crate.Holds is { } ammo ? Rounds(ammo, crate.Amount, crate.Config) : Restorative(crate.Amount, crate == Crate.Armour, crate.Config));
        model.Show(root);
        Glows.Pickup(light.Color).Create(root.AddChild("Glow", new(0, 0.7f, 0)).Transform);
    }));

    /// <summary>
    /// A null stock means a drop from a kill and selects the ammo clip; a crate's config selects
    /// the crate clip.
    /// </summary>
    static ItemPickup Rounds(Ammo ammo, int count, CrateConfig? stock = null) => new()
    {
        m_Item = ammo.Name,
        m_ItemCount = count,
        m_PickUpMethod = Pickup.PickUpMethod.TriggerBased,
        m_CrateConfig = stock,
        m_PickupClip = stock is null ? PickupSounds.Ammo : PickupSounds.Crate,
    };

    /// <summary>
    /// Unlike Rounds, the clip here depends on armour and not on stock, so a crate and a drop sound
    /// alike.
    /// </summary>
    static HealthPickup Restorative(int amount, bool armour, CrateConfig? stock = null) => new()
    {
        m_Amount = amount,
        IsArmour = armour,
        m_CrateConfig = stock,
        m_PickupClip = armour ? PickupSounds.Armour : PickupSounds.Health,
    };

    /// <summary>
    /// The trigger's centre height equals its radius, 0.3, so the sphere just touches the root's
    /// ground level. Being a trigger it detects the player without blocking.
    /// </summary>
    static void AddReach(SceneObject root, Component pickup)
    {
        root.Layer = Layers.Pickup;
        root.Add(new SphereCollider { Center = new(0, 0.3f, 0), Radius = 0.3f, IsTrigger = true });
        root.Add(pickup);
    }

    static void Hover(SceneObject root, Model model, Finish light, float height, float scale)
    {
        var centre = new Vector3(0, height, 0);
        var shown = model.Show(root, centre);
        shown.Transform.LocalScale = new(scale);
        // Turns the model alone. The glow is a separate child of the root at the same centre, so
        // it neither spins nor takes the model's scale.
        root.Add(new SimpleRotation { m_GOToRotate = shown, m_RotationAxis = Vector3.Up, m_Speed = 110 });
        Glows.Pickup(light.Color).Create(root.AddChild("Glow", centre).Transform);
    }
}
