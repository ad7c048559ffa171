using Gunframe;
using Gunframe.Equipment;
using Gunframe.Items;

namespace Hexwarden.Content;

/// <summary>The HUD's crosshairs, by number.</summary>
public enum Crosshair { Cross, Wide, Ring, Dot }

/// <summary>The description of something that the player holds, from which its item and its first-person object are made.</summary>
public abstract class HeldDesign(string name)
{
    public string Name { get; } = name;

    /// <summary>A sentence on what it is good for.</summary>
    public string Description { get; init; } = "";

    public required Func<WeaponModel> Model { get; init; }

    /// <summary>From 0 for a pistol to 1 for the heaviest gun: how it slows the player, lags in the hand and takes to draw.</summary>
    public float Weight { get; init; }

    public Crosshair Crosshair { get; init; }
    public SoundClip[] DrawSound { get; init; } = HandlingSounds.Equip;

    /// <summary>How far round from its muzzle the icon is drawn: from the side, unless it is known by its face.</summary>
    public float IconYaw { get; init; } = 90;

    public Sprite Icon => field ??= ModelIcon.Of(() => Model().BuildWorld(), 384, 192, IconYaw);

    /// <summary>The thing lying in the world.</summary>
    public Template Pickup => field ??= new($"Dropped {Name}", root =>
    {
        root.Adopt(Model().BuildWorld());

        // Not on the pickups' layer, where it would be swept up in passing.
        root.Layer = Layers.Debris;
        root.Add(new BoxCollider { Size = new(0.16f, 0.26f, 0.6f) });
        root.Add(new RigidBody { Mass = 3, AngularDrag = 1 });
        root.Add(new EquipmentPickup { m_Item = Name, m_TargetContainers = ItemContainerFlags.Holster, m_InteractionText = "Take {0}" });
    });

    public virtual ItemInfo Define() => new() { m_Name = Name, m_Icon = Icon, m_Description = Description, m_Pickup = Pickup };

    /// <param name="aim">Where shots come from.</param>
    public void AddTo(SceneObject rig, Transform aim)
    {
        var root = rig.AddChild(Name);
        var model = Model();
        var view = model.BuildView(root.Transform);
        var item = AddItem(root, model, view, aim);

        var general = item.m_GeneralInfo;
        general.CorrespondingItem = Name;
        general.Animator = view.Animator;
        general.EquipmentPhysicsInfo = HandMotion.For(Weight);
        general.PhysicsPivot = root.AddChild("Grip", model.PivotOffset).Transform;
        general.EquipmentModel.m_EquipmentModel = view.Renderer;
        general.EquipmentModel.m_FPModelSettings.TargetFOV = model.FieldOfView;
        AddClips(item, new() { m_Controller = model.Controller, m_Clips = [.. model.ItemClips] }, new() { m_Controller = model.Controller, m_Clips = [.. model.ArmsClips] });
        SetHandling(item.EInfo, model.Times);
    }

    /// <summary>Adds the item's component, with its own kind of settings, and whatever works beside it.</summary>
    protected abstract EquipmentItem AddItem(SceneObject root, WeaponModel model, ViewModel view, Transform aim);

    protected virtual void AddClips(EquipmentItem item, AnimationOverrideClips own, AnimationOverrideClips arms) =>
        item.m_GeneralInfo.EquipmentAnimationInfo = new() { m_EquipmentClips = own, m_FPArmsClips = arms };

    /// <summary>Aiming, for whatever has sights.</summary>
    protected static EquipmentItemInfo.AimingInfo Sights() => new()
    {
        Enabled = true,
        AimWhileAirborne = true,
        AimThreshold = 0.1f,
        AimMovementSpeedMod = 0.7f,
        AimCamHeadbobMod = 0.5f,
        AimSounds = Cue.Voice(HandlingSounds.Aim),
    };

    void SetHandling(EquipmentItemInfo info, WeaponTimes clips)
    {
        info.General.UseWhileAirborne = info.General.UseWhileRunning = true;
        info.General.CrosshairID = (int)Crosshair;
        info.General.MovementSpeedMod = Maths.Lerp(1, 0.86f, Weight);

        float draw = Maths.Lerp(0.28f, 0.6f, Weight), stow = Maths.Lerp(0.16f, 0.3f, Weight);
        info.Equipping = new() { Duration = draw, AnimationSpeed = clips.Equip / draw, Audio = [Cue.Sound(0, DrawSound)], CameraForces = [Cue.Nod(draw / 2, 0.2f + 0.3f * Weight)] };
        info.Unequipping = new() { Duration = stow, AnimationSpeed = clips.Unequip / stow, Audio = [Cue.Sound(0, HandlingSounds.Unequip)] };
    }
}
