using Gunframe.Equipment;
using Gunframe.Items;

namespace Hexwarden.Content;

/// <summary>A gun of the campaign: how it fires, sounds and kicks, and what it and its upgrades cost.</summary>
public sealed class GunDesign : HeldDesign
{
    readonly HostLocal<WeaponUpgradeConfig> config;

    public GunDesign(string name, Ammo ammo) : base(name) => (Ammo, config) = (ammo, new(BuildConfig));

    public Ammo Ammo { get; }

    /// <summary>In energy cells; 0 for the weapon that is owned from the start.</summary>
    public int Price { get; init; }

    public required Firing Trigger { get; init; }
    public int Rays { get; init; } = 1;

    /// <summary>Of one ray at point-blank range.</summary>
    public float Damage { get; init; }

    /// <summary>Metres at which the damage has fallen to nothing.</summary>
    public float Range { get; init; }

    /// <summary>Half-angle in degrees, from the hip and standing still.</summary>
    public float Spread { get; init; }

    /// <summary>What flies instead of a ray, and how many metres a second.</summary>
    public (Template Template, float Speed)? Round { get; init; }

    public required int Magazine { get; init; }

    /// <summary>None for a weapon that never runs dry.</summary>
    public Reloads? Reload { get; init; }

    public required Recoil Recoil { get; init; }
    public required Discharge Discharge { get; init; }
    public required SoundClip[] Shot { get; init; }

    /// <summary>The action being worked between shots.</summary>
    public SoundClip[] Cycle { get; init; } = [];

    public SoundClip[] CasingFall { get; init; } = [];

    /// <summary>For a gun too fast for single shots to be heard: <see cref="Shot"/> loops between these two.</summary>
    public (SoundClip Start, SoundClip Tail)? Whir { get; init; }

    public required Upgrade[] Upgrades { get; init; }

    /// <summary>The asset that the profile saves and the menus change.</summary>
    public WeaponUpgradeConfig Config => config.Value;

    public override ItemInfo Define()
    {
        var item = base.Define();
        item.m_UpgradeConfig = Config;

        // Drops look for the ammunition type in third place.
        item.m_Properties = [ItemKinds.Loaded.StartingAt(Magazine), ItemKinds.FireMode.StartingAt((int)Trigger.StartsIn), ItemKinds.AmmoType.StartingAt(Ammo.Id)];
        return item;
    }

    protected override EquipmentItem AddItem(SceneObject root, WeaponModel model, ViewModel view, Transform aim)
    {
        var info = BuildInfo(model.Times);
        var gun = root.Add(new Gun { m_GeneralInfo = { EquipmentInfo = info } });
        if (Trigger.SpinUp > 0)
        {
            gun.m_Rotator = view.Rotator;
            gun.m_WarmupMaxTime = 10 * Trigger.SpinUp;
            gun.m_MaxRotorSpeed = gun.m_RotorDownSpeed = 22;
            gun.m_RotorUpSpeed = gun.m_MaxRotorSpeed / Trigger.SpinUp;
        }

        root.Add(new ProjectileWeaponRecoil { m_RecoilInfo = Recoil.Build(Rays) });
        var effects = Discharge.AddTo(root, view);
        if (Round is var (template, speed))
        {
            effects.m_VFXInfo.ProjectileEffects = new() { ProjectileTemplate = template, ProjectileSpeed = speed, MaxPoolSize = 32 };

            // Within the player's own body, so that a round never starts on the far side of a wall.
            effects.m_ProjectileTemplatePos = aim.Object.AddChild($"{Name} Breech", new(0.14f, -0.13f, 0.15f)).Transform;
        }

        if (Reload is not null)
            AddCorrector(root, model, view, info.Reloading.ReloadDuration);
        return gun;
    }

    static void AddCorrector(SceneObject root, WeaponModel model, ViewModel view, float reload)
    {
        if (view.Cylinder is { } cylinder)
        {
            root.Add(new RevolverCyllinderCorrector
            {
                m_CartridgeCorrector = { CartridgeTemplate = Casings.Chambered, CartridgeTransforms = view.Cartridges, ReloadUpdateDelay = 0.5f * reload },
                m_CyllinderCorrector = { Cyllinder = cylinder, RotationAxis = new(0, 0, 60), RotationDelay = 0.15f, RotationSpeed = 16, ReloadResetCyllinderDelay = 0.4f * reload },
            });
        }
        else if (view.Slide is { } slide)
        {
            root.Add(new WeaponCorrector { m_MovingPartsCorrector = { MovingParts = [new(slide, model.SlideTravel)] } });
        }
    }

    GunInfo BuildInfo(WeaponTimes clips) => new()
    {
        General = { m_UpgradeConfig = Config, CanStopReloading = Reload?.Interruptible ?? false },
        Aiming = Sights(),
        Shooting = BuildShooting(clips),
        Reloading = Reload?.Build(clips) ?? new(),
        Projectile =
        {
            m_UseRayCast = Round is null,
            RayCount = Rays,
            RaySpread = Spread,
            SpreadOverTime = Trigger.StartsIn == ProjectileWeaponInfo.FireMode.FullAuto ? Curve.Eased((0, 0.45f), (0.4f, 1)) : Curve.Constant(1),

            // Full damage over the first third, so that shots to kill do not change with every step.
            RayImpact = { m_MaxDamage = Damage, m_MaxDistance = Range, m_DistanceCurve = Curve.Linear((0, 1), (0.3f, 1), (0.85f, 0.4f), (1, 0)) },
        },
    };

    ProjectileWeaponInfo.ShootingInfo BuildShooting(WeaponTimes clips)
    {
        var shooting = Trigger.Build();
        shooting.EnableAmmo = Reload is not null;
        shooting.MagazineSize = Magazine;
        shooting.HasDryFireAnim = true;
        shooting.FireAnimationSpeed = Cycle.Length > 0 ? clips.Fire / Trigger.Interval : 1;
        shooting.ShootAudio = Cue.Voice(Shot);
        shooting.DryShootAudio = Cue.Voice(HandlingSounds.Dry);
        shooting.FireModeChangeAudio = Cue.Sound(0, HandlingSounds.FireMode);
        shooting.HandlingAudio = Cycle.Length > 0 ? [Cue.Sound(0.36f * Trigger.Interval, Cycle)] : [];
        shooting.CasingDropAudio = CasingFall.Length > 0 ? [Cue.Sound(Discharge.CasingDelay + 0.7f, CasingFall)] : [];
        if (Whir is var (start, tail))
            (shooting.ShootAudioLoop, shooting.ShootStartAudio, shooting.ShootTailAudio) = (true, Cue.Voice(start), Cue.Voice(tail));
        return shooting;
    }

    WeaponUpgradeConfig BuildConfig() => new()
    {
        Name = Name,
        WeaponName = Name.ToUpperInvariant(),
        TipText = Description,
        UnlockText = "Locked. Unlock it to add it to your holster.",
        UnlockEnergyCellsRequired = Price,
        m_Unlockable = Price > 0,
        m_StartupSlot = Price > 0 ? -1 : 0,
        m_WeaponIcon = Icon,
        m_UnlockAudioClip = InterfaceSounds.Unlock,
        CurrSavedIdx = new int[Upgrades.Length],

        // A dearer gun is dearer to improve.
        UpgradeProperties = Array.ConvertAll(Upgrades, upgrade => upgrade.Row(priceFactor: 0.6f + Price / 4000f)),
    };
}
