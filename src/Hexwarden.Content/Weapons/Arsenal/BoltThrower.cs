/*
 * Defines a weapon that launches a physical bolt instead of casting rays. Two bolts are involved:
 * the Bolt template is what flies, and a second model sits on the weapon as the loaded one.
 * AddItem ties them together in a LauncherWeapon, and both the reload and the return of the seated
 * bolt are timed from ReloadTime.
 */
using Gunframe;
using Gunframe.Equipment;
using Gunframe.Items;
using Gunframe.Surfaces;

namespace Hexwarden.Content;

/// <summary>A crossbow for the proving ground, whose bolts drop as they fly and stay where they strike.</summary>
public sealed class BoltThrower() : HeldDesign("Bolt Thrower")
{
    const float ReloadTime = 1.5f;
    const float Speed = 55;
    /// <summary>
    /// Counted from the launch, not from when the bolt is made, because the Launched listener
    /// starts it.
    /// </summary>
    const float BoltLifetime = 20;

    public static readonly BoltThrower Design = new()
    {
        Description = "Aim a little high.",
        Model = () => WeaponModels.BoltThrower,
        Weight = 0.4f,
    };

    /// <summary>
    /// Builds the bolt that flies. Its mask adds the default layer to those that guns treat as
    /// solid.
    /// </summary>
    static readonly Template<ShaftedProjectile> Bolt = new("Bolt", root =>
    {
        root.Adopt(Munitions.Bolt());
        root.Layer = Layers.Debris;
        root.Add(new SphereCollider { Radius = 0.02f });
        // Rotation is frozen so that the physics does not set the bolt tumbling.
        root.Add(new RigidBody { Mass = 0.1f, FreezeRotation = true });
        root.Add(new ShaftedProjectile
        {
            m_Mask = Gun.SolidLayers | LayerMask.Of(Layers.Default),
            m_Trail = root.Add(new Trail { Life = 0.15f, Width = 0.015f }),
            m_AudioSource = root.Add(new SoundSource { SpatialBlend = 1, MinDistance = 3 }),
            m_AllowSticking = true,
            m_PenetrationOffset = -0.1f,
            m_PenetrationEffect = SurfaceEffects.BulletHit,
            m_PlayTwangAnimation = true,
            m_RandomRotation = new(2),
            m_TwangSettings = { MovementPivot = new(0, 0, 0.1f), Duration = 0.6f, Range = 6, Audio = Cue.Voice(HandlingSounds.BoltTwang) },
        }).Launched.AddListener(() => root.Destroy(BoltLifetime));
    });

    public override ItemInfo Define()
    {
        var item = base.Define();
        // Replaces the base list. The ammunition type stays third, where drops look for it, and
        // the one bolt loaded at the start matches MagazineSize below.
        item.m_Properties =
        [
            ItemKinds.Loaded.StartingAt(1),
            ItemKinds.FireMode.StartingAt((int)ProjectileWeaponInfo.FireMode.SemiAuto),
            ItemKinds.AmmoType.StartingAt(Ammo.Bolt.Id),
        ];
        return item;
    }

    protected override EquipmentItem AddItem(SceneObject root, WeaponModel model, ViewModel view, Transform aim)
    {
        // The model must have at least one cartridge mount, or the index throws. This bolt is only
        // for show and never leaves the weapon.
        var seated = view.Cartridges[0].Object.Adopt(Munitions.Bolt());
        var info = new LauncherInfo
        {
            Aiming = Sights(),
            Shooting = { MagazineSize = 1, ShootAudio = Cue.Voice(HandlingSounds.BoltShot), DryShootAudio = Cue.Voice(HandlingSounds.Dry) },
            Reloading = Reloads.AllAtOnce(ReloadTime, HandlingSounds.BoltDraw, HandlingSounds.ShellIn).Build(model.Times),
            Launching = { Template = Bolt, LaunchSpeed = Speed, LaunchSpread = 0.2f, LaunchDelay = 0.02f, SpawnOffset = new(0, -0.05f, 0.3f) },
        };

        root.Add(new ProjectileWeaponRecoil { m_RecoilInfo = new Recoil(Shove: 2, Flip: 2, Jolt: 0.6f).Build(rays: 1) });
        // The seated bolt comes back 0.55 * 1.5 = 0.825 seconds into the reload, so a new
        // ReloadTime moves it as well.
        return root.Add(new LauncherWeapon
        {
            m_GeneralInfo = { EquipmentInfo = info },
            m_LauncherSettings = { FPProjectile = seated, EnableFPProjectileReloadDelay = 0.55f * ReloadTime },
        });
    }
}
