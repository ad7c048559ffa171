/*
 * Fits out a built player with its inventory and its first-person rig. Two public entry points
 * choose the loadout, and both go through Equip, which adds the containers, the starting contents,
 * the controllers and the throwing hand to the player's object, while AddRig hangs arms and held
 * items under the camera. The player must already have its eye, since Equip reads the camera rig
 * first. Everything then extends the inventory that Equip left in player.m_Inventory, so its later
 * steps depend on that call.
 */
using Gunframe;
using Gunframe.Equipment;
using Gunframe.Items;

namespace Hexwarden.Content;

/// <summary>What the player carries: the inventory, the first-person rig with every item that may be held, and the grenade.</summary>
public static class PlayerGear
{
    const int Kits = 3;

    /// <summary>Room for all of the campaign's weapons, filled as the profile says.</summary>
    public static void ForCampaign(Player player) => Equip(player, Armoury.Guns, Armoury.Weapons, Armoury.Ammunition);

    /// <summary>Everything there is, with full pouches, whatever the profile says and without touching it.</summary>
    public static void Everything(Player player)
    {
        // A design's index here becomes its holster slot below, so the first prototype gets slot
        // Guns.Length and the last index still lies inside a holster of all.Length places.
        HeldDesign[] all = [.. Armoury.Guns, .. Armoury.Prototypes];
        // The medical kit goes in as the trailing argument: it gets a model on the rig but no
        // holster place, and its own pouch follows.
        Equip(player, all,
            [.. all.Select((held, slot) => new WeaponUpgradeConfig { Name = held.Name, m_InventoryIdx = slot, m_Unlocked = true })],
            [.. Ammo.Campaign.Append(Ammo.Bolt).Select(ammo => new AmmoConfig { Name = ammo.Name, m_Count = ammo.Config.m_MaxCount })],
            MedicalKit.Design);

        var inventory = player.m_Inventory;
        // The pouch must be listed before the next line looks it up by name, as the result is used
        // there without a null check.
        inventory.m_InitialContainers = [.. inventory.m_InitialContainers, new() { m_Name = ItemContainer.HealsPouch, m_Size = 1, m_ValidCategories = [ItemKinds.Heals] }];
        inventory.GetContainerWithName(ItemContainer.HealsPouch)!.AddItem(MedicalKit.Design.Name, Kits);
        player.Object.Add(new HealsManager { m_HealsContainerName = ItemContainer.HealsPouch });
        player.Object.Add(new InventoryHumanoidControl
        {
            m_WallsLayer = LayerMask.Of(Layers.Ground, Layers.Buildings, Layers.Barrier),
            m_DropOffset = new(0, 1.3f, 0.8f),
            m_DropSpeed = 4,
            m_DropAngularFactor = 0.05f,
            m_DropSounds = Cue.Voice(HandlingSounds.Throw),
        });
    }

    /// <summary>
    /// Items get both a holster place and a model on the rig; outsideHolster gets the model alone,
    /// and is empty for the campaign.
    /// </summary>
    static void Equip(Player player, HeldDesign[] items, WeaponUpgradeConfig[] carried, AmmoConfig[] ammunition, params HeldDesign[] outsideHolster)
    {
        var root = player.Object;
        var eye = player.Camera.WorldCamera.Object;

        // Shots follow the look and not the eye, which also bobs and shakes.
        var aim = player.Camera.m_LookRoot;

        // Container sizes come from the arrays, so a longer loadout makes its own room: a place
        // for each weapon, and one for each kind of ammunition.
        player.m_Inventory = root.Add(new Inventory
        {
            m_InitialContainers =
            [
                new() { m_Name = ItemContainer.Holster, m_Flag = ItemContainerFlags.Holster, m_Size = items.Length, m_ValidCategories = [ItemKinds.Weapons] },
                new() { m_Name = ItemContainer.AmmoPouch, m_Size = ammunition.Length, m_OneStackPerItem = true, m_ValidCategories = [ItemKinds.Ammunition] },
            ],
        });
        root.Add(new StartupInventory { WeaponConfigs = carried, AmmoConfigs = ammunition });
        root.Add(new PlayerEquipmentController { m_FPCamera = eye.Require<Camera>(), m_EquipmentHandlers = [AddRig(eye, aim, [.. items, .. outsideHolster])] });
        root.Add(new EquipmentSelection { m_SelectThreshold = 0.05f, m_ScrollPause = 0.1f });
        aim.Object.AddChild("Throwing Hand", new(-0.2f, -0.15f, 0.1f))
            .Add(new PlayerGrenadeAttachment { m_ItemUseTransform = aim, m_GrenadeGO = Explosives.Grenade });
    }

    static EquipmentHandler AddRig(SceneObject eye, Transform aim, HeldDesign[] items)
    {
        var rig = eye.AddChild("Equipment");
        var handler = rig.Add(new EquipmentHandler
        {
            m_ItemUseTransform = aim,

            // The game is played on the run and in the air, so neither costs much.
            m_UseRaySpread = new() { JumpSpreadMod = 1.3f, RunSpreadMod = 1.3f, WalkSpreadMod = 1.15f, CrouchSpreadMod = 0.8f, ProneSpreadMod = 0.6f, AimSpreadMod = 0.55f },
        });
        rig.Add<EquipmentPhysicsHandler>();

        var holder = rig.AddChild("Arms");
        var arms = ArmsModel.Build(holder.Transform);
        // The handler and the arms point at each other, so the handler is made first and given its
        // arms here.
        handler.m_FPArmsHandler = holder.Add(new FPArmsHandler { m_EquipmentHandler = handler, m_Animator = arms.Animator, m_LeftArm = arms.Left, m_RightArm = arms.Right });

        // Bare hands are put in front of the loadout here, so they take up no holster place.
        foreach (var item in items.Prepend(BareHands.Design))
            item.AddTo(rig, aim);
        // Done last, because it has to reach the arms and items added above; the eye draws this
        // layer as its held layer.
        rig.SetLayerDeep(Layers.FirstPerson);
        return handler;
    }
}
