/*
 * Fills one bay with things to break and another with things to pick up. The templates describe an
 * object once, and the Add methods create copies under the bay, turning bay positions into world
 * ones for Create. The levers for supplies look up the player's held item at the moment of the
 * pull.
 */
using Gunframe;
using Gunframe.Examples;
using Gunframe.Items;

namespace Hexwarden.Content;

/// <summary>The proving ground's bays of things to break and to pick up.</summary>
static class PropStations
{
    static readonly Template Shells = new("Shell boxes", root =>
    {
        root.Layer = Layers.Debris;
        root.Add(new BoxCollider { Center = new(0, 0.3f, 0), Size = new(1.6f, 0.6f, 0.6f), IsTrigger = true });
        // Range(-1, 3) yields -1, 0 and 1, so three boxes stand at x -0.5, 0 and 0.5, inside the
        // 1.6 wide trigger. The item is asked for by the name that Ammo.Define gives it.
        root.Add(new AmmoContainerPickup
        {
            m_Item = Ammo.Shell.Name,
            m_ItemCount = 4,
            m_InteractionText = "Take {0}",
            m_AmmoObjects = [.. Enumerable.Range(-1, 3).Select(box => PropModels.Shells.Show(root, new(box * 0.5f, 0.25f, 0)))],
        });
    });

    /// <summary>The hopper that ordered weapons drop out of, on a post beside its mouth.</summary>
    static readonly Model Hopper = new("Hopper", hopper => hopper
        .Ring(Palette.Iron, default, 0.8f, 0.92f, 0.4f)
        .Ring(Palette.Hazard, new(0, 0.4f, 0), 0.8f, 0.96f, 0.06f)
        .Ring(Palette.Cyan, new(0, -0.04f, 0), 0.74f, 0.8f, 0.04f)
        .Box(Palette.Iron, new(0, 0.2f, -1.05f), new(0.12f, 0.12f, 0.3f), 0.02f)
        .Prism(Palette.Steel, new(0, -2.3f, -1.2f), 0.08f, 2.6f)
        .Prism(Palette.Iron, new(0, -2.3f, -1.2f), 0.22f, 0.1f, 6, 0.02f));

    /// <summary>The simplest entity: it has health, and it dies.</summary>
    static readonly Template Dummy = new("Sparring dummy", root =>
    {
        // The quarter turn is repeated in both keys of the Die clip below, which turns this same
        // object by name; without it there the figure would swing round as it fell.
        var figure = PropModels.Target.Show(root, default, new(0, -90, 0));
        // The inner Add runs first, so the inventory is on the object before the entity that
        // refers to it.
        root.Add(new Entity { m_Inventory = root.Add<Inventory>() });
        root.Add<EntityVitals>();
        var body = root.Add(new CapsuleCollider { Center = new(0, 0.9f, 0), Radius = 0.35f, Height = 1.8f });
        root.Add<Hitbox>();
        var topple = new AnimationClip("Die", 0.5f).Turn(figure.Name, (0, new(0, -90, 0)), (0.5f, new(88, -90, 0)));
        // Stand gives way to Die only on the Die trigger. The fall takes 0.5 s against a destroy
        // timer of 3, which leaves time to see it through.
        root.Add(new EntityDeathHandler
        {
            m_AudioSource = root.Add(new SoundSource { SpatialBlend = 1 }),
            m_DeathAudio = Cue.Voice(ImpactSounds.Rubble),
            m_CollidersToDisable = [body],
            m_EnableDeathAnim = true,
            m_Animator = root.Add(new Animator { Controller = AnimationController.Of(new AnimationClip("Stand", 1), topple).Transition("Stand", "Die", 0, Condition.Trigger("Die")) }),
            m_DestroyTimer = 3,
        });
    });

    public static void AddBreakables(SceneObject bay)
    {
        (Template Prop, Vector3 Foot)[] props =
        [
            (Hazards.Crate, new(1.2f, 0, -1.8f)), (Hazards.LootCrate, new(1.4f, 0, 0)), (Hazards.WaterBarrel, new(1.2f, 0, 1.8f)),
            (Hazards.Fuel, new(-1.6f, 0, -1.2f)), (Dummy, new(-1.4f, 0, 1.2f)),
        ];
        foreach (var (prop, foot) in props)
            prop.Create(bay.Transform.PointToWorld(foot), Quaternion.Identity, bay.Transform);
    }

    public static void AddSupplies(SceneObject bay, Player player)
    {
        var chute = bay.AddChild("Chute", new(-1, 2.5f, 0));
        // CollisionMatrix lets this layer meet Default, Player, Hitbox and itself but not Pickup,
        // so things on that layer fall past the trigger unnoticed.
        chute.Layer = Layers.IgnoreRays;
        // The post's base is 2.3 below the model's origin: 2.5 - 0.2 - 2.3 = 0 puts it level with
        // the bay's origin.
        Hopper.Show(chute, new(0, -0.2f, 0));
        chute.Add(new BoxCollider { Size = new(1.5f, 0.2f, 1.5f), IsTrigger = true });
        chute.Add(new SoundSource { SpatialBlend = 1, MinDistance = 4 });
        var spawner = chute.Add(new ItemSpawner
        {
            m_ItemsToSpawn = [new(Firebomb.Design.Pickup, 1), new(Blade.Design.Pickup, 1), new(Magistrate.Design.Pickup, 1)],
            m_RandomRotation = new(30, 180, 30),
            m_ParticleEffects = Bursts.Pickup,
            m_CanSpawnDelay = 3,
            m_StartSpawnAudio = Cue.Voice(PickupSounds.Crate),
        });
        Lever.Add(bay, new(2, 0, -1.2f), "Order weapons", () => spawner.SpawnItems(3));
        Lever.Add(bay, new(2, 0, 1.2f), "Drop what you hold", () => player.DropItem.Try(player.EquippedItem.Val!));
        // With no active item Val is null, and the pull does nothing.
        Lever.Add(bay, new(0.4f, 0, -2.4f), "Refinish the blade in your hand", () => player.ActiveEquipmentItem.Val?.EModel.UpdateSkin());
        Shells.Create(bay.Transform.PointToWorld(new(0, 0, 2)), Quaternion.Identity, bay.Transform);
    }
}
